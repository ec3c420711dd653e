/*
 * Drives the unlock pop-up on a headless host and checks its texts, picture, timing, placement and
 * dismissal. Items reach it through the career's queue, either put there by Show or earned with
 * AddExperiance, and RunFor then moves the host's clock to the moment to inspect. Several tests
 * set the time scale to 0, which proves that the pop-up runs on real time and not on game time.
 * All tests read the pop-up through the CareerRun that xUnit creates anew with the class for each
 * case.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Profile;

public class UnlockPopupTests
{
    private readonly CareerRun run = new();

    private UnlockPopup Popup => run.UnlockPopup;
    private bool Shown => Popup.gameObject.activeSelf;

    /// <summary>
    /// Asks for card, table and music in that order, so the first active area is the one reported,
    /// and "none" means that all three are off.
    /// </summary>
    private string ShownArea() =>
        Popup.cardUnlock!.gameObject.activeSelf ? "card" : Popup.bgUnlock!.gameObject.activeSelf ? "table" : Popup.musicUnlock!.gameObject.activeSelf ? "music" : "none";

    private void Show(UnlockItem item)
    {
        run.Career.unlockQueue.Enqueue(item);
        run.Career.RunUnlockPopupQueue();
    }

    [Fact]
    public void Three_levels_show_three_pop_ups_in_level_order_10_real_seconds_apart()
    {
        Time.timeScale = 0;
        run.Career.AddExperiance(run.TotalAt(3), withPopup: true);

        var shown = new List<(string, string, string, string)?>();
        // Samples at 0, 5, ... 35 seconds, eight in all. At 10 seconds a pop-up each of the three
        // fills two samples, and the last two find nothing shown.
        for (var second = 0; second < 40; second += 5)
        {
            shown.Add(Shown ? (ShownArea(), Popup.unlockTopText!.text, Popup.unlockNameText!.text, Popup.unlockBotText!.text) : null);
            run.Host.RunFor(5);
        }

        // Levels 1 to 3 reward table 1, half of card back 2 and music track 2, each named with its kind.
        var table = ("table", "New item unlocked!", "Table 2", "Complete: choose it in Equipment");
        var back = ("card", "New piece collected", "Card back 3", "Piece 2 of 4");
        var music = ("music", "New item unlocked!", "Music track: " + SoundSystem.Instance!.SongNames[2], "Complete: choose it in Equipment");
        Assert.Equal(new (string, string, string, string)?[] { table, table, back, back, music, music, null, null }, shown);
    }

    [Fact]
    public void An_empty_queue_leaves_the_pop_up_as_it_was()
    {
        run.Career.RunUnlockPopupQueue();
        run.Career.RunUnlockPopupSingle();
        Assert.False(Shown);

        // The call on the empty queue comes 1 second after showing. If it restarted the 10
        // seconds, the pop-up would last until second 11 and still be there at the check at 10.5.
        Show(new UnlockItem(UnlockType.Music, 4, 4));
        run.Host.RunFor(1);
        run.Career.RunUnlockPopupQueue();
        run.Host.RunFor(9.5);

        Assert.False(Shown);
    }

    /// <summary>
    /// The lock's fill is the share still missing: 3 of 4 quarters leave 1 - 3/4 = 0.25. It follows
    /// actualPart, the total collected, and not the 2 quarters passed to the item's constructor.
    /// The name counts from one, so item 4 reads as set 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, "New item unlocked!", "Complete: choose it in Equipment")]
    [InlineData(3, 0.25f, "New piece collected", "Piece 3 of 4")]
    [InlineData(2, 0.5f, "New piece collected", "Piece 2 of 4")]
    public void The_lock_over_a_card_opens_by_the_quarters_collected_5_real_seconds_after_showing(int actualPart, float fill, string headline, string quarter)
    {
        Time.timeScale = 0;
        Show(new UnlockItem(UnlockType.Averse, 4, 2) { actualPart = actualPart });

        Assert.Equal((headline, "Card face set 5", quarter), (Popup.unlockTopText!.text, Popup.unlockNameText!.text, Popup.unlockBotText!.text));
        Assert.Equal("card", ShownArea());
        Assert.Same(Resources.Load<Texture2D>("DeckTextures/4/Hearts/A"), Popup.cardUnlock!.sprite!.texture);
        // The two checks stand on either side of the 5 second mark, at 4.9 and 5.35 seconds, so
        // the second also requires the lock to have finished moving by then.
        run.Host.RunFor(4.9);
        Assert.Equal(1f, Popup.cardLockImage!.fillAmount);
        run.Host.RunFor(0.45);
        Assert.Equal(fill, Popup.cardLockImage.fillAmount);
    }

    [Fact]
    public void It_stands_opaque_over_a_shade_of_the_whole_window_and_covers_the_score_screens_rows_whole()
    {
        var score = ScoreScreenBuilder.Build(UiBuilder.LoadingCover(90));
        score.gameObject.SetActive(true);
        Show(new UnlockItem(UnlockType.Table, 2, 4));
        run.Host.RunFor(UnlockPopup.SlideSeconds + 0.1);

        var panel = Popup.panel!.gameObject;
        Assert.Equal((UiSprites.Button, 1f), (panel.GetComponent<Image>()!.sprite, panel.GetComponent<Image>()!.color.a));
        // The pop-up's root must match the score screen's bounds exactly, while the panel need
        // only enclose the three rows.
        Assert.Equal(Bounds(score.gameObject), Bounds(Popup.gameObject));
        Assert.True(Popup.shade!.color.a >= 0.5f);
        foreach (var row in new[] { "Points", "Time", "Experience" })
            Assert.True(Inside(Bounds(score.transform.Find("Panel")!.Find(row)!.gameObject), Bounds(panel)), $"the {row} row shows beside the pop-up");
    }

    /// <summary>
    /// Uses corner 0 as the minimum and corner 2, the one diagonally opposite, as the maximum. This
    /// gives the true bounds only for an element that is not rotated.
    /// </summary>
    private static Rect Bounds(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    private static bool Inside(Rect a, Rect b) => a.xMin >= b.xMin && a.xMax <= b.xMax && a.yMin >= b.yMin && a.yMax <= b.yMax;

    [Fact]
    public void It_slides_in_and_away_in_real_time_while_the_game_is_paused()
    {
        Time.timeScale = 0;
        Show(new UnlockItem(UnlockType.Reverse, 3, 4) { actualPart = 4 });

        Assert.True(UnlockPopup.IsUnlockPopupPresented);
        // The panel starts 1000 units above its resting place, which is the local origin, and has
        // to reach it exactly within SlideSeconds.
        Assert.Equal(1000f, Popup.panel!.localPosition.Y);
        run.Host.RunFor(UnlockPopup.SlideSeconds);
        Assert.Equal(Vector3.Zero, Popup.panel.localPosition);

        Popup.SkipUnlock();
        run.Host.RunFor(UnlockPopup.SlideSeconds);
        Assert.False(Shown);
        Assert.False(UnlockPopup.IsUnlockPopupPresented);
    }

    [Fact]
    public void The_console_A_dismisses_only_after_2_seconds_and_a_click_dismisses_at_once()
    {
        Show(new UnlockItem(UnlockType.Table, 2, 4));
        // The button goes down at once and is held for 1.5 seconds, which is still inside the 2
        // second wait. The second press comes about 2.5 seconds after showing and is accepted.
        run.Host.PressButton(GamepadButton.South);
        run.Host.RunFor(1.5);
        run.Host.ReleaseButton(GamepadButton.South);
        run.Host.Step();
        Assert.True(Shown);

        run.Host.RunFor(1);
        run.Host.PressButton(GamepadButton.South);
        run.Host.RunFor(UnlockPopup.SlideSeconds + 0.1);
        Assert.False(Shown);

        // The button is released before the next pop-up appears, so only the pointer click can be
        // what dismisses that one.
        run.Host.ReleaseButton(GamepadButton.South);
        Show(new UnlockItem(UnlockType.Table, 3, 4));
        run.Host.RunFor(UnlockPopup.SlideSeconds);
        var centre = new Vector2(run.Host.Width / 2f, run.Host.Height / 2f);
        run.Host.PressPointer(centre);
        run.Host.Step();
        run.Host.ReleasePointer();
        run.Host.RunFor(UnlockPopup.SlideSeconds + 0.1);
        Assert.False(Shown);
    }

    [Fact]
    public void A_pop_up_dismissed_just_before_its_time_does_not_take_the_next_one_away()
    {
        // Two levels queue two pop-ups, a table and then a card. The first is skipped 0.2 seconds
        // before its end, so its old deadline passes during the following second, when the card is
        // already up. A deadline still in force would slide the card away, which the position
        // check would reveal.
        run.Career.AddExperiance(run.TotalAt(2), withPopup: true);
        run.Host.RunFor(UserCareer.UnlockPopupSeconds - 0.2);

        Popup.SkipUnlock();
        run.Host.RunFor(1);

        Assert.True(Shown);
        Assert.Equal("card", ShownArea());
        Assert.Equal(Vector3.Zero, Popup.panel!.localPosition);
    }

    [Fact]
    public void The_career_and_its_pop_ups_outlive_a_scene_change()
    {
        var career = run.Career;
        SceneManager.LoadScene(Constants.SCENE_SPLASH);
        // The steps let the scene change happen before anything is checked.
        run.Host.Step(2);

        Assert.Same(career, UserCareer.Instance);
        Show(new UnlockItem(UnlockType.Music, 3, 4));
        Assert.True(Shown);
        run.Achievements.CallAchivement(AchiIds.USE_HINT, 1);
        // activeInHierarchy also needs every parent to be active, so this fails if the pop-up's
        // parents did not survive in an active state.
        Assert.True(run.AchivementPopup.gameObject.activeInHierarchy);
    }
}
