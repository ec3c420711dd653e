/*
 * Checks the pause overlay of the card table: how it opens and closes, what it freezes, how its
 * rows react to keys and buttons, and what it shows. Most tests deal an ArrangedTable, open the
 * overlay with a key, ShowOptions or a loss of focus, and let host time pass before they look. The
 * overlay has to work while Time.timeScale is 0, so its key repeats and volume changes are
 * measured in host time. Settings changed here go through UserSystem, which is where the tests
 * read them back.
 */
using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Events;
using Solitaire.Content.Ui;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Hud;

public class PauseTests
{
    private static HUD_PauseOptions Overlay(ArrangedTable table) => table.Hud.pauseMenu!;

    [Fact]
    // Escape during the deal lays the deal out at once (DealCutTests); the pause button still pauses it.
    public void The_pause_button_during_the_deal_stops_every_card_and_the_clock_and_a_second_press_carries_on_from_there()
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        // Animations must be on, or there would be no running deal to interrupt; 1.2 s after
        // loading the game has not yet started, as the assertion below confirms.
        UserSystem.SetAnimationSkipped(false);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        host.RunFor(1.2);
        var manager = GameManagerNew.Instance!;
        Assert.False(GameManagerNew.IsGameStarted);

        host.Tap(GamepadButton.Start);
        var overlay = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.pauseMenu!;
        // ToList takes the positions at this moment. Without it the query would run only at the
        // comparison, after the five seconds, and would compare the cards with themselves.
        var cards = manager.allCards.Select(c => c.transform.position).ToList();
        var clock = manager.timePlayInSeconds;
        host.RunFor(5);

        Assert.Equal(0, Time.timeScale);
        Assert.True(GameManagerNew.IsGamePaused);
        // The overlay stands in its final place although the time scale is 0, so scaled time
        // cannot be what brings it in.
        Assert.Equal(Vector3.Zero, overlay.transform.localPosition);
        Assert.Equal(cards, manager.allCards.Select(c => c.transform.position));
        Assert.Equal(clock, manager.timePlayInSeconds);
        Assert.True(manager.currentUsedCamera!.postProcessing.depthOfField);

        host.Tap(GamepadButton.Start);
        host.RunFor(0.2);
        Assert.False(overlay.gameObject.activeSelf);
        Assert.Equal(1, Time.timeScale);
        Assert.False(manager.currentUsedCamera.postProcessing.depthOfField);
        // The deal goes on from where it stopped and must still reach its end, after which
        // Unconserved is expected to report nothing wrong with the cards.
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20));
        Assert.Null(Soak.TableRules.Unconserved(manager));
    }

    [Fact]
    public void Every_pause_press_opens_the_overlay_that_the_next_one_closes_not_only_the_first()
    {
        var table = ArrangedTable.Deal();
        var overlay = Overlay(table);
        var shown = new List<bool>();
        // Escape is pressed four times, then Start four times. Four is even, so the pad begins
        // with the overlay closed and the eight results alternate without a break.
        foreach (var press in new Action[] { () => table.host.Tap(KeyCode.Escape), () => table.host.Tap(GamepadButton.Start) })
            for (var i = 0; i < 4; i++)
            {
                press();
                table.host.RunFor(0.5);
                shown.Add(overlay.gameObject.activeSelf);
            }

        Assert.Equal(new[] { true, false, true, false, true, false, true, false }, shown);
    }

    /// <summary>
    /// The cases cover windows of different proportions, with the overlay opened once by Escape and
    /// once by losing focus at 960×720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(960, 720, false)]
    [InlineData(960, 720, true)]
    [InlineData(1920, 1200, true)]
    public void Under_the_overlay_the_hud_leaves_the_window_whole_and_comes_back_whole(int width, int height, bool byFocus)
    {
        var table = ArrangedTable.Deal(width: width, height: height);
        var hud = table.Hud;
        // The window is taken from the HUD's own rectangle before the pause.
        var window = Bounds(hud.gameObject);

        if (byFocus) table.host.SetFocus(false);
        else table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);
        Assert.True(Overlay(table).gameObject.activeSelf);
        // The elements are judged by where they lie, not by whether they are active, because the
        // pause clears them out of the window.
        Assert.All(hud.hideableElements, e => Assert.False(Overlaps(Bounds(e), window), $"{e.name} shows at {width}×{height} under the overlay"));

        // Getting focus back does not resume the game by itself; the Escape after it does.
        table.host.SetFocus(true);
        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);
        Assert.All(hud.hideableElements, e => Assert.True(Inside(Bounds(e), window), $"{e.name} is cut at {width}×{height} after the pause"));
    }

    private static Rect Bounds(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their difference gives width and height.
        return new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    /// <summary>
    /// An element that only touches the window's edge counts as outside, while Inside accepts one
    /// that lies flush with the edge.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    private static bool Inside(Rect a, Rect b) => a.xMin >= b.xMin && a.xMax <= b.xMax && a.yMin >= b.yMin && a.yMax <= b.yMax;

    [Fact]
    public void Pausing_mid_drag_puts_the_cards_back_and_losing_focus_pauses_at_once_but_only_once()
    {
        // A card face down keeps the table from being ready to finish by itself.
        var table = ArrangedTable.Deal().Arrange("C0: 5H | C1: 6S | C2: [9D]");
        // The touch takes 5H off its column, and the flag set next makes the controller treat it
        // as a drag in progress when focus goes.
        Assert.True(table.manager.OnTouchDown(table.Column(0), table.Card("5H"), Vector3.Zero));
        table.manager.touchController!.isDragging = true;

        table.host.SetFocus(false);
        table.host.Step();
        var overlay = Overlay(table);
        Assert.True(overlay.gameObject.activeSelf);
        // A single step after losing focus the overlay is already in place, with no slide to wait
        // for.
        Assert.Equal(Vector3.Zero, overlay.transform.localPosition);
        Assert.Equal(new[] { "5H" }, ArrangedTable.Codes(table.Column(0)));
        Assert.True(table.Hand.IsStackEmpty());

        // Back and away again while paused: nothing more happens.
        overlay.SelectRow(HUD_PauseOptions.HudRow);
        table.host.SetFocus(true);
        table.host.Step();
        table.host.SetFocus(false);
        table.host.RunFor(0.5);
        // The overlay opens on the Resume row, so a second pause would have moved the selection;
        // finding the HUD row still selected shows that the second loss of focus did nothing.
        Assert.Equal((HUD_PauseOptions.HudRow, 0f), (overlay.selectedBtnId, Time.timeScale));

        table.host.Tap(KeyCode.Alpha6);
        table.host.RunFor(0.5);
        Assert.False(overlay.gameObject.activeSelf);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void The_rows_wrap_take_every_quick_press_repeat_at_their_own_pace_and_show_what_confirm_does()
    {
        var table = ArrangedTable.Deal(withServices: true);
        var overlay = Overlay(table);
        table.Hud.ShowOptions();
        table.host.RunFor(0.5);
        Assert.Equal((HUD_PauseOptions.ResumeRow, "Select"), (overlay.selectedBtnId, overlay.AButtonText!.text));

        // Two presses up from Resume reach the main menu row, so one row lies above Resume before
        // the list wraps to its end.
        table.host.Tap(KeyCode.UpArrow);
        table.host.RunFor(0.3);
        table.host.Tap(KeyCode.UpArrow);
        Assert.Equal((HUD_PauseOptions.MainMenuRow, "Select"), (overlay.selectedBtnId, overlay.AButtonText.text));
        table.host.RunFor(0.3);
        // One press up per row leads from the main menu to the HUD row. The press after the loop
        // goes on to the control type, where no confirm button is shown.
        foreach (var _ in Enumerable.Range(0, HUD_PauseOptions.MainMenuRow - HUD_PauseOptions.HudRow)) { table.host.Tap(KeyCode.UpArrow); table.host.RunFor(0.3); }
        Assert.Equal((HUD_PauseOptions.HudRow, "Change"), (overlay.selectedBtnId, overlay.AButtonText.text));
        table.host.Tap(KeyCode.UpArrow);
        Assert.False(overlay.AButton!.activeSelf);

        // Presses 0.19 s apart each count: three from the control type go round to the main menu row.
        table.host.RunFor(0.5);
        // A tap takes up one step of its own, so that step is subtracted to keep the presses
        // exactly 0.19 s apart.
        foreach (var _ in Enumerable.Range(0, 3)) { table.host.Tap(KeyCode.UpArrow); table.host.RunFor(0.19 - table.host.StepSeconds); }
        Assert.Equal(HUD_PauseOptions.MainMenuRow, overlay.selectedBtnId);
        overlay.SelectRow(HUD_PauseOptions.ControlTypeRow);
        table.host.RunFor(0.5);

        // Held left, after the repeat delay: the control type changes every 0.3 s; a volume a point every 0.1 s.
        var changes = 0;
        var method = UserSystem.GetControlMethod();
        table.host.PressKey(KeyCode.LeftArrow);
        // The method is compared after every frame, because the choices go round and a comparison
        // of start and end alone could miss changes. Exactly three are expected in 60 frames.
        for (var frame = 0; frame < 60; frame++)
        {
            table.host.Step();
            if (UserSystem.GetControlMethod() != method) changes++;
            method = UserSystem.GetControlMethod();
        }
        table.host.ReleaseKey(KeyCode.LeftArrow);
        Assert.InRange(changes, 3, 3);

        overlay.SelectRow(HUD_PauseOptions.SoundsRow);
        table.host.RunFor(0.4);
        var volume = UserSystem.GetSoundsVolume();
        table.host.PressKey(KeyCode.LeftArrow);
        table.host.RunFor(1);
        table.host.ReleaseKey(KeyCode.LeftArrow);
        // A point every 0.1 s would make ten in the second, but the delay before the repeat uses
        // up part of it, which leaves 7 or 8.
        Assert.InRange(volume - UserSystem.GetSoundsVolume(), 7, 8);
        Assert.Equal($"Sounds - {UserSystem.GetSoundsVolume()}%", overlay.soundNameValueText!.text);
    }

    [Fact]
    public void The_camera_button_does_nothing_while_paused_and_switches_the_camera_once_play_resumes()
    {
        var table = ArrangedTable.Deal();
        var hud = table.Hud;
        // Single throws unless exactly one button bears this name, so the test cannot quietly
        // click the wrong one.
        var camera = hud.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "Camera");
        var angle = UserSystem.GetCameraTypeId();
        hud.ShowOptions();
        table.host.RunFor(0.5);

        // The click goes straight to the button and skips the search for what lies under the
        // pointer, so the refusal has to come from the button or its action and not from the
        // overlay covering it.
        camera.OnPointerClick(new PointerEventData());
        table.host.RunFor(0.5);
        Assert.Equal(angle, UserSystem.GetCameraTypeId());
        Assert.True(table.manager.currentUsedCamera!.postProcessing.depthOfField);

        table.host.Tap(KeyCode.Escape);
        table.host.RunFor(0.5);
        camera.OnPointerClick(new PointerEventData());
        Assert.NotEqual(angle, UserSystem.GetCameraTypeId());
    }

    [Fact]
    public void A_held_minus_button_lowers_its_volume_a_point_every_tenth_of_a_second_down_to_0()
    {
        var table = ArrangedTable.Deal();
        var overlay = Overlay(table);
        table.Hud.ShowOptions();
        table.host.RunFor(0.5);
        // Starting from 5, a hold of 0.35 s takes off three or four points and leaves 2 or 1. Two
        // more seconds would be enough for about twenty, so the volume has to stop at 0.
        UserSystem.SetAmbientVolume(5);
        var minus = overlay.ambientVol[0];

        minus.OnPointerDown(new PointerEventData());
        table.host.RunFor(0.35);
        var after = UserSystem.GetAmbientVolume();
        table.host.RunFor(2);
        minus.OnPointerUp(new PointerEventData());

        // Pressing the minus button also selects the row it belongs to.
        Assert.Equal(HUD_PauseOptions.AmbientRow, overlay.selectedBtnId);
        Assert.InRange(after, 1, 2);
        Assert.Equal(0, UserSystem.GetAmbientVolume());
        Assert.Equal(0f, overlay.ambientFillImg!.fillAmount);
    }

    [Fact]
    public void Track_changes_skip_every_locked_track_and_lock_the_rows_for_a_second()
    {
        var table = ArrangedTable.Deal(withServices: true);
        var overlay = Overlay(table);
        // The experience of the first twelve levels opens part of the music. The overlay's table
        // of unlocks is then refreshed by hand, as the experience changed after the overlay was
        // made.
        UserCareer.Instance!.SetExperiance(UserCareer.Instance.LevelExp.Take(12).Sum());
        overlay.musicUnlocks = UserCareer.Instance.GetMusicUnlocks();
        table.Hud.ShowOptions();
        table.host.RunFor(0.5);
        overlay.SelectRow(HUD_PauseOptions.MusicTrackRow);

        var visited = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            // The calls follow each other with no time passing, so the one-second lock on the rows
            // does not hold back a direct call.
            overlay.ChangeMusicTrack(1);
            visited.Add(UserSystem.GetMusicID());
        }

        // Only the value 4 counts as open. A track missing from the table reads as 0 and fails
        // too.
        Assert.All(visited, id => Assert.True(overlay.musicUnlocks.GetValueOrDefault(id) == 4, $"track {id} is locked"));
        // This makes sure that the changes get past the first tracks; going round among those
        // alone would satisfy the check above.
        Assert.Contains(visited, id => id > 1);
        Assert.Equal(1f, overlay.timer);
        Assert.True(CareerRun.Achievement(AchiIds.USE_ALL_MUSIC).CurrentStatus > 1);
    }

    [Fact]
    public void Hiding_the_hud_hides_exactly_its_hideable_elements_and_stays_hidden_in_the_next_game()
    {
        var table = ArrangedTable.Deal();
        var hud = table.Hud;
        hud.ShowOptions();
        table.host.RunFor(0.5);
        var overlay = Overlay(table);
        // Switch off means the first track picture with the knob at the negative offset; after
        // Enter both have to change, and 0.3 s gives the knob time to slide across.
        Assert.Equal((UiSprites.SwitchTracks[0], -OptionsDisplay.KnobOffset), (overlay.hudBGSwitch!.sprite, overlay.hudSwitch!.transform.localPosition.X));
        overlay.SelectRow(HUD_PauseOptions.HudRow);
        table.host.Tap(KeyCode.Return);
        table.host.RunFor(0.3);

        // The row reads "Hide HUD": its switch is on, gold with the knob to the right, while the HUD is hidden.
        Assert.Equal((UiSprites.SwitchTracks[1], OptionsDisplay.KnobOffset), (overlay.hudBGSwitch.sprite, overlay.hudSwitch.transform.localPosition.X));
        Assert.True(UserSystem.GetIsHideHUD());
        Assert.All(hud.hideableElements, e => Assert.False(e.activeSelf));
        Assert.True(hud.gameObject.activeSelf && Overlay(table).gameObject.activeSelf);

        SceneManager.LoadScene(GameKlondikeScene.Name);
        table.host.Step(2);
        // The HUD is looked up again because loading the scene built a new one, and the old
        // reference would say nothing about the next game.
        Assert.All(GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.hideableElements, e => Assert.False(e.activeSelf));
    }

    [Fact]
    public void The_overlay_says_whether_the_game_can_still_be_won_and_follows_an_answer_that_comes_while_it_shows()
    {
        var table = ArrangedTable.Deal(withServices: true);
        table.host.Tap(KeyCode.Escape);
        var line = GameObject.FindObjectOfType<SolverVerdictLine>()!.GetComponent<Text>()!;

        // Arranging new cards makes any earlier verdict worthless, so the line has to go back to
        // looking until the answer for this table arrives.
        table.Arrange(TableSolvingTests.NearlyWon);
        Assert.Equal("Still looking", line.text);
        TableSolvingTests.AwaitAnswer(table);
        Assert.Equal("This game can still be won", line.text);

        table.Arrange(TableSolvingTests.Stuck());
        TableSolvingTests.AwaitAnswer(table);
        Assert.Equal("This game can no longer be won", line.text);
        // The game stayed paused all the way through, so both answers reached the line while the
        // overlay was showing.
        Assert.True(GameManagerNew.IsGamePaused);
    }
}
