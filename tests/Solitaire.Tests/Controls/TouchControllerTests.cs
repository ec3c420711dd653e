/*
 * Plays the pointer controls on small arranged tables and reads the piles afterwards. A test
 * builds an ArrangedTable from a layout string, where brackets mark a face-down card, then moves a
 * ScriptedPointer over it and runs the host's clock so that flights can end before positions are
 * compared. Presses share one clock: a press soon after the last one is ignored, so tests call
 * WaitOutLockout before a press that must count. Where a test expects that nothing happens, it
 * first proves by raycast what the press would have met.
 */
using System.Numerics;
using Engine.Timing;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Controls;

public class TouchControllerTests
{
    [Fact]
    public void A_run_dragged_onto_a_legal_column_lands_there_and_uncovers_the_card_below()
    {
        // 9C lies face down under the run, so its code without brackets at the end shows that the
        // move turned it up.
        var table = ArrangedTable.Deal().Arrange("C1: [9C] 6H 5S | C0: 7S | S: [2D]");
        var pointer = new ScriptedPointer(table);

        pointer.Drag(table.Card("6H"), table.Column(0));
        table.host.RunFor(1.1);

        Assert.Equal(new[] { "7S", "6H", "5S" }, ArrangedTable.Codes(table.Column(0)));
        Assert.Equal(new[] { "9C" }, ArrangedTable.Codes(table.Column(1)));
        // The 5S is the third card of the column, so it lies two fan steps below the pile's own
        // position.
        var slot = table.Column(0).transform.position - new Vector3(0, 2 * TableGeometry.FanStep, 0);
        Assert.Equal(slot.X, table.Card("5S").transform.position.X, 3);
        Assert.Equal(slot.Y, table.Card("5S").transform.position.Y, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_within_four_tenths_of_a_second_of_the_last_one_is_ignored_and_not_counted(bool firstHitsACard)
    {
        var table = ArrangedTable.Deal().Arrange("C0: 7S | C1: 6H | C2: 9D | S: [2D]");
        var pointer = new ScriptedPointer(table);
        var empty = pointer.ScreenOf(new Vector3(3, -5, TableGeometry.PileZ));
        // The spot must really be bare, or the "empty" row would test a hit on a card as well.
        Assert.False(Engine.Collision.Physics.Raycast(table.manager.currentUsedCamera!.ScreenPointToRay(empty), out _));
        // Without this wait the first click could itself be swallowed, and would then start no
        // lockout.
        pointer.WaitOutLockout();

        pointer.Click(firstHitsACard ? pointer.ScreenOf(table.Card("9D")) : empty);
        var first = Time.time;
        // 0.3 s after the first click is still inside the lockout, so the hand must stay empty.
        table.host.RunUntil(() => Time.time - first >= 0.3f);
        pointer.Press(pointer.ScreenOf(table.Card("6H")));
        Assert.True(table.Hand.IsStackEmpty());
        pointer.Release();

        // The time runs from the first click, not from the refused press. At 0.41 s that press is
        // only about 0.11 s old, so the card is picked up only if the refused press did not start
        // the lockout anew.
        table.host.RunUntil(() => Time.time - first >= 0.41f);
        pointer.Press(pointer.ScreenOf(table.Card("6H")));
        Assert.Equal(new[] { "6H" }, ArrangedTable.Codes(table.Hand));
    }

    /// <summary>
    /// The Klondike move also turns up the 9C and expects 15 points, while the same ace in FreeCell
    /// has nothing to turn and expects 10. In the last row the 5H fits neither on 7S nor on 8D, so
    /// it ends in X0 for 3.
    /// </summary>
    [Theory]
    [InlineData(GameVariants.Klondike, "C0: 7S | C1: [9C] AH | S: [2D]", "F0", 15)]
    [InlineData(GameVariants.FreeCell, "C0: 7S | C1: 9C AH | C2: 8D", "F0", 10)]
    [InlineData(GameVariants.FreeCell, "C0: 7S | C1: 9C 5H | C2: 8D", "X0", 3)]
    public void A_double_click_sends_the_card_to_its_best_place_once_and_two_slow_clicks_leave_it(int variant, string layout, string lands, int points)
    {
        var table = ArrangedTable.Deal(variant: variant, skipAnimations: false).Arrange(layout);
        var pointer = new ScriptedPointer(table);
        var card = table.Column(1).GetTopCard();
        var at = pointer.ScreenOf(card);

        pointer.Click(at);
        // The wait makes the next click a separate one: too late for a double click, yet late
        // enough not to be ignored.
        pointer.WaitOutLockout();
        pointer.Click(at);
        table.host.RunFor(0.6);
        Assert.Same(table.Column(1), card.CardCurrentStack);

        // Read only now, so that the difference below covers the double click alone.
        var score = table.manager.GetScore();
        pointer.Click(at);
        pointer.Press(at);
        pointer.Release();
        // One press more than a double click needs: it must neither take the card up again nor
        // score a second time.
        pointer.Press(at);
        pointer.Release();
        table.host.RunFor(1);
        Assert.Equal(new[] { ArrangedTable.Code(card) }, ArrangedTable.Codes(table.Pile(lands)));
        Assert.Equal(score + points, table.manager.GetScore());
        Assert.True(table.Hand.IsStackEmpty());
    }

    [Fact]
    public void A_press_on_the_hud_does_not_reach_a_card_under_it()
    {
        var table = ArrangedTable.Deal();
        var pointer = new ScriptedPointer(table);
        var touch = table.manager.touchController!;
        var camera = table.manager.currentUsedCamera!;
        // Walks from the upper right corner in steps of 10 and 6 pixels to the first point that
        // the HUD claims. First throws if none of the 60 points is over it, so the test cannot
        // pass without a HUD.
        var over = Enumerable.Range(0, 60).Select(i => new Vector2(1270 - 10 * i, 710 - 6 * i)).First(touch.IsPointerOverUIObject);
        // No pile lies under the HUD; one is moved there so that the press has a card to miss.
        var ray = camera.ScreenPointToRay(over);
        // The distance along the ray to the plane of the piles is the gap in Z divided by the
        // ray's Z per unit: a gap of 10 at 0.5 per unit gives 20.
        table.Column(6).transform.position = ray.GetPoint((TableGeometry.PileZ - ray.origin.Z) / ray.direction.Z);
        table.Arrange("C6: [KD] 6H | S: [9D]");
        Assert.True(Engine.Collision.Physics.Raycast(camera.ScreenPointToRay(over), out var hit));
        // Proves that a press here would take the 6H if the HUD did not stop it. The collider
        // belongs to a child of the card, hence the parent.
        Assert.Equal(table.Card("6H").transform, hit.transform.parent);
        pointer.WaitOutLockout();
        var lastPress = touch.lastTouchTime;

        pointer.Press(over);

        Assert.True(table.Hand.IsStackEmpty());
        // The press leaves the time of the last touch alone, so it does not start the lockout for
        // the table either.
        Assert.Equal(lastPress, touch.lastTouchTime);
    }

    /// <summary>
    /// -8.7 is 2.4 from the 7S and lands; -8.9 is 2.6 away and goes back. -3.0 is 0.9 from the 7C
    /// and 1.2 from the empty column. -5.2 is 1.0 from the empty column and 1.1 from the 7S: the
    /// nearest pile alone is tried, and as it refuses a six the card goes back, although the 7S
    /// would take it.
    /// </summary>
    [Theory]
    [InlineData(-8.7, "C0")]
    [InlineData(-8.9, "C6")]
    [InlineData(-3.0, "C2")]
    [InlineData(-5.2, "C6")]
    public void Released_cards_go_to_the_nearest_card_or_pile_within_two_and_a_half_units_or_back(float x, string lands)
    {
        // On the row of the column tops: the Seven of Spades at -6.3, the empty column at -4.2, the Seven of Clubs at -2.1.
        var table = ArrangedTable.Deal().Arrange("C0: 7S | C2: 7C | C6: [2D] 6H | S: [9D]");
        var pointer = new ScriptedPointer(table);

        pointer.Drag(table.Card("6H"), new Vector2(x, TableGeometry.ColumnsY));
        table.host.RunFor(1.1);

        Assert.Equal(lands, table.Name(table.Card("6H").CardCurrentStack));
    }

    [Theory]
    [InlineData("C6")]
    [InlineData("S")]
    public void Cards_released_over_their_own_pile_or_the_stock_go_back_and_the_last_move_stays_undoable(string over)
    {
        var table = ArrangedTable.Deal().Arrange("C0: 7S | C6: [2D] 6H | S: [4H] [3C]");
        var pointer = new ScriptedPointer(table);
        pointer.Click(pointer.ScreenOf(table.Stock.GetTopCard()));
        table.host.RunFor(1);
        // A copy, since the list itself is compared with it after the drag. It holds the one move
        // made so far, the draw of the 3C.
        var record = table.manager.undoList.ToArray();
        var place = table.Card("6H").transform.position;

        pointer.Drag(table.Card("6H"), over == "S" ? ScriptedPointer.DropPoint(table.Stock) : new Vector2(place.X, place.Y));
        table.host.RunFor(1);

        Assert.Equal(new[] { "[2D]", "6H" }, ArrangedTable.Codes(table.Column(6)));
        Assert.Equal(place.X, table.Card("6H").transform.position.X, 3);
        Assert.Equal(place.Y, table.Card("6H").transform.position.Y, 3);
        Assert.Equal(new[] { "3C" }, record.Select(r => ArrangedTable.Code(r.card)));
        Assert.Equal(record, table.manager.undoList);
        Assert.True(table.manager.IsUndoEnable());
    }

    [Fact]
    public void A_waste_card_put_back_returns_to_its_place_in_the_sideways_fan()
    {
        var table = ArrangedTable.Deal(gameType: 1).Arrange("S: [4D] [9C] [3H] | C0: 7S");
        var pointer = new ScriptedPointer(table);
        pointer.Click(pointer.ScreenOf(table.Stock.GetTopCard()));
        table.host.RunFor(1);
        var card = table.Waste.GetTopCard();
        var place = card.transform.position;
        // The top card lies beside the pile's origin, so a return to the origin instead of the fan
        // would be noticed below.
        Assert.Equal(table.Waste.transform.position.X + table.Waste.xCardColumnWidth, place.X, 3);

        pointer.Drag(card, new Vector2(0, -8));
        table.host.RunFor(1);

        Assert.Equal(table.Waste, card.CardCurrentStack);
        Assert.Equal(place.X, card.transform.position.X, 3);
        Assert.Equal(place.Y, card.transform.position.Y, 3);
    }

    [Fact]
    public void After_a_switch_to_the_top_down_camera_presses_hit_what_it_shows()
    {
        // Nine face-down cards push the 6H far down its column, away from where the other columns
        // have their cards.
        var table = ArrangedTable.Deal().Arrange("C0: 7C | C6: [KS] [QS] [JS] [10S] [9S] [8S] [7S] [6S] [5S] 6H | S: [9D]");
        var pointer = new ScriptedPointer(table);
        var card = table.Card("6H");

        table.manager.SetCamera(1);
        // Near the card's left edge, where the two views differ most.
        var at = ScriptedPointer.ScreenOf(table.manager.topDownCamera!, card.transform.position - new Vector3(0.7f, 0, 0));
        // Null when the angled camera's ray meets nothing; that serves as well as another card, as
        // long as it is not the 6H. Otherwise a press through the wrong camera would pass too.
        var angled = Engine.Collision.Physics.Raycast(table.manager.angleCamera!.ScreenPointToRay(at), out var hit) ? hit.transform.parent : null;
        Assert.NotEqual(card.transform, angled);
        pointer.WaitOutLockout();
        pointer.Press(at);
        pointer.CarryTo(ScriptedPointer.DropPoint(table.Column(0)));
        pointer.Release();
        table.host.RunFor(1.1);

        Assert.Equal(new[] { "7C", "6H" }, ArrangedTable.Codes(table.Column(0)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_point_where_a_card_was_grabbed_stays_under_the_pointer_for_the_whole_drag(int cameraType)
    {
        var table = ArrangedTable.Deal().Arrange("C2: [9C] 6H 5S | C0: 7S | S: [2D]");
        table.manager.SetCamera(cameraType);
        var camera = table.manager.currentUsedCamera!;
        var card = table.Card("6H");
        // Off the card's centre on purpose: a card that snapped its centre to the pointer would
        // fail.
        var start = ScriptedPointer.ScreenOf(camera, card.transform.position + new Vector3(0.5f, 1f, 0));
        Assert.True(Engine.Collision.Physics.Raycast(camera.ScreenPointToRay(start), out var hit) && hit.transform.parent == card.transform);
        // The hit is kept in the card's own coordinates, so that the card's current matrix gives
        // its world position again after each move.
        var grabbed = Vector3.Transform(hit.point, Matrix4x4.Invert(card.transform.localToWorldMatrix, out var toCard) ? toCard : default);

        table.host.PressPointer(start);
        table.host.Step();
        // Step 0 does not move the pointer and so catches a jump at the grab itself. The last step
        // is 112 pixels across and 280 along from the start.
        for (var step = 0; step <= 28; step++)
        {
            var at = start + new Vector2(-4 * step, 10 * step);
            table.host.MovePointer(at);
            table.host.Step();
            var shown = ScriptedPointer.ScreenOf(camera, Vector3.Transform(grabbed, card.transform.localToWorldMatrix));
            Assert.True(Vector2.Distance(shown, at) < 1.5f, $"after {step * 10} px the grabbed point is at {shown}, the pointer at {at}");
        }
    }
}
