/*
 * Measures how many steps a list or tab row takes for a given pattern of presses. The Lists table
 * describes each list by name, with a way to reach it and a way to count its steps from the live
 * screen, and the theories draw their cases from its keys. Reach builds the run, goes to the list
 * and confirms a count of zero, after which a test plays timed input and compares the count.
 * Further tests cover tab changes, two keys in one frame, and an Enter that both closes one screen
 * and opens the next.
 */
using System.Numerics;
using Engine.Devices;
using Engine.UI;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

/// <summary>
/// In the tabs, lists and pages of the equipment, achievements and statistics, how-to-play and deck preview screens
/// every press counts, as on the other menu screens; only a held key or stick is paced.
/// </summary>
public class TabAndListRepeatTests
{
    /// <summary>A screen's list: how to reach it, the key that steps it, and how many steps it has taken.</summary>
    private sealed record List(string Screen, KeyCode Key, Vector2 Stick, Action<MenuRun> Reach, Func<MenuRun, int> Steps);

    /// <summary>
    /// The theories pass a name and look the delegates up here, so a new entry is covered by both
    /// without further changes. Steps must run after Reach, since it casts the window that is
    /// current at that time.
    /// </summary>
    private static readonly Dictionary<string, List> Lists = new()
    {
        ["equipment tables"] = new("equipment", KeyCode.RightArrow, Vector2.UnitX, run => run.Tap(KeyCode.PageDown), run => Tab<TableEQTab>(run).SelectedRow),
        ["achievements"] = new("achievements", KeyCode.DownArrow, -Vector2.UnitY, _ => { }, run => AchiStats(run).achiTab!.SelectedRow),
        ["statistics pages"] = new("achievements", KeyCode.RightArrow, Vector2.UnitX, run => run.Tap(KeyCode.Tab, 0.5), run => Page(Stats(run))),
        ["statistics lines"] = new("achievements", KeyCode.DownArrow, -Vector2.UnitY, run => run.Tap(KeyCode.Tab, 0.5),
            run => Scrolled(Stats(run).currentStatsSystem!.scrollRect!, StatsTabSystem.LineHeight)),
        ["how-to-play pages"] = new("howtoplay", KeyCode.RightArrow, Vector2.UnitX, _ => { },
            run => ((TabbedScreen)run.Current!).tabs[0].GetComponent<HowToPlayPage>()!.currentPage),
        ["deck preview rows"] = new("equipment", KeyCode.DownArrow, -Vector2.UnitY, run => run.Go(KeyCode.P),
            run => Scrolled(((PresentDeckWindow)run.Current!).scrollRect!, ((PresentDeckWindow)run.Current!).rowStep)),
    };

    public static TheoryData<string> ListNames => new(Lists.Keys);

    /// <summary>
    /// Pairs each name with false for the key and true for the stick, so six lists give twelve
    /// cases.
    /// </summary>
    public static TheoryData<string, bool> ListsHeld
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var name in Lists.Keys)
            {
                data.Add(name, false);
                data.Add(name, true);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ListNames))]
    public void Quick_presses_each_step_once(string name)
    {
        var (run, list) = Reach(name);
        // One press takes 0.19 s in total, with the key down for a single frame. That is just
        // under the 0.2 s pace of a held key, so pacing presses in the same way would lose some of
        // the three.
        for (var i = 0; i < 3; i++)
        {
            run.Host.PressKey(list.Key);
            run.Host.Step();
            run.Host.ReleaseKey(list.Key);
            run.Host.RunFor(0.19 - run.Host.StepSeconds);
        }
        // Scrolling and page slides need time to settle, as some counts are worked out from the
        // scroll position.
        run.Host.RunFor(0.5);

        Assert.Equal(3, list.Steps(run));
    }

    [Theory]
    [MemberData(nameof(ListsHeld))]
    public void A_held_key_or_stick_steps_at_once_then_after_the_repeat_delay_and_then_at_the_table_s_pace(string name, bool stick)
    {
        var (run, list) = Reach(name);
        // Held 1.1 s: at once, then at 0.4, 0.6, 0.8 and 1.0 s.
        if (stick) run.Host.SetStick(list.Stick);
        else run.Host.PressKey(list.Key);
        // Ending midway between the step at 1.0 s and the one due at 1.2 s keeps the count at 5
        // even if a step lands a frame early or late.
        run.Host.RunFor(1.1);
        if (stick) run.Host.SetStick(Vector2.Zero);
        else run.Host.ReleaseKey(list.Key);
        // Besides letting movement settle, this wait would expose steps that go on after the
        // release.
        run.Host.RunFor(0.5);

        Assert.Equal(5, list.Steps(run));
    }

    /// <summary>
    /// The cases start on tab 0 and include wrapping. Three presses over two tabs go 1, 0, 1, and
    /// two backward presses over three tabs go 2, 1.
    /// </summary>
    [Theory]
    [InlineData("equipment", KeyCode.PageDown, 2, 2)]
    [InlineData("achievements", KeyCode.Tab, 3, 1)]
    [InlineData("howtoplay", KeyCode.PageUp, 2, 1)]
    public void Quick_tab_presses_each_change_the_tab_and_the_tab_row_marks_the_one_shown(string screen, KeyCode key, int presses, int shown)
    {
        var run = new MenuRun(screen);
        var window = (TabbedScreen)run.Current!;
        for (var i = 0; i < presses; i++)
        {
            run.Host.PressKey(key);
            run.Host.Step();
            run.Host.ReleaseKey(key);
            run.Host.RunFor(0.19 - run.Host.StepSeconds);
        }
        run.Host.RunFor(0.5);

        Assert.Same(window.tabs[shown], window.currentTab);
        // Comparing the whole set of active tabs also catches an earlier tab left visible by an
        // interrupted slide.
        Assert.Equal(new[] { shown }, Enumerable.Range(0, window.tabs.Count).Where(i => window.tabs[i].activeSelf));
        Assert.Equal(0f, window.tabs[shown].transform.localPosition.X, 1);
        // Fill amounts are rounded to two places so that a tiny remainder from the animation does
        // not fail the comparison.
        Assert.Equal(window.tabBtns.Select((_, i) => i == shown ? TabbedScreen.SelectedTabFill : TabbedScreen.OtherTabFill),
            window.tabBtns.Select(b => MathF.Round(b.fillAmount, 2)));
    }

    [Fact]
    public void A_direction_and_enter_in_the_same_frame_both_count_in_a_tab()
    {
        var run = new MenuRun("equipment");
        // Both keys go down before the one Step, so the tab sees them in the same frame. Set 1 is
        // stored when Right moves the selection from row 0 before Enter picks.
        run.Host.PressKey(KeyCode.RightArrow);
        run.Host.PressKey(KeyCode.Return);
        run.Host.Step();
        run.Host.ReleaseKey(KeyCode.RightArrow);
        run.Host.ReleaseKey(KeyCode.Return);
        run.Host.RunFor(0.3);

        Assert.Equal(1, UserSystem.GetAverseSetId());
    }

    [Fact]
    public void The_enter_that_opens_the_achievements_a_second_time_claims_nothing_and_the_next_one_claims()
    {
        var career = new CareerRun();
        // Completes an achievement before the menu is built, so there is something an unwanted
        // Enter could claim.
        career.Achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);
        var run = new MenuRun(career, null);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        run.Go(KeyCode.Escape);
        // This second opening is the case under test: the tab exists already and could read the
        // same Enter as a claim. Experience still at 0 shows that it did not.
        run.Go(KeyCode.Return);
        Assert.Same(run.Navigator.achiStatsWindow, run.Current);
        Assert.Equal(0, UserCareer.Instance!.GetTotalExp());

        run.Tap(KeyCode.Return);
        Assert.True(UserCareer.Instance.GetTotalExp() > 0);
    }

    private static (MenuRun, List) Reach(string name)
    {
        var list = Lists[name];
        var run = new MenuRun(list.Screen);
        list.Reach(run);
        // Starting from zero lets the tests compare the final count directly with the number of
        // steps expected.
        Assert.Equal(0, list.Steps(run));
        return (run, list);
    }

    private static AchiStatsWindow AchiStats(MenuRun run) => (AchiStatsWindow)run.Navigator.achiStatsWindow!;

    private static StatsTab Stats(MenuRun run) => AchiStats(run).tabs[1].GetComponent<StatsTab>()!;

    /// <summary>
    /// OfType drops the nulls from tabs without this component, and Single throws unless exactly
    /// one tab has it.
    /// </summary>
    private static T Tab<T>(MenuRun run) where T : EQTab =>
        ((EqWindow)run.Navigator.eqWindow!).tabs.Select(t => t.GetComponent<T>()).OfType<T>().Single();

    /// <summary>The page in view: the general one, each scoring with each draw count, FreeCell, Spider.</summary>
    private static int Page(StatsTab tab) => tab.currentSystem switch
    {
        0 => 0,
        1 or 2 => 2 * tab.currentSystem - 1 + tab.currentCardsSystem,
        _ => tab.currentSystem + 2,
    };

    /// <summary>How many steps of <paramref name="step"/> canvas units a vertical list has scrolled from its top.</summary>
    private static int Scrolled(ScrollRect scroll, float step)
    {
        // The normalized position is 1 at the top and 0 at the bottom, so its distance from 1
        // times the overflow is the distance scrolled. With an overflow of 500, a position of 0.8
        // and a step of 50, that is 100 units, or 2 steps.
        var overflow = scroll.content!.rect.height - scroll.viewport!.rect.height;
        return (int)MathF.Round((1 - scroll.verticalNormalizedPosition) * overflow / step);
    }
}
