/*
 * Exercises the score screen shown after a game: the experience formula, the counters, the level
 * bar with its pop-ups and icons, and the ways out. xUnit builds the class anew for each test
 * case, so no case inherits another's career or screen. A test sets the career's experience, calls
 * Open, then steps the host and reads the screen's labels and images. The career's total is raised
 * as soon as the screen opens, while counters and bar catch up over later frames, so the order of
 * checks matters.
 */
using System.Globalization;
using Engine.Core;
using Engine.Devices;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Hud;

public class ScoreScreenTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the career and its host exist by the
    /// time the screen is built.
    /// </summary>
    private readonly CareerRun run = new();
    private readonly HUD_ScoreScreen screen;

    public ScoreScreenTests()
    {
        // Puts one bare object under the Klondike scene's name, so loading that scene from here
        // builds no table.
        SceneManager.Register(GameKlondikeScene.Name, () => new GameObject("NewDeal"));
        screen = ScoreScreenBuilder.Build(UiBuilder.LoadingCover(90));
    }

    private void Open(bool isWin, int score, int time)
    {
        screen.gameObject.SetActive(true);
        screen.Setup(isWin, score, time);
    }

    /// <summary>Each distinct text the label shows, frame by frame, for the given real seconds.</summary>
    private List<string> Watch(Text text, double seconds)
    {
        // The starting text is the first entry, and a later one is added when it differs from the
        // entry before it, so a value that came back would be listed again. A step counts as a
        // sixtieth of a second: 6 seconds are 360 steps.
        var seen = new List<string> { text.text };
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            run.Host.Step();
            if (seen[^1] != text.text) seen.Add(text.text);
        }
        return seen;
    }

    [Theory]
    [InlineData(150, 100, true, 900 + 700)]
    [InlineData(150, 2600, false, 150)]
    [InlineData(10, 150, false, 60)]
    [InlineData(10, 151, false, 50)]
    [InlineData(10, 300, false, 50)]
    [InlineData(10, 301, false, 40)]
    [InlineData(10, 600, false, 40)]
    [InlineData(10, 1200, false, 30)]
    [InlineData(10, 2500, false, 20)]
    [InlineData(10, 2501, false, 10)]
    public void The_experience_is_the_score_by_a_factor_of_the_time_and_a_win_adds_the_next_level(int score, int time, bool isWin, int expected)
    {
        // The rows pin the edges of the time bands: 150 s still gives 10 x 6 = 60 while 151 s
        // gives 10 x 5 = 50, and 2501 s is down to a factor of 1. The win row is 150 x 6 = 900
        // plus the 700 of a new career's first level.
        Assert.Equal(expected, HUD_ScoreScreen.GetCountedExp(score, time, isWin));
    }

    [Fact]
    public void The_counters_wait_three_real_seconds_then_step_to_their_targets_and_never_past_them()
    {
        // With game time stopped, whatever still moves runs on real time.
        Time.timeScale = 0;
        Open(false, 57, 7);
        var points = Watch(screen.pointsTextArea!, 1);
        var time = Watch(screen.timeCompleted!, 6);

        Assert.Equal(new[] { "0" }, points);
        Assert.Equal(new[] { "0 s", "7 s" }, time);
        Assert.Equal("57", screen.pointsTextArea!.text);
        // 57 points in 7 seconds: 57 x 6 = 342.
        Assert.Equal("342", screen.expAmount!.text);
        Assert.Equal(342, run.Career.GetTotalExp());
        // The points rise by 5 from 0 to 55, and the last step is cut to 2 so that it lands on 57.
        // The screen is opened again for this after the career's total was checked, because an
        // opening pays experience.
        Assert.Equal(Enumerable.Range(0, 12).Select(n => (n * 5).ToString(CultureInfo.InvariantCulture)).Append("57"), Watch(RecountedPoints(57), 6));
        Assert.Equal(2, HUD_ScoreScreen.CounterStep(250));
    }

    // A second screen from a fresh start, to watch one counter from its beginning.
    private Text RecountedPoints(int score)
    {
        screen.gameObject.SetActive(false);
        Open(false, score, 0);
        return screen.pointsTextArea!;
    }

    [Fact]
    public void A_conceded_game_of_no_points_shows_zeros_adds_nothing_and_leaves_the_bar_still()
    {
        // 350 of the 700 that level 0 takes is half the bar, and no points times the factor is
        // nothing, so the fill must still read 0.5 at the end.
        run.Career.SetExperiance(350);
        Open(false, 0, 42);
        run.Host.RunFor(8);

        Assert.Equal("Game conceded", screen.mainWinLoseText!.text);
        Assert.Equal(("0", "0", "42 s"), (screen.pointsTextArea!.text, screen.expAmount!.text, screen.timeCompleted!.text));
        Assert.Equal(350, run.Career.GetTotalExp());
        Assert.Equal(0.5f, screen.levelFill!.fillAmount);
    }

    [Fact]
    public void A_win_over_three_levels_fills_the_bar_level_by_level_with_one_pop_up_and_new_icons_per_level()
    {
        var icons = screen.icons;
        var popups = 0;
        var wasShown = false;
        // 650 points in a minute with the first level's 700: 4600 experience, from 300 to 4900, into level 2.
        run.Career.SetExperiance(300);
        Open(true, 650, 60);
        Assert.Equal(("You won!", "Level 0"), (screen.mainWinLoseText!.text, screen.levelText!.text));
        Assert.Same(icons.emptyUnlockSprite, screen.lastUnlockedImg!.sprite);
        Assert.Same(icons.tableIconUnlockSprite, screen.nextUnlockImg!.sprite);
        // The full 4900 is in the career before a single frame has run; the bar has yet to show
        // the two levels.
        Assert.Equal(4900, run.Career.GetTotalExp());
        Assert.Equal(2, screen.levelsUp);

        for (var frame = 0; frame < 60 * 60; frame++)
        {
            run.Host.Step();
            var shown = run.UnlockPopup.gameObject.activeSelf;
            // Counts the change from hidden to shown, so a pop-up that stays up for many frames
            // counts once.
            if (shown && !wasShown) popups++;
            wasShown = shown;
        }

        Assert.Equal(2, popups);
        Assert.Equal(2, screen.startLevel);
        Assert.Equal("Level 2", screen.levelText.text);
        // Level 1 gave table 1, level 2 half of card back 2, level 3 brings music track 2.
        Assert.Same(icons.reverseQuarterIconUnlockSprite[1], screen.lastUnlockedImg.sprite);
        Assert.Same(icons.musicIconUnlockSprite, screen.nextUnlockImg.sprite);
        // Level 2 begins at 4200, so 4900 stands 700 into its span of 3850.
        Assert.Equal(700f / 3850, screen.levelFill!.fillAmount, 3);
    }

    [Fact]
    public void Reaching_the_last_level_fills_the_bar_and_ends_the_animation_although_its_level_spans_one_point()
    {
        // Ten short of level 99, so the 100 x 6 = 600 experience carries the career through to the
        // last level in one animation.
        run.Career.SetExperiance(run.TotalAt(99) - 10);
        Open(false, 100, 10);
        run.Host.RunFor(60);

        Assert.Equal(UserCareer.MAX_LEVEL, screen.startLevel);
        Assert.Equal(1f, screen.levelFill!.fillAmount);
        Assert.Same(screen.icons.emptyUnlockSprite, screen.nextUnlockImg!.sprite);
    }

    [Fact]
    public void At_the_last_level_the_bar_fills_once_over_four_real_seconds_with_no_next_reward()
    {
        run.Career.SetExperiance(run.TotalAt(100) + 5);
        Time.timeScale = 0;
        Open(true, 300, 100);
        run.Host.RunFor(2);
        // Read two seconds in with game time stopped: the wide range below shows a bar on its way,
        // neither still nor full.
        var halfway = screen.levelFill!.fillAmount;
        run.Host.RunFor(20);

        Assert.InRange(halfway, 0.25f, 0.95f);
        Assert.Equal(1f, screen.levelFill.fillAmount);
        Assert.Same(screen.icons.emptyUnlockSprite, screen.nextUnlockImg!.sprite);
        Assert.Equal(UserCareer.MAX_LEVEL, screen.startLevel);
    }

    [Fact]
    public void The_ways_out_wait_two_seconds_for_the_console_and_refuse_while_a_pop_up_is_up()
    {
        // This win pays 10 x 6 + 700 = 760, enough for level 1 and so for the unlock pop-up
        // awaited below.
        run.Career.SetExperiance(0);
        Open(true, 10, 10);
        Assert.True(GameManagerNew.IsGamePaused);
        run.Host.PressKey(KeyCode.Return);
        run.Host.Step(2);
        run.Host.ReleaseKey(KeyCode.Return);
        Assert.True(screen.gameObject.activeSelf);

        run.Host.RunUntil(() => run.UnlockPopup.gameObject.activeSelf, 30);
        run.Host.RunFor(1);
        // Called directly, without a key, so the refusal has to come from GoMenu itself.
        screen.GoMenu();
        run.Host.Step();
        Assert.True(screen.gameObject.activeSelf);

        run.Host.RunUntil(() => !UnlockPopup.IsUnlockPopupPresented, 15);
        run.Host.PressButton(GamepadButton.East);
        run.Host.Step(2);
        Assert.True(screen.IsDestroyed);
        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.False(GameManagerNew.IsGamePaused);
    }
}
