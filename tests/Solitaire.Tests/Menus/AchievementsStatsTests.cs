/*
 * Drives the achievements and statistics window through a headless menu, with keys, gamepad,
 * pointer and wheel as a player would use them. MenuRun opens the window on a career that a test
 * may prepare first, and the helpers below fetch the window, its statistics tab and the lines of
 * the page in view. Input takes effect as the host runs, so a tap or click is followed by enough
 * time for a page or tab to finish moving before anything is read. One test plays real games at a
 * table and then opens the menu on the same host to find them counted.
 */
using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Prefs;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Controls;
using Solitaire.Tests.Game;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

public class AchievementsStatsTests
{
    private static AchiStatsWindow WindowOf(MenuRun run) => (AchiStatsWindow)run.Navigator.achiStatsWindow!;

    /// <summary>
    /// The statistics are the second tab; the achievements are reached through the window's achiTab
    /// instead.
    /// </summary>
    private static StatsTab Stats(AchiStatsWindow window) => window.tabs[1].GetComponent<StatsTab>()!;

    /// <summary>
    /// Gives the name and value pairs of the page in view, in the order of its cells. The current
    /// page changes with each turn, so call this again after turning.
    /// </summary>
    private static List<(string, string)> Lines(StatsTab tab) =>
        tab.currentStatsSystem!.cells.Select(c => (c.StatName!.text, c.StatValue!.text)).ToList();

    [Fact]
    public void A_claim_pays_once_turns_the_cell_to_its_claimed_look_and_still_holds_after_a_restart()
    {
        // Both careers are built on this one store, which is how the second comes to act as the
        // game after a restart.
        var store = new MemoryPreferenceStore();
        var career = new CareerRun(store);
        // Completed before the menu opens, so the first cell offers its claim from the start.
        career.Achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);
        var run = new MenuRun(career, "achievements");
        var tab = WindowOf(run).achiTab!;
        var cell = tab.achivementCells[0];
        Assert.True(tab.AButton!.activeSelf);
        Assert.True(cell.claimBtn!.activeSelf && cell.completedGlow!.gameObject.activeSelf);
        Assert.Equal("Completed", cell.progressText!.text);

        run.Tap(KeyCode.Return);
        var paid = UserCareer.Instance!.GetTotalExp();
        Assert.Equal(cell.achievement!.ExpReward, paid);
        Assert.False(tab.AButton.activeSelf || cell.claimBtn.activeSelf);
        Assert.Equal(0.5f, cell.reward!.color.a);
        // The repeated claims wait until no pop-up is up, so that they are tried on the list
        // itself and not under a pop-up.
        run.Host.RunUntil(() => !UnlockPopup.IsUnlockPopupPresented, 15);
        run.Tap(KeyCode.Return);
        cell.ClaimBtnClick();
        Assert.Equal(paid, UserCareer.Instance.GetTotalExp());

        var again = new MenuRun(new CareerRun(store), "achievements");
        var claimed = WindowOf(again).achiTab!.achivementCells[0];
        Assert.False(claimed.claimBtn!.activeSelf);
        // Asks the achievement itself to pay again, so the refusal cannot rest on the button being
        // hidden.
        claimed.achievement!.DoClaim();
        again.Tap(KeyCode.Return);
        Assert.Equal(paid, UserCareer.Instance!.GetTotalExp());
    }

    [Fact]
    public void The_keys_move_the_selector_through_the_list_and_the_wheel_and_a_drag_scroll_it()
    {
        var run = new MenuRun("achievements");
        var tab = WindowOf(run).achiTab!;
        Assert.Equal(AchiIds.All.Count, tab.achivementCells.Count);
        // Up on the first row keeps the selector there instead of wrapping to the last.
        run.Tap(KeyCode.UpArrow);
        Assert.Equal(0, tab.SelectedRow);
        for (var i = 0; i < 3; i++) run.Tap(KeyCode.DownArrow);
        Assert.Equal(3, tab.SelectedRow);
        Assert.Equal(tab.selectableObjects[3].transform.localPosition, tab.selector!.transform.localPosition);
        // 1 is the top of the list and 0 its end, so row 3 brings it to 1 - 3/20 = 0.85.
        Assert.Equal(1 - 3f / 20, tab.scrollrect!.verticalNormalizedPosition, 2);

        // The pointer is put over the list and a frame is run first, so that the turn of the wheel
        // finds the list under it.
        run.Host.MovePointer(MenuRun.ScreenPoint(tab.scrollrect.gameObject));
        run.Host.Step();
        run.Host.Scroll(new Vector2(0, -5));
        run.Host.Step();
        Assert.True(tab.scrollrect.verticalNormalizedPosition < 1 - 3f / 20 - 0.05f);
        var bar = tab.GetComponentInChildren<ListScrollBar>()!;
        // Screen y grows downward, so a handle well past the track's yMin shows that the bar has
        // followed the scroll.
        Assert.True(MenuRun.ScreenRect(bar.handle!.gameObject).yMin > MenuRun.ScreenRect(bar.track!.gameObject).yMin + 20);

        var before = tab.scrollrect.verticalNormalizedPosition;
        var from = MenuRun.ScreenPoint(tab.scrollrect.gameObject);
        run.Host.PressPointer(from);
        run.Host.Step();
        // The drag goes down the screen 10 at a time with a frame for each move, and pulls the
        // list back towards its top.
        for (var y = 10; y <= 120; y += 10)
        {
            run.Host.MovePointer(from + new Vector2(0, y));
            run.Host.Step();
        }
        run.Host.ReleasePointer();
        run.Host.Step();
        Assert.True(tab.scrollrect.verticalNormalizedPosition > before);
    }

    [Fact]
    public void The_gamepad_moves_down_the_list_switches_to_the_statistics_with_a_shoulder_and_turns_their_pages_with_the_stick()
    {
        var run = new MenuRun("achievements");
        var window = WindowOf(run);
        // At once, after the repeat delay of 0.4 s and again at 0.6 s.
        run.Host.SetStick(new Vector2(0, -1));
        run.Host.RunFor(0.7);
        run.Host.SetStick(Vector2.Zero);
        Assert.Equal(3, window.achiTab!.SelectedRow);

        run.Tap(GamepadButton.RightShoulder, 0.6);
        Assert.Same(window.tabs[1], window.currentTab);
        run.Host.SetStick(new Vector2(1, 0));
        // A push of 0.1 s is shorter than the repeat delay of 0.4 s, so it turns just one page.
        run.Host.RunFor(0.1);
        run.Host.SetStick(Vector2.Zero);
        run.Host.RunFor(0.5);
        Assert.Equal((1, 0), (Stats(window).currentSystem, Stats(window).currentCardsSystem));
    }

    [Fact]
    public void The_claim_button_rolls_its_word_and_its_reward_through_its_middle_every_two_seconds()
    {
        var career = new CareerRun();
        career.Achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);
        var run = new MenuRun(career, "achievements");
        var rolling = WindowOf(run).achiTab!.achivementCells[0].claimBtn!.GetComponent<RollingAchiTexts>()!;
        Assert.Equal(0f, rolling.claimText!.anchoredPosition.Y);
        // An offset of 0 is the middle of the button and 70 is out of it. 2.2 s cover the
        // two-second wait and the roll; after 2 s more the word and the reward have changed places
        // again.
        run.Host.RunFor(2.2);
        Assert.Equal((70f, 0f), (rolling.claimText.anchoredPosition.Y, rolling.reward!.anchoredPosition.Y));
        run.Host.RunFor(2);
        Assert.Equal((0f, 70f), (rolling.claimText.anchoredPosition.Y, rolling.reward.anchoredPosition.Y));
    }

    [Fact]
    public void A_claim_leaves_nothing_where_its_button_was_and_a_button_not_yet_claimed_rolls_in_what_it_pays()
    {
        var career = new CareerRun();
        career.Achievements.CallAchivement(AchiIds.PLAY_CLASSIC, 1);
        career.Achievements.CallAchivement(AchiIds.WIN_GAME_1, 1);
        var run = new MenuRun(career, "achievements");
        var tab = WindowOf(run).achiTab!;
        var (claimed, waiting) = (tab.achivementCells[0], tab.achivementCells[2]);
        // Measured while the button is still shown, because the claim hides it.
        var buttonArea = MenuRun.ScreenRect(claimed.claimBtn!);
        run.Tap(KeyCode.Return);

        Assert.False(claimed.claimBtn!.activeSelf);
        var cellArea = MenuRun.ScreenRect(claimed.gameObject);
        // Looks for images still drawn where the button was: active, not fully transparent, and
        // not of exactly the cell's own rectangle, as such an image would overlap the button area
        // in any case. Selecting the names makes a failure say which image was left.
        Assert.Empty(claimed.gameObject.GetComponentsInChildren<Image>(true)
            .Where(i => i.gameObject.activeInHierarchy && i.color.a > 0 && MenuRun.ScreenRect(i.gameObject) != cellArea && MenuRun.Overlap(MenuRun.ScreenRect(i.gameObject), buttonArea))
            .Select(i => i.gameObject.name));

        // One wait and one roll bring the reward to the middle of the button that has not been
        // claimed.
        run.Host.RunFor(RollingAchiTexts.RollEverySeconds + RollingAchiTexts.RollSeconds);
        var face = waiting.claimBtn!.GetComponent<RollingAchiTexts>()!.reward!;
        Assert.Equal(0f, face.anchoredPosition.Y);
        Assert.Equal("+1500", waiting.buttonExpValueText!.text);
        Assert.Contains(face.gameObject.GetComponentsInChildren<Image>(true), i => i.sprite == MenuMarker.Sprite);
    }

    [Fact]
    public void The_pages_cycle_through_every_table_both_ways_and_a_click_on_the_tab_in_view_changes_nothing()
    {
        var run = new MenuRun("achievements");
        var window = WindowOf(run);
        run.Tap(KeyCode.Tab, 0.5);
        var stats = Stats(window);
        Assert.Same(stats.gameObject, window.currentTab);
        Assert.False(window.achiTab!.AButton!.activeSelf);
        // The tab is already in view, so the click must leave the same page object current.
        run.Click(window.tabBtns[1].transform.parent!.gameObject);
        Assert.Same(stats.gameObject, window.currentTab);

        var headers = new List<(string, bool)>();
        // The window starts on General, so seven turns to the right pass the six other pages and
        // come back to it. The flag tells whether the line for the number of cards drawn is shown,
        // which here holds for Standard and Vegas.
        for (var i = 0; i < 7; i++)
        {
            run.Tap(KeyCode.RightArrow, 0.45);
            var panel = stats.currentStatsSystem!;
            headers.Add((panel.systemNameTextField!.text, panel.systemNameCards!.gameObject.activeSelf));
        }
        Assert.Equal(new[]
        {
            ("Standard", true), ("Standard", true), ("Vegas", true), ("Vegas", true), ("FreeCell", false), ("Spider (one suit)", false), ("General", false),
        }, headers);
        Assert.Equal(12, stats.currentStatsSystem!.cells.Count);
        // One step left from General reaches Spider, whose height is eight rows of 101 plus 30, or
        // 838.
        run.Tap(KeyCode.LeftArrow, 0.45);
        Assert.Equal("Spider (one suit)", stats.currentStatsSystem!.systemNameTextField!.text);
        Assert.Equal(8 * 101 + 30, stats.currentStatsSystem.contentHolder!.sizeDelta.Y);
        Assert.Single(stats.countingSystems, p => p.gameObject.activeSelf);
    }

    [Fact]
    public void The_statistics_pages_show_a_won_and_a_conceded_standard_draw_three_game_played_at_the_table_with_their_win_rate_and_best_time()
    {
        // The king of hearts is the one card not yet on a foundation, so a single move wins the
        // game.
        var table = ArrangedTable.Deal(gameType: 1, withServices: true).Arrange(
            "F0: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH QH | F1: AD 2D 3D 4D 5D 6D 7D 8D 9D 10D JD QD KD"
            + " | F2: AC 2C 3C 4C 5C 6C 7C 8C 9C 10C JC QC KC | F3: AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS QS KS | C0: KH");
        GameManagerNew.IsAutoFillTriedRequested = true;
        // The winning move adds 10, which makes the 250 checked below.
        table.manager.SetScore(240);
        new ScriptedPointer(table).Drag(table.Column(0).GetTopCard(), table.Foundation(0));
        Assert.True(table.host.RunUntil(() => table.ScoreScreen.gameObject.activeSelf, 5));
        Assert.Equal(250, table.ScoreScreen.score);
        // Taken from the score screen, so the expected best time does not depend on how long the
        // run took.
        var wonIn = UserCareer_Stats.Duration(table.ScoreScreen.timeInSeconds);
        Concede(table.host, 50);

        // Opened on the table's own host, so the career that counted both games is the one the
        // menu shows.
        var run = new MenuRun(table.host, "achievements");
        run.Tap(KeyCode.PageDown, 0.5);
        var stats = Stats(WindowOf(run));
        // General comes first and takes in both games: one win out of two is 50%, and 250 + 50
        // make 300 points.
        Assert.Equal(new[] { ("Games played", "2"), ("Games won", "1"), ("Games lost", "1"), ("Win rate", "50%"), ("Best time", wonIn) }, Lines(stats).Take(5));
        Assert.Contains(("Total points", "300"), Lines(stats));
        // Standard with one card drawn has no games yet, so its win rate and best time are dashes
        // and not zeros.
        run.Tap(KeyCode.RightArrow, 0.45);
        Assert.Equal(new[] { ("Win rate", "—"), ("Best time", "—") }, Lines(stats).Where(l => l.Item1 is "Win rate" or "Best time"));
        // Both games were draw three: the average is 300 / 2 = 150, while the best score and time
        // are those of the won game.
        run.Tap(KeyCode.RightArrow, 0.45);
        Assert.Equal(new[]
        {
            ("Games played", "2"), ("Games won", "1"), ("Games lost", "1"), ("Win rate", "50%"), ("Best score", "250"), ("Best time", wonIn),
            ("Total points", "300"), ("Average points", "150"),
        }, Lines(stats));
        Assert.Equal("Draw three", stats.currentStatsSystem!.systemNameCards!.text);
    }

    /// <summary>
    /// Deals a new game on the given host and gives it up through the pause menu with the given
    /// score. It returns once the score screen is up, by which time the callers can count on the
    /// game having ended.
    /// </summary>
    private static void Concede(HeadlessHost host, int score)
    {
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20));
        host.RunFor(0.6);
        // Read only after the new deal has started, so that it is this table's manager and not
        // that of the game before.
        var manager = GameManagerNew.Instance!;
        manager.SetScore(score);
        var hud = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!;
        hud.ShowOptions();
        host.RunFor(0.5);
        hud.pauseMenu!.SelectRow(HUD_PauseOptions.ConcedeRow);
        // The question opens on "no": right moves to "yes".
        foreach (var key in new[] { KeyCode.Return, KeyCode.RightArrow, KeyCode.Return }) host.Tap(key);
        Assert.True(host.RunUntil(() => hud.scoreScreen!.gameObject.activeSelf, 5));
        Assert.Equal(score, hud.scoreScreen!.score);
    }
}
