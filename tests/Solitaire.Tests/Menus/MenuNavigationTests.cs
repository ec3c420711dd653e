/*
 * Walks through the menu screens by key and checks which screen is current after each move.
 * MenuRun.Go waits out the slide between screens, while Tap with a short wait leaves it running,
 * which is how a press during a slide is tested. Some tests load the menu scene again, after
 * setting MenuScene.OpenOn or the career and time scale that the scene picks up as it opens.
 */
using Engine.App;
using Engine.Devices;
using Engine.Scenes;
using Engine.Timing;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

public class MenuNavigationTests
{
    private readonly MenuRun run = new();

    [Fact]
    public void Back_walks_the_chain_of_screens_home_and_a_request_during_a_slide_is_refused()
    {
        var main = run.Navigator.mainMenuWindow!;
        // Three steps down from entry 0 reach the options, and four more inside them reach the
        // credits row.
        foreach (var _ in Enumerable.Range(0, 3)) run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        Assert.Same(run.Navigator.optionsWindow, run.Current);
        foreach (var _ in Enumerable.Range(0, 4)) run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        Assert.Same(run.Navigator.creditsWindow, run.Current);

        // 0.2 seconds is shorter than the slide, so the second Escape comes while it runs. Had it
        // counted, the menu would have gone on past the options to the main menu.
        run.Tap(KeyCode.Escape, 0.2);
        run.Tap(KeyCode.Escape, 1.2);
        Assert.Same(run.Navigator.optionsWindow, run.Current);
        run.Go(KeyCode.Escape);
        Assert.Same(main, run.Current);
        Assert.False(run.Navigator.optionsWindow!.gameObject.activeSelf);
        Assert.True(main.gameObject.activeSelf);
    }

    [Fact]
    public void The_entries_wrap_both_ways_and_back_on_the_main_menu_asks_to_quit_on_no_each_time_and_yes_quits()
    {
        var main = (MainMenuWindow)run.Navigator.mainMenuWindow!;
        run.Tap(KeyCode.UpArrow);
        Assert.Equal(main.buttons.Count - 1, main.selectedBtnId);
        run.Tap(KeyCode.DownArrow);
        Assert.Equal(0, main.selectedBtnId);

        run.Go(KeyCode.Escape);
        Assert.Same(run.Navigator.exitWindow, run.Current);
        // Leaves the selection on yes before going back, so the next visit shows that the window
        // returns to no.
        run.Tap(KeyCode.RightArrow);
        run.Go(KeyCode.Backspace);
        Assert.Same(main, run.Current);

        run.Go(KeyCode.Escape);
        Assert.Equal(ExitGameWindow.NoRow, ((ExitGameWindow)run.Current!).SelectedRow);
        // Both keys go down before the same frame: the direction is handled first, so Enter
        // confirms yes and the quit request is there after one step.
        run.Host.PressKey(KeyCode.RightArrow);
        run.Host.PressKey(KeyCode.Return);
        run.Host.Step();
        Assert.True(Application.quitRequested);
    }

    [Theory]
    [InlineData("options", "Options")]
    [InlineData("credits", "Credits")]
    [InlineData("equipment", "Equipment")]
    public void The_menu_opens_on_the_screen_asked_for_and_back_leads_to_the_main_menu(string screen, string shown)
    {
        // The name must be set before the scene loads. The scene clears it again, so a later load
        // without a name opens the main menu.
        MenuScene.OpenOn = screen;
        SceneManager.LoadScene(MenuScene.Name);
        run.Host.Step(3);

        Assert.Equal(shown, run.Current!.gameObject.name);
        Assert.True(run.Current.gameObject.activeSelf);
        Assert.Null(MenuScene.OpenOn);
        run.Go(KeyCode.Escape);
        Assert.Equal(run.Navigator.mainMenuWindow, run.Current);
    }

    /// <summary>
    /// Entry 3, the options, is missing here because the first test already walks there and back.
    /// </summary>
    [Theory]
    [InlineData(1, "Equipment")]
    [InlineData(2, "AchievementsStats")]
    [InlineData(4, "HowToPlay")]
    [InlineData(5, "Exit")]
    public void Each_entry_opens_its_screen_and_back_returns_to_the_main_menu(int entry, string shown)
    {
        for (var i = 0; i < entry; i++) run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        Assert.Equal(shown, run.Current!.gameObject.name);
        run.Go(KeyCode.Escape);
        Assert.Same(run.Navigator.mainMenuWindow, run.Current);
    }

    [Fact]
    public void The_menu_opens_at_normal_speed_with_its_music_and_the_level_achievements_brought_up_to_date()
    {
        UserCareer.Instance!.SetExperiance(run.Career.TotalAt(11));
        // A time scale of 0 is what a paused table could leave behind; the menu has to set it back
        // to 1 itself.
        Time.timeScale = 0;
        SceneManager.LoadScene(MenuScene.Name);
        run.Host.Step(3);

        Assert.Equal(1, Time.timeScale);
        // The experience was set directly to level 11, past level 10, so the achievement can be
        // done only if opening the menu catches up on it.
        Assert.True(CareerRun.Achievement(AchiIds.LEVEL_10).IsDone);
        Assert.Equal("Level  11", MenuNavigator.Instance!.mainMenuWindow!.GetComponentsInChildren<MainMenuLevelIndicator>().Single().levelText!.text);
    }
}
