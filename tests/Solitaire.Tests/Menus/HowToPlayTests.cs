/*
 * Checks which tab, page and picture the how-to-play screen shows as it is steered by keys, clicks
 * and direct calls. Each test gets a fresh run opened straight on that screen and reads the window
 * through the navigator. The helpers pick one tab's page component and turn its active picture
 * into an index, so a test can compare plain numbers. Slides take time, so the tests let the host
 * run before they look at what was left behind.
 */
using Engine.Devices;
using Solitaire.Menus;
using Solitaire.Scenes;
using Solitaire.Services;

namespace Solitaire.Tests.Menus;

public class HowToPlayTests
{
    private readonly MenuRun run = new("howtoplay");

    private HowToPlayWindow Window => (HowToPlayWindow)run.Navigator.howToPlayWindow!;
    /// <summary>
    /// Tabs without a T give null, which OfType drops; Single then fails the test unless exactly
    /// one tab carries it.
    /// </summary>
    private T Page<T>() where T : HowToPlayPage => Window.tabs.Select(t => t.GetComponent<T>()).OfType<T>().Single();

    /// <summary>
    /// Index of the first active picture, or -1 when none is active; null entries in the list are
    /// passed over.
    /// </summary>
    private static int Shown(HowToPlayPage page) => page.allAnimations.FindIndex(a => a is { activeSelf: true });

    [Fact]
    public void The_shoulder_keys_wrap_round_the_tabs_and_a_click_on_the_tab_in_view_changes_nothing()
    {
        run.Tap(KeyCode.PageUp);
        Assert.Same(Window.tabs[2], Window.currentTab);
        run.Tap(KeyCode.PageDown);
        Assert.Same(Window.tabs[0], Window.currentTab);
        Assert.False(Window.tabs[2].activeSelf);

        run.Click(Window.tabBtns[0].transform.parent!.gameObject);
        Assert.Same(Window.tabs[0], Window.currentTab);
        // The tab in view has its button filled to 1, the other two to 0.2; rounding keeps float
        // noise out of the comparison.
        Assert.Equal(new[] { 1f, 0.2f, 0.2f }, Window.tabBtns.Select(b => MathF.Round(b.fillAmount, 2)));
        Assert.False(Window.isSwitchTabAnimationOn);
    }

    [Fact]
    public void The_scoring_pages_wrap_both_ways_with_their_pictures_and_hide_the_page_that_slid_away()
    {
        run.Host.RunFor(1);
        run.Tap(KeyCode.PageDown);
        var points = Page<PointsTab>();
        Assert.Equal(3, Shown(points));
        var seen = new List<(int page, int picture)>();
        for (var i = 0; i < 4; i++)
        {
            run.Tap(KeyCode.RightArrow);
            seen.Add((points.currentPage, Shown(points)));
        }
        // From page 0, four steps right give 1, 2, 3 and back to 0. Pages 2 and 3 share picture 0,
        // so the page number is recorded too.
        Assert.Equal(new[] { (1, 7), (2, 0), (3, 0), (0, 3) }, seen);
        Assert.Equal(IllustrationParts.Lit, points.markers[0].color);
        Assert.Equal(points.markerOffColor, points.markers[3].color);
        Assert.False(points.textAreas.Single(t => t != points.selectedTextArea)!.transform.parent!.gameObject.activeSelf);

        run.Tap(KeyCode.LeftArrow);
        Assert.Equal(3, points.currentPage);
        Assert.Equal("Experience", points.selectedTextArea!.text.Split('\n')[0]);
    }

    [Fact]
    public void The_controls_pages_show_the_mouse_keyboard_cursor_and_pad_pictures_and_keep_the_page_that_slid_away()
    {
        var controls = Page<ControlsTab>();
        Window.ChangeTabTo(2);
        run.Host.RunFor(0.5);
        var seen = new List<int> { Shown(controls) };
        for (var i = 0; i < 3; i++)
        {
            controls.ChangePage(1);
            run.Host.RunFor(0.3);
            seen.Add(Shown(controls));
        }
        Assert.Equal(new[] { 1, 4, 5, 2 }, seen);
        Assert.Equal(0, controls.GetAnimationIDByPageID(4));
        var away = controls.textAreas.Single(t => t != controls.selectedTextArea)!;
        Assert.False(away.gameObject.activeSelf);
        // Here the text that slid away is switched off itself and its parent stays on, whereas the
        // scoring pages switch off the parent.
        Assert.True(away.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void The_window_keeps_its_tab_and_page_and_shows_them_in_the_language_chosen_since()
    {
        var rules = Window.tabs[0].GetComponent<HowToPlayPage>()!;
        run.Tap(KeyCode.RightArrow);
        Assert.Equal(1, rules.currentPage);
        run.Go(KeyCode.Escape);
        Options.ChangeLanguage(1);
        // Back on the main menu the selection starts at entry 0, so four steps down reach the
        // how-to-play entry.
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);

        Assert.Same(Window, run.Current);
        Assert.Equal(1, rules.currentPage);
        Assert.StartsWith("Klondike\nIn den sieben Spalten", rules.selectedTextArea!.text);
    }
}
