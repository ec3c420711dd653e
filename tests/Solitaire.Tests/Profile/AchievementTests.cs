/*
 * Exercises achievements from progress through announcement to claim, on a CareerRun whose
 * preferences go to a recording store. Tests report progress through Career_Achivements, run the
 * host to let popups pass, and claim on the record itself. Results are checked in three places:
 * the popup, the career's experience and level, and the values written to the store.
 */
using Engine.Assets;
using Engine.Logging;
using Engine.Rendering;
using Engine.Timing;
using Solitaire.Profile;

namespace Solitaire.Tests.Profile;

public class AchievementTests
{
    /// <summary>
    /// Kept as a field so tests can read the stored keys directly and count the writes made to one
    /// of them.
    /// </summary>
    private readonly RecordingStore store = new();
    private readonly CareerRun run;

    public AchievementTests()
    {
        run = new CareerRun(store);
    }

    private Career_Achivements Achievements => run.Achievements;

    /// <summary>
    /// Null stands for a hidden popup, so old text left in the label is not taken for an
    /// announcement.
    /// </summary>
    private string? Announced() => run.AchivementPopup.gameObject.activeSelf ? run.AchivementPopup.achiText!.text : null;

    [Fact]
    public void A_fast_first_win_announces_win_1_then_the_three_time_achievements_8_real_seconds_apart()
    {
        // With scaled time stopped, the popups can only move on if their timer counts real time.
        Time.timeScale = 0;
        // One call completes WIN_GAME_1 and the three time records, but leaves the 10 and 100 win
        // records unfinished. Six calls therefore give four announcements, in call order.
        foreach (var id in new[] { AchiIds.WIN_GAME_1, AchiIds.WIN_GAME_10, AchiIds.WIN_GAME_100, AchiIds.WIN_TIME_5, AchiIds.WIN_TIME_10, AchiIds.WIN_TIME_15 })
            Achievements.CallAchivement(id, 1);

        var shown = new List<string?>();
        // Samples before each 4 s run, at 0, 4 and so on up to 36 s. Four popups of 8 s fill the
        // first 32 s, so the last two samples are null.
        for (var second = 0; second < 40; second += 4)
        {
            shown.Add(Announced());
            run.Host.RunFor(4);
        }

        Assert.Equal(
            new[] { "First win", "First win", "Lightning fast", "Lightning fast", "Speedy", "Speedy", "Quick win", "Quick win", null, null },
            shown);
    }

    [Fact]
    public void A_second_claim_pays_nothing()
    {
        var win = CareerRun.Achievement(AchiIds.WIN_GAME_1);
        // Claiming before the achievement is done must pay nothing, and must not use up the later
        // claim.
        win.DoClaim();
        Assert.Equal(0, run.Career.GetTotalExp());

        Achievements.CallAchivement(AchiIds.WIN_GAME_1, 1);
        win.DoClaim();
        win.DoClaim();

        Assert.Equal(win.ExpReward, run.Career.GetTotalExp());
        Assert.True(win.GetIsClaimed());
        Assert.Equal(1, store.GetInt(AchiIds.WIN_GAME_1 + "_isClaimed", 0));
    }

    [Fact]
    public void A_claim_that_passes_a_level_shows_its_unlock()
    {
        // This one reward is enough to lift the career from level 0 to level 1, which brings up
        // the unlock popup.
        Achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);

        CareerRun.Achievement(AchiIds.PLAY_CLASSIC).DoClaim();

        Assert.Equal(1, run.Career.GetCurrentLevelFromPrefs());
        Assert.True(run.UnlockPopup.gameObject.activeSelf);
    }

    [Fact]
    public void A_done_achievement_keeps_its_progress_at_the_requirement_however_often_it_is_called()
    {
        // The requirement is 10, so calls 11 and 12 must change nothing. The set calls give a
        // total instead of adding: 12 is cut to 10, and the later 3 must not lower a finished
        // record.
        for (var i = 0; i < 12; i++) Achievements.CallAchivement(AchiIds.WIN_GAME_10, 1);
        Achievements.CallSetAchivement(AchiIds.LEVEL_10, 12);
        Achievements.CallSetAchivement(AchiIds.LEVEL_10, 3);

        Assert.Equal("10/10", CareerRun.Achievement(AchiIds.WIN_GAME_10).GetCompleteInString());
        Assert.Equal(10, store.GetInt(AchiIds.WIN_GAME_10 + "_current", 0));
        Assert.Equal("10/10", CareerRun.Achievement(AchiIds.LEVEL_10).GetCompleteInString());
        Assert.Equal(10, store.GetInt(AchiIds.LEVEL_10 + "_current", 0));
        // A single write shows that the calls after completion do not complete the record again.
        Assert.Single(store.WritesOf(AchiIds.WIN_GAME_10 + "_isDone"));
    }

    [Fact]
    public void An_extra_closing_timer_takes_one_more_announcement_and_one_with_nothing_left_only_hides()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Error) errors.Add(message);
        }
        // The event is static and would keep this listener after the test, so the finally block
        // removes it even when a call throws.
        Debug.LineLogged += Listen;
        try
        {
            // The undo announcement shows at once and the hint waits in the queue. The first
            // closing call brings up the hint; the second finds the queue empty and hides the
            // popup. The run then outlasts the popup time, so timers still pending fire with
            // nothing to show and must log no error.
            Achievements.CallAchivement(AchiIds.USE_UNDO, 1);
            Achievements.CallAchivement(AchiIds.USE_HINT, 1);
            Achievements.DisableAchivementPopup();
            Achievements.DisableAchivementPopup();
            run.Host.RunFor(Career_Achivements.PopupSeconds + 0.1);
        }
        finally
        {
            Debug.LineLogged -= Listen;
        }

        Assert.Empty(Achievements.achiQueue);
        Assert.Null(Announced());
        Assert.Empty(errors);
    }

    [Fact]
    public void The_announcement_shows_the_icon_of_the_records_type_and_its_translated_name()
    {
        var win = CareerRun.Achievement(AchiIds.WIN_GAME_1);

        run.AchivementPopup.Setup(win);
        Assert.NotNull(win.Icon);
        Assert.Same(Resources.Load<Sprite>("AchivementsIcons/WonGames"), run.AchivementPopup.achiImage!.sprite);
        Assert.True(run.AchivementPopup.achiImage.enabled);
        Assert.Equal("First win", run.AchivementPopup.achiText!.text);

        // Without an icon the image has to be switched off, or it would go on showing the sprite
        // from the previous Setup.
        win.Icon = null;
        run.AchivementPopup.Setup(win);
        Assert.False(run.AchivementPopup.achiImage.enabled);
        Assert.Equal("AchivementsIcons/Level", Achievement.IconPath((AchievementType)42));
    }

    [Fact]
    public void The_records_require_what_their_ids_name()
    {
        var expected = new Dictionary<string, int>
        {
            [AchiIds.PLAY_CLASSIC] = 1, [AchiIds.PLAY_VEGAS] = 1, [AchiIds.WIN_GAME_1] = 1, [AchiIds.WIN_GAME_10] = 10,
            [AchiIds.WIN_GAME_100] = 100, [AchiIds.LOSE_GAME_3] = 3, [AchiIds.RESTART_GAME_3] = 3, [AchiIds.LEVEL_10] = 10,
            [AchiIds.LEVEL_30] = 30, [AchiIds.LEVEL_50] = 50, [AchiIds.LEVEL_99] = 99, [AchiIds.EQ_CHANGE] = 1, [AchiIds.USE_UNDO] = 1,
            [AchiIds.USE_ALL_TABLE] = 15, [AchiIds.USE_ALL_MUSIC] = 27, [AchiIds.USE_ALL_AVERSE] = 11, [AchiIds.USE_ALL_REVERSE] = 14,
            [AchiIds.USE_HINT] = 1, [AchiIds.WIN_TIME_15] = 1, [AchiIds.WIN_TIME_10] = 1, [AchiIds.WIN_TIME_5] = 1,
        };

        Assert.Equal(21, Achievements.Achievements.Count);
        // Dictionaries compare without regard to order, so the order of the records is pinned by
        // the numbered names in the next check.
        Assert.Equal(expected, Achievements.Achievements.ToDictionary(a => a.Id, a => a.CompleteRequiment));
        Assert.Equal(Enumerable.Range(1, 21).Select(n => "TID_ACHIVEMENT_" + n), Achievements.Achievements.Select(a => a.Name));
        Assert.All(Achievements.Achievements, a => Assert.InRange(a.ExpReward, 1, 25_000));
        Assert.All(Achievements.Achievements, a => Assert.NotNull(a.Icon));
    }
}
