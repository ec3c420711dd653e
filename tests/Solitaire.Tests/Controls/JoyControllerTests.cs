/*
 * Drives the keyboard and gamepad cursor on arranged tables and checks where it stands, what it
 * carries and how its hand is drawn. Most tests lay out a table with Cursor, send presses through
 * ScriptedKeys and let the headless host's clock run before they look, since repeats, double
 * presses and the hand's motion depend on time. Another group starts with the pointer in charge
 * and tests how control passes between pointer and cursor. The control method and the pause flag
 * are static state shared with the game.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Controls;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Tests.Services;
using Solitaire.Variants;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Controls;

public class JoyControllerTests
{
    /// <summary>
    /// Seven single cards, so a column number equals the number of steps from the start. The
    /// face-down King in the stock keeps the table from finishing by itself.
    /// </summary>
    private const string SevenColumns = "C0: 9D | C1: 8C | C2: 7H | C3: 6S | C4: 5D | C5: 4C | C6: 3H | S: [KS]";

    /// <summary>A dealt Klondike table with the cursor in charge, laid out as given, the cursor on the first column's top card.</summary>
    private static (ArrangedTable table, ScriptedKeys keys) Cursor(string layout, int variant = GameVariants.Klondike, bool skipAnimations = true)
    {
        // Control type 1 puts the cursor in charge; 0 is the pointer.
        var table = ArrangedTable.Deal(controlType: 1, variant: variant, skipAnimations: skipAnimations).Arrange(layout);
        var keys = new ScriptedKeys(table);
        // A null card is passed for an empty column alone, because selecting a fanned pile without
        // a card is refused.
        keys.joy.SelectStack(table.Column(0), table.Column(0).IsStackEmpty() ? null : table.Column(0).GetTopCard());
        // Lets the hand arrive, so that tests can compare its position straight away.
        table.host.RunFor(0.3);
        return (table, keys);
    }

    [Fact]
    public void Holding_the_stick_moves_one_pile_every_fifth_of_a_second_and_each_key_press_moves_one()
    {
        var (table, keys) = Cursor(SevenColumns);

        table.host.SetAxis("Horizontal", 1);
        table.host.Step(10);
        // The first move comes at once, and ten steps are too short for a second.
        Assert.Same(table.Column(1), keys.At);
        table.host.Step(20);
        // Twenty more steps bring two repeats, from column 1 to column 3.
        Assert.Same(table.Column(3), keys.At);
        table.host.ClearAxis("Horizontal");
        table.host.RunFor(0.5);
        // Still on column 3 after half a second, so letting go of the stick stops the repeat.
        Assert.Same(table.Column(3), keys.At);

        // Taps far quicker than the stick's repeat each count.
        keys.Tap(KeyCode.D);
        keys.Tap(KeyCode.RightArrow);
        keys.Tap(KeyCode.D);
        // Three taps to the right lead from 3 to 6, and the two to the left below lead back to 4;
        // a tap lost to the stick's repeat time would leave the cursor short.
        Assert.Same(table.Column(6), keys.At);
        keys.Tap(KeyCode.A);
        keys.Tap(KeyCode.LeftArrow);
        Assert.Same(table.Column(4), keys.At);

        // A held key moves once, and again only after a pause, as a keyboard repeats.
        table.host.PressKey(KeyCode.LeftArrow);
        table.host.RunFor(0.3);
        // The press itself moves from 4 to 3, and 0.3 seconds are not enough for a repeat.
        Assert.Same(table.Column(3), keys.At);
        table.host.RunFor(0.2);
        // At 0.5 seconds in all, the first repeat has come and the second has not.
        Assert.Same(table.Column(2), keys.At);
        table.host.ReleaseKey(KeyCode.LeftArrow);
        table.host.RunFor(0.5);
        Assert.Same(table.Column(2), keys.At);
    }

    [Fact]
    public void Up_walks_towards_the_first_face_up_card_and_round_to_the_top_down_walks_back_and_round()
    {
        // The cursor starts on 5C, and the 9C in brackets lies face down.
        var (table, keys) = Cursor("C0: [9C] 8H 7S 6D 5C | C1: 4D | S: [KS]");
        string Selected() => ArrangedTable.Code(keys.joy.currentCard!);

        var ups = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            keys.Tap(KeyCode.UpArrow);
            ups.Add(Selected());
        }
        var downs = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            keys.Tap(KeyCode.S);
            downs.Add(Selected());
        }

        // The walk skips the face-down 9C: after 8H it wraps to the top card, 5C.
        Assert.Equal(new[] { "6D", "7S", "8H", "5C" }, ups);
        // Down from the top card wraps to 8H first, so the list is not simply the reverse of the
        // one above.
        Assert.Equal(new[] { "8H", "7S", "6D", "5C" }, downs);
        Assert.Same(table.Column(0), keys.At);
    }

    [Fact]
    public void The_cursor_points_up_at_a_top_card_and_sideways_at_a_covered_one_in_front_of_the_cards()
    {
        var (table, keys) = Cursor("C0: 8H 7S 6D | C1: 4D | S: [KS]");
        // Taken once: the transform is live, so its position follows the hand in the later checks.
        var hand = keys.joy.handObject!.transform;
        var top = table.Card("6D").transform.position;
        Assert.Equal(top.X, hand.position.X, 3);
        // The hand hangs below the top card by its own offset, upright, with its finger on the
        // card.
        Assert.Equal(top.Y - keys.joy.addHandPositionY, hand.position.Y, 3);
        // A smaller Z is nearer to the viewer.
        Assert.True(hand.position.Z < top.Z, "the hand lies behind the card");
        Assert.Equal(0, hand.eulerAngles.Z, 1);

        keys.Tap(KeyCode.UpArrow);
        // The hand needs a moment to travel to the card and turn.
        table.host.RunFor(0.25);
        var covered = table.Card("7S").transform.position;
        // On a covered card the hand moves right and up by 0.8 of the offset and turns by 90
        // degrees, which keeps it off the cards lying further down the fan.
        Assert.Equal(covered.X + 0.8f * keys.joy.addHandPositionY, hand.position.X, 3);
        Assert.Equal(covered.Y + 0.8f * keys.joy.addHandPositionY, hand.position.Y, 3);
        Assert.Equal(90, hand.eulerAngles.Z, 1);
    }

    [Fact]
    public void Two_take_presses_within_three_tenths_of_a_second_send_a_card_to_its_only_column_and_leave_the_cursor_on_the_source()
    {
        // The red Five fits on 6S and on neither 9C nor 8D, so there is just one column to send it
        // to.
        var (table, keys) = Cursor("C0: 9D 5H | C1: 6S | C2: 9C | C3: 8D | S: [KS]");

        keys.Tap(KeyCode.Return);
        // The first press takes the card and the second, with a different take key, completes the
        // double press.
        keys.Tap(KeyCode.Space);
        table.host.RunFor(0.5);

        Assert.Equal(new[] { "6S", "5H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.True(table.Hand.IsStackEmpty());
        // The cursor does not follow the card; it stays on the source and selects 9D, the card
        // uncovered there.
        Assert.Same(table.Column(0), keys.At);
        Assert.Same(table.Card("9D"), keys.joy.currentCard);
    }

    [Fact]
    public void With_two_columns_that_fit_a_double_press_leaves_the_card_in_the_hand_and_a_slow_second_press_puts_it_back()
    {
        // Both black Sixes take 5H, so the double press has no single target to choose.
        var (table, keys) = Cursor("C0: 9D 5H | C1: 6S | C2: 6C | S: [KS]");

        keys.Tap(KeyCode.Return);
        keys.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        // The half second has also used up the double-press time, so the next press counts as a
        // single one.
        Assert.Equal(new[] { "5H" }, ArrangedTable.Codes(table.Hand));

        // A press on its own drops the card where the cursor is, which is where it came from.
        keys.Tap(KeyCode.Return);
        table.host.RunFor(0.5);
        Assert.Equal(new[] { "9D", "5H" }, ArrangedTable.Codes(table.Column(0)));
        Assert.True(table.Hand.IsStackEmpty());
    }

    [Fact]
    public void Cancel_puts_the_carried_cards_back_and_the_cursor_on_their_top_card_a_fifth_of_a_second_later()
    {
        var (table, keys) = Cursor("C0: 7C | C1: [9C] 6H 5S | C2: 7S | S: [KS]");
        // Takes 6H together with the 5S on it.
        keys.Take(table.Card("6H"));
        keys.Tap(KeyCode.RightArrow);
        table.host.RunFor(0.3);
        Assert.Same(table.Column(2), keys.At);
        var hand = keys.joy.handObject!;

        keys.Tap(KeyCode.Backspace);
        // The cards are back right after the press, while the hand follows later.
        Assert.Equal(new[] { "[9C]", "6H", "5S" }, ArrangedTable.Codes(table.Column(1)));
        Assert.Same(table.Column(1), keys.At);
        // The selection is the top card of the returned run, not the 6H it was taken by.
        Assert.Same(table.Card("5S"), keys.joy.currentCard);
        Assert.Same(hand.targetHand, hand.Renderer!.sprite);
        // 5S is the third card of its column, two fan steps below the column's position, and the
        // hand hangs its offset below that.
        var aimY = table.Column(1).transform.position.Y - 2 * TableGeometry.FanStep - keys.joy.addHandPositionY;
        table.host.RunFor(0.15);
        // The hand must still be away from its goal after 0.15 seconds; with 0.6 more it has
        // waited and travelled.
        Assert.NotEqual(aimY, hand.transform.position.Y, 2);
        table.host.RunFor(0.6);
        Assert.Equal(table.Card("5S").transform.position.X, hand.transform.position.X, 2);
        Assert.Equal(aimY, hand.transform.position.Y, 2);
    }

    // The Six of the second column may go onto the Sevens of the first and fifth columns only.
    [Theory]
    [InlineData(GameVariants.Klondike, "C0: 7C | C1: [9C] 6H | C2: 2D | C3: 8S | C4: 7S | C5: 2S | S: [KS]")]
    [InlineData(GameVariants.FreeCell, "C0: 7C | C1: 9C 6H | C2: 2D | C3: 8S | C4: 7S | C5: 3C | C6: 4C | C7: 5C")]
    [InlineData(GameVariants.Spider, "C0: 7H | C1: 9H 6H | C2: 2H | C3: 8H | C4: 7H | C5: 3H | C6: 3H | C7: 3H | C8: 3H | C9: 3H")]
    public void Carried_cards_stop_only_over_the_piles_that_take_them_and_over_their_own(int variant, string layout)
    {
        // The layouts differ by variant, yet the same columns take the Six, so one pair of
        // expected lists serves the three.
        var (table, keys) = Cursor(layout, variant);
        keys.Take(table.Column(1).GetTopCard());

        // ToList makes the presses happen here and once each, so the walk to the left starts where
        // this one ended.
        var right = Enumerable.Range(0, 3).Select(_ => Press(keys, KeyCode.RightArrow, table)).ToList();
        var left = Enumerable.Range(0, 3).Select(_ => Press(keys, KeyCode.LeftArrow, table)).ToList();

        // From C1 the cursor skips C2 and C3, stops on C4, wraps round to C0 and comes home to C1.
        // In FreeCell the empty cells are no stops on this sideways walk.
        Assert.Equal(new[] { "C4", "C0", "C1" }, right);
        Assert.Equal(new[] { "C0", "C4", "C1" }, left);
    }

    [Fact]
    public void Carried_cards_that_no_other_pile_takes_stay_over_their_own()
    {
        // Neither 9D nor 2D takes a red Six, which leaves its own column as the sole stop.
        var (table, keys) = Cursor("C0: 9D | C1: [9C] 6H | C2: 2D | S: [KS]");
        keys.Take(table.Column(1).GetTopCard());

        Assert.Equal("C1", Press(keys, KeyCode.RightArrow, table));
        Assert.Equal("C1", Press(keys, KeyCode.LeftArrow, table));
    }

    [Fact]
    public void Carried_cards_show_where_they_would_land_and_the_hand_holds_one_card_or_points_at_a_run()
    {
        // 6H and 5S form a run, and 7S in the third column takes it.
        var (table, keys) = Cursor("C0: 7C | C1: 9C 6H 5S | C2: KD 7S", GameVariants.FreeCell);
        var hand = keys.joy.handObject!;

        keys.Take(table.Card("6H"));
        // For a run the hand keeps its pointing sprite, turned by 90 degrees.
        Assert.Same(hand.targetHand, hand.Renderer!.sprite);
        Assert.Equal(90, hand.transform.eulerAngles.Z, 1);
        keys.Tap(KeyCode.RightArrow);
        table.host.RunFor(0.3);
        Assert.Same(table.Column(2), keys.At);
        // Two cards lie in the target column, so the carried run would start in the third place,
        // two fan steps down.
        var over = table.Column(2).transform.position with { Y = table.Column(2).transform.position.Y - 2 * TableGeometry.FanStep };
        Assert.Equal(over.X, table.Card("6H").transform.position.X, 2);
        Assert.Equal(over.Y, table.Card("6H").transform.position.Y, 2);
        // Back over their own column they lie where they were taken from.
        keys.Tap(KeyCode.LeftArrow);
        table.host.RunFor(0.3);
        Assert.Same(table.Column(1), keys.At);
        // 6H was the second card of its column, one fan step down.
        Assert.Equal(table.Column(1).transform.position.Y - TableGeometry.FanStep, table.Card("6H").transform.position.Y, 2);
        // Cancels, so that the single card can be taken from a restored column.
        keys.Tap(KeyCode.Backspace);
        table.host.RunFor(0.5);

        keys.Take(table.Card("5S"));
        // A single card is held with the other sprite, upright and a little further below the card
        // than when pointing.
        Assert.Same(hand.draggedHand, hand.Renderer!.sprite);
        Assert.Equal(0, hand.transform.eulerAngles.Z, 1);
        var card = table.Card("5S").transform.position;
        Assert.Equal(card.Y - 1.06f * keys.joy.addHandPositionY, hand.transform.position.Y, 2);
    }

    [Fact]
    public void After_an_undo_that_took_the_selected_card_away_the_cursor_goes_to_the_new_top_card_eight_tenths_of_a_second_later()
    {
        var (table, keys) = Cursor("C0: 6H | C1: [9C] 7C 5S | C2: 2D | S: [KS]");
        keys.Take(table.Card("5S"));
        // Walks to the left until the cursor is over the column, then drops 5S on 6H.
        keys.DropOn(table.Column(0), KeyCode.LeftArrow);
        Assert.Equal(new[] { "6H", "5S" }, ArrangedTable.Codes(table.Column(0)));
        Assert.Same(table.Card("5S"), keys.joy.currentCard);
        var hand = keys.joy.handObject!.transform;
        // Remembers where the hand stood before the undo, to show that it waits.
        var before = hand.position;

        keys.Tap(KeyCode.U);
        Assert.Equal(new[] { "6H" }, ArrangedTable.Codes(table.Column(0)));
        // The selection changes at once and only the picture lags, so a key pressed in between
        // acts on 6H.
        Assert.Same(table.Card("6H"), keys.joy.currentCard);
        table.host.RunFor(0.7);
        // At 0.7 seconds the hand has not moved; the next 0.4 cover the end of the wait and the
        // way to the card.
        Assert.Equal(before, hand.position);
        table.host.RunFor(0.4);
        var top = table.Card("6H").transform.position;
        Assert.Equal(top.Y - keys.joy.addHandPositionY, hand.position.Y, 2);
    }

    [Fact]
    public void An_undo_that_empties_the_selected_pile_leaves_the_cursor_on_the_empty_pile_not_on_the_card_that_left()
    {
        // The fourth column is left empty, and a King may go there.
        var (table, keys) = Cursor("C0: 6H | C1: 4C | C2: [9C] KD | S: [KS]");
        keys.Take(table.Card("KD"));
        keys.Until(() => keys.At == table.Column(3), KeyCode.RightArrow, "the empty column");
        keys.Enter();
        Assert.Equal(new[] { "KD" }, ArrangedTable.Codes(table.Column(3)));

        keys.Tap(KeyCode.U);
        table.host.RunFor(1);
        Assert.Same(table.Column(3), keys.At);
        // A card kept here would be the King, which is back on its old column.
        Assert.Null(keys.joy.currentCard);
        // With no card selected, a take press has nothing to lift.
        keys.Tap(KeyCode.Return);
        Assert.True(table.Hand.IsStackEmpty(), "the press took the King from where the cursor no longer is");
    }

    [Fact]
    public void No_key_moves_the_cursor_while_the_game_is_paused_or_finishing_itself()
    {
        // With no stock and no face-down card, the game can finish this table by itself, as the
        // second half needs.
        var (table, keys) = Cursor("C0: 2H | C1: 3H | C2: 4H | F0: AH");

        GameManagerNew.IsGamePaused = true;
        foreach (var key in new[] { KeyCode.RightArrow, KeyCode.Return, KeyCode.S, KeyCode.Backspace }) keys.Tap(key);
        // The stick is read apart from the keys, so it is tried as well.
        table.host.SetAxis("Horizontal", 1);
        table.host.RunFor(0.5);
        table.host.ClearAxis("Horizontal");
        Assert.Same(table.Column(0), keys.At);
        Assert.True(table.Hand.IsStackEmpty());
        // The key that closes an overlay, clearing the pause before the cursor reads the keys, plays nothing.
        GameManagerNew.IsGamePaused = false;
        keys.Tap(KeyCode.Return);
        // The first press after the pause is swallowed; the second takes the card.
        Assert.True(table.Hand.IsStackEmpty());
        keys.Tap(KeyCode.Return);
        Assert.False(table.Hand.IsStackEmpty());
        // Puts the card back, since auto-fill should start with an empty hand.
        keys.Tap(KeyCode.Backspace);

        table.manager.DoAutoFill();
        // Lets auto-fill get under way before the keys are tried.
        table.host.Step();
        keys.Tap(KeyCode.RightArrow);
        keys.Tap(KeyCode.Return);
        Assert.Same(table.Column(0), keys.At);
        table.host.RunFor(0.3);
        // The hand fades out while the game plays, and is hidden once the fade is over.
        Assert.Equal(0, keys.joy.handObject!.Renderer!.color.a, 3);
        Assert.False(keys.joy.handObject.IsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void No_key_moves_the_cursor_or_switches_to_it_during_the_deal(int controlType)
    {
        // Loads the scene directly, so that keys can be pressed while the cards are still being
        // dealt.
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        // Set before the scene loads, so that the deal runs with this control type from its start.
        UserSystem.SetControlMethod(controlType);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        host.Step(3);
        var manager = GameManagerNew.Instance!;
        var joy = manager.joyController!;
        var keys = new[] { KeyCode.RightArrow, KeyCode.Return, KeyCode.DownArrow };
        // Each round holds one key for a step and releases it for another, going through the three
        // keys in turn until the game has started.
        for (var i = 0; !GameManagerNew.IsGameStarted; i++)
        {
            // Ends the test with a message if the deal hangs.
            Assert.True(host.Now < 20, "the deal did not end");
            var key = keys[i % keys.Length];
            host.PressKey(key);
            host.Step();
            host.ReleaseKey(key);
            // The deal may end during the step with the key down; the cursor may then select a
            // pile, and the checks below would no longer apply.
            if (GameManagerNew.IsGameStarted) break;
            Assert.Null(joy.currentStack);
            Assert.True(manager.handStack!.IsStackEmpty());
            Assert.Equal(controlType, UserSystem.GetControlMethod());
            host.Step();
        }
        // With the pointer in charge there is nothing to wait for, and the condition is true at
        // once.
        Assert.True(host.RunUntil(() => joy.currentStack != null || controlType == 0, 2));
        var klondike = (Klondike_GameManagerNew)manager;
        // The cursor starts on the first column; under the pointer it has no pile.
        Assert.Same(controlType == 1 ? klondike.tableStacks[0] : null, joy.currentStack);
        Assert.Equal(controlType == 1, joy.isActiveAndEnabled);
        Assert.Equal(controlType == 0, manager.touchController!.isActiveAndEnabled);
        host.RunFor(1.2);
        // The cast cuts off the fraction, so 1 needs a fully opaque hand, while 0 is met by any
        // alpha below 1.
        Assert.Equal(controlType, (int)joy.handObject!.Renderer!.color.a);
    }

    [Fact]
    public void A_cursor_key_hands_the_table_to_the_cursor_and_the_mouse_moved_over_the_table_takes_it_back()
    {
        var table = ArrangedTable.Deal().Arrange(SevenColumns);
        var keys = new ScriptedKeys(table);
        var joy = keys.joy;
        var touch = table.manager.touchController!;
        var overTable = new ScriptedPointer(table).ScreenOf(table.Card("6S"));
        // Rests the pointer on the table first, so that later moves are measured from a known
        // place.
        table.host.MovePointer(overTable);
        table.host.Step(2);
        Assert.False(joy.isActiveAndEnabled);

        keys.Tap(KeyCode.Return);
        // The press switches the control method and is used up by that: the cursor appears on the
        // first column with empty hands.
        Assert.Equal(1, UserSystem.GetControlMethod());
        Assert.True(joy.isActiveAndEnabled);
        Assert.False(touch.isActiveAndEnabled);
        Assert.Same(table.Column(0), keys.At);
        Assert.True(table.Hand.IsStackEmpty(), "the press that switched also took a card");
        table.host.RunFor(0.3);
        Assert.Equal(1, joy.handObject!.Renderer!.color.a, 3);

        // A hand resting on the mouse, or the pointer moving over the HUD, leaves the cursor in charge.
        table.host.MovePointer(overTable + new Vector2(2, 1));
        table.host.Step(2);
        // Searches from (1270, 710) along a slanting line, 10 across and 6 down per try, for a
        // point over the HUD. First throws if none of the 60 points is, so a changed layout fails
        // here.
        var overHud = Enumerable.Range(0, 60).Select(i => new Vector2(1270 - 10 * i, 710 - 6 * i)).First(touch.IsPointerOverUIObject);
        table.host.MovePointer(overHud);
        table.host.Step(2);
        Assert.Equal(1, UserSystem.GetControlMethod());

        // The way back from the HUD is a large move that ends over the table, which is what
        // returns control to the pointer.
        table.host.MovePointer(overTable);
        table.host.Step();
        Assert.Equal(0, UserSystem.GetControlMethod());
        Assert.True(touch.isActiveAndEnabled);
        Assert.False(joy.isActiveAndEnabled);
        table.host.RunFor(0.3);
        Assert.Equal(0, joy.handObject.Renderer.color.a, 3);

        // Once the pointer is in charge again, a drag plays as before.
        var pointer = new ScriptedPointer(table);
        // Shows that the pointer is really working again and not merely enabled: 5D goes on 6S.
        pointer.Drag(table.Card("5D"), table.Column(3));
        Assert.Equal(new[] { "6S", "5D" }, ArrangedTable.Codes(table.Column(3)));
    }

    [Fact]
    public void The_arrow_key_that_switches_to_the_cursor_does_not_move_it_until_it_repeats()
    {
        var table = ArrangedTable.Deal().Arrange(SevenColumns);
        var keys = new ScriptedKeys(table);

        table.host.PressKey(KeyCode.RightArrow);
        // Long enough for the switch, far shorter than the repeat delay.
        table.host.Step(3);
        Assert.Equal(1, UserSystem.GetControlMethod());
        Assert.Same(table.Column(0), keys.At);
        // Uses the controller's own delay, so the test follows a change of that value. The key is
        // still down, and its first repeat moves the cursor.
        table.host.RunFor(JoyController.KeyRepeatDelay);
        Assert.Same(table.Column(1), keys.At);
        table.host.ReleaseKey(KeyCode.RightArrow);
    }

    [Fact]
    public void A_key_pressed_in_the_middle_of_a_drag_puts_the_cards_back_and_ends_the_drag()
    {
        var table = ArrangedTable.Deal().Arrange("C0: 7C | C1: [9C] 6H 5S | C2: 2D | S: [KS]");
        var pointer = new ScriptedPointer(table);
        var keys = new ScriptedKeys(table);
        var touch = table.manager.touchController!;
        // The table ignores the pointer for a while, and the drag must not begin in that time.
        pointer.WaitOutLockout();
        pointer.Press(pointer.ScreenOf(table.Card("6H")));
        // The cards are over a column that would take them, but the button stays down.
        pointer.CarryTo(ScriptedPointer.DropPoint(table.Column(0)));
        Assert.Equal(new[] { "6H", "5S" }, ArrangedTable.Codes(table.Hand));

        keys.Tap(KeyCode.LeftArrow);
        // The run returns to its source although it hangs over a valid target.
        Assert.Equal(new[] { "[9C]", "6H", "5S" }, ArrangedTable.Codes(table.Column(1)));
        Assert.True(table.Hand.IsStackEmpty());
        Assert.False(touch.isDragging);
        Assert.Equal(1, UserSystem.GetControlMethod());
        // Letting go after the switch must not drop anything; the first column still holds just
        // 7C.
        pointer.Release();
        table.host.RunFor(0.5);
        Assert.Equal(new[] { "7C" }, ArrangedTable.Codes(table.Column(0)));

        // The cursor plays the move the drag did not finish.
        keys.Take(table.Card("6H"));
        keys.DropOn(table.Column(0), KeyCode.LeftArrow);
        Assert.Equal(new[] { "7C", "6H", "5S" }, ArrangedTable.Codes(table.Column(0)));
    }

    [Fact]
    public void The_mouse_moved_while_the_cursor_carries_cards_puts_them_back_and_hands_over_to_the_pointer()
    {
        var (table, keys) = Cursor("C0: 7C | C1: [9C] 6H 5S | C2: 2D | S: [KS]");
        keys.Take(table.Card("6H"));
        keys.Tap(KeyCode.LeftArrow);

        // Goes beside 2D and then onto it, so that the second step sees a move of 40 units over
        // the table.
        table.host.MovePointer(new ScriptedPointer(table).ScreenOf(table.Card("2D")) + new Vector2(40, 0));
        table.host.Step();
        table.host.MovePointer(new ScriptedPointer(table).ScreenOf(table.Card("2D")));
        table.host.Step();

        Assert.Equal(0, UserSystem.GetControlMethod());
        // The run is back on its source, not on the 7C the cursor was carrying it over.
        Assert.Equal(new[] { "[9C]", "6H", "5S" }, ArrangedTable.Codes(table.Column(1)));
        Assert.True(table.Hand.IsStackEmpty());
        Assert.True(table.manager.touchController!.isActiveAndEnabled);
        Assert.False(keys.joy.handObject!.IsShown);
    }

    [Theory]
    [InlineData(GameVariants.Klondike)]
    [InlineData(GameVariants.FreeCell)]
    [InlineData(GameVariants.Spider)]
    public void The_pause_overlay_s_switch_puts_carried_cards_back_and_starts_the_cursor_on_the_first_column(int variant)
    {
        // A stock keeps the Klondike table from finishing by itself when the cards go back.
        var (table, keys) = Cursor("C0: 8H | C1: 7H 6H | C2: 2H" + (variant == GameVariants.FreeCell ? "" : " | S: [KH]"), variant);
        var manager = table.manager;
        keys.Take(table.Card("6H"));

        // What the overlay does: the game pauses, the player picks the other control type, the overlay closes.
        GameManagerNew.IsGamePaused = true;
        UserSystem.SetControlMethod(0);
        GameManagerNew.IsGamePaused = false;
        // Nothing changes hands when the setting is stored; this call applies it and puts the
        // carried cards back.
        manager.SetupControlType();
        Assert.Equal(new[] { "7H", "6H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.True(manager.touchController!.isActiveAndEnabled);
        Assert.False(manager.IsCursorActive);
        // A second call with the same setting must change nothing.
        manager.SetupControlType();
        Assert.False(manager.IsCursorActive);

        // Leaves an old selection on the third column, to show that the cursor starts afresh on
        // the first.
        keys.joy.currentStack = table.Column(2);
        UserSystem.SetControlMethod(1);
        manager.SetupControlType();
        Assert.True(manager.IsCursorActive);
        Assert.False(manager.touchController.isActiveAndEnabled);
        Assert.Same(table.Column(0), keys.At);
        Assert.Same(table.Card("8H"), keys.joy.currentCard);
        // The hand counts as shown at once, while its alpha needs the time below to reach 1.
        Assert.True(keys.joy.handObject!.IsShown);
        table.host.RunFor(0.3);
        Assert.Equal(1, keys.joy.handObject.Renderer!.color.a, 3);
        // A move proves that the cursor reads keys again after the switch.
        keys.Tap(KeyCode.RightArrow);
        Assert.Same(table.Column(1), keys.At);
    }

    [Fact]
    public void Selecting_a_fanned_pile_without_a_card_is_logged_and_keeps_the_selection()
    {
        var (table, keys) = Cursor(SevenColumns);
        // Opened after the setup, so that it catches the lines of the call below.
        using var log = new LogLines();

        keys.joy.SelectStack(table.Column(2), null);

        Assert.Contains("JoyController error 1...", log.lines);
        // The refused call leaves the cursor on the first column, where Cursor put it.
        Assert.Same(table.Column(0), keys.At);
    }

    [Fact]
    public void The_gamepad_steers_with_its_pad_and_stick_takes_with_A_and_cancels_with_B()
    {
        var (table, keys) = Cursor("C0: 7C | C1: [9C] 6H 5S | C2: 2D | S: [KS]");

        keys.Tap(GamepadButton.DpadRight);
        Assert.Same(table.Column(1), keys.At);
        keys.Tap(GamepadButton.DpadUp);
        Assert.Same(table.Card("6H"), keys.joy.currentCard);
        // With 6H selected, the button takes it and the 5S on it.
        keys.Tap(GamepadButton.South);
        Assert.Equal(new[] { "6H", "5S" }, ArrangedTable.Codes(table.Hand));
        table.host.RunFor(0.4);
        // One step of stick to the left makes one move, to the 7C that takes the run; centring it
        // at once prevents a repeat.
        table.host.SetStick(new Vector2(-1, 0));
        table.host.Step();
        table.host.SetStick(Vector2.Zero);
        table.host.Step();
        Assert.Same(table.Column(0), keys.At);
        keys.Tap(GamepadButton.East);
        Assert.True(table.Hand.IsStackEmpty());
        // Cancelling takes the cursor back to the source as well as the cards.
        Assert.Same(table.Column(1), keys.At);
        table.host.RunFor(0.4);

        // Ties the numbers of the joystick buttons to the console's labels, so that take stays on
        // A and cancel on B; a reordered table would swap them unnoticed.
        Assert.True(Input.JoystickButtons[2] == GamepadMap.Button(NpadButton.A), "joystick button 2 is not the console's A");
        Assert.True(Input.JoystickButtons[1] == GamepadMap.Button(NpadButton.B), "joystick button 1 is not the console's B");
    }

    [Fact]
    public void The_gamepad_s_A_hands_the_table_to_the_cursor()
    {
        var table = ArrangedTable.Deal().Arrange(SevenColumns);
        // The pointer is in charge here, so this single press makes the switch and, like a key,
        // takes no card.
        new ScriptedKeys(table).Tap(GamepadButton.South);

        Assert.Equal(1, UserSystem.GetControlMethod());
        Assert.True(table.manager.IsCursorActive);
        Assert.True(table.Hand.IsStackEmpty());
    }

    /// <summary>
    /// Taps a key and names the pile the cursor is then on, such as "C4", so that a walk can be
    /// compared as a list of names.
    /// </summary>
    private static string Press(ScriptedKeys keys, KeyCode key, ArrangedTable table)
    {
        keys.Tap(key);
        return table.Name(keys.At);
    }
}
