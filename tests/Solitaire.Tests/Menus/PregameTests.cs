/*
 * Drives the pregame window with simulated keys, pointer moves and typed text, then checks the row
 * selection, the stored settings and the game that gets dealt. Open presses Enter on the menu and
 * hands back the window; from there a test acts through the shared MenuRun and looks at the
 * window's fields. Choices are read back from the static UserSystem and the dealt game from the
 * static GameManagerNew, so the checks do not rest on the window's own labels alone. Starting a
 * game takes simulated time, so those tests run the host until the expected scene or game is
 * there.
 */
using Engine.Devices;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Variants;
using Solitaire.Variants.Spider;

namespace Solitaire.Tests.Menus;

public class PregameTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test inherits another's open
    /// window or selection.
    /// </summary>
    private readonly MenuRun run = new();

    private PregameWindow Open()
    {
        // The cast doubles as a check: it throws if Enter brought up any other window.
        run.Go(KeyCode.Return);
        return (PregameWindow)run.Current!;
    }

    [Fact]
    public void Every_row_and_the_start_button_are_reached_by_keys_and_the_draw_count_leaves_the_list_for_freecell()
    {
        var window = Open();
        var seen = new List<int> { window.selectedBtnId };
        // The window opens on the start button, row 7. Eight presses wrap to 0 and walk back to 7,
        // giving nine entries with the opening one.
        for (var i = 0; i < 8; i++)
        {
            run.Tap(KeyCode.DownArrow);
            seen.Add(window.selectedBtnId);
        }
        Assert.Equal(new[] { 7, 0, 1, 2, 3, 4, 5, 6, 7 }, seen);
        Assert.True(window.startMark!.activeSelf);
        Assert.False(window.selector!.activeSelf);

        // Down wraps from the start button to row 0, where one Right changes the variant from
        // Klondike to FreeCell.
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.RightArrow);
        Assert.Equal(GameVariants.FreeCell, UserSystem.GetGameVariant());
        Assert.False(window.selectableItems[PregameWindow.GameTypeRow].activeSelf);
        // Two presses must end on the controls row, which needs the hidden row to be stepped over.
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        Assert.Equal(PregameWindow.ControlsRow, window.selectedBtnId);
        Assert.False(window.startMark.activeSelf);
    }

    [Fact]
    public void Values_wrap_both_ways_and_the_label_in_view_always_shows_the_stored_one()
    {
        var window = Open();
        window.SelectRow(PregameWindow.CountingRow);
        // The counting method starts at 0 and has two values: Left wraps to 1, the first Right
        // wraps to 0 and the second gives 1 again.
        run.Tap(KeyCode.LeftArrow);
        Assert.Equal(1, UserSystem.GetCountingMethod());
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.RightArrow);

        Assert.Equal(1, UserSystem.GetCountingMethod());
        Assert.Equal("Vegas", window.gameCountingRow!.selectedText!.text);
        // An X of 0, to one decimal, means the label has finished sliding into place rather than
        // stopping off to the side.
        Assert.Equal(0f, window.gameCountingRow.selectedText.gameObject.rectTransform.anchoredPosition.X, 1);
    }

    [Fact]
    public void The_choices_are_stored_at_once_and_the_start_deals_them_after_the_screen_has_gone_dark()
    {
        Open();
        // From row 7, Down wraps to the game row, two Rights go by FreeCell to Spider, and Down
        // reaches the counting row. Enter there steps the value from 0 to 1 instead of starting
        // the game.
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.Return);
        Assert.Equal((GameVariants.Spider, 1), (UserSystem.GetGameVariant(), UserSystem.GetCountingMethod()));

        // Up twice passes the game row and wraps to the start button. Shortly after Enter the menu
        // scene must still be active, because the deal waits for the fade.
        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.Return, 0.4);
        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.True(run.Host.RunUntil(() => GameManagerNew.Instance is Spider_GameManagerNew && GameManagerNew.IsGameStarted, 30));
        Assert.Equal(1, UserSystem.GetCountingMethod());
    }

    [Fact]
    public void The_corner_button_starts_the_game_whichever_rows_the_pointer_crossed_and_says_so_alone()
    {
        var window = Open();
        run.Hover(window.selectableItems[PregameWindow.GameRow]);
        run.Hover(window.selectableItems[PregameWindow.EquipmentRow]);
        Assert.Equal(PregameWindow.EquipmentRow, window.selectedBtnId);
        Assert.Single(window.GetComponentsInChildren<Text>(), t => t.text == "Start game");

        run.Click(window.selectableItems[PregameWindow.StartRow]);

        // The click leaves the window current at first; the loading scene follows later. Klondike
        // still being stored shows that hovering changed no setting.
        Assert.Same(window, run.Current);
        Assert.Equal(GameVariants.Klondike, UserSystem.GetGameVariant());
        Assert.True(run.Host.RunUntil(() => SceneManager.GetActiveScene().name == Constants.SCENE_LOADING, 5));
    }

    [Fact]
    public void Coming_back_to_the_window_the_selection_is_on_the_start_so_enter_starts()
    {
        var window = Open();
        run.Tap(KeyCode.UpArrow);
        Assert.Equal(PregameWindow.EquipmentRow, window.selectedBtnId);
        run.Go(KeyCode.Return);
        Assert.Same(run.Navigator.eqWindow, run.Current);
        run.Go(KeyCode.Escape);
        Assert.Equal(PregameWindow.StartRow, window.selectedBtnId);

        // Leaves the selection on a row where Enter would change a value. If reopening kept that
        // row, the last Enter would store counting method 1, so the closing check for 0 tells the
        // two cases apart.
        window.SelectRow(PregameWindow.CountingRow);
        run.Go(KeyCode.Escape);
        run.Go(KeyCode.Return);
        Assert.Same(window, run.Current);
        Assert.Equal(PregameWindow.StartRow, window.selectedBtnId);
        run.Tap(KeyCode.Return);

        Assert.True(run.Host.RunUntil(() => SceneManager.GetActiveScene().name == Constants.SCENE_LOADING, 5));
        Assert.Equal(0, UserSystem.GetCountingMethod());
    }

    [Fact]
    public void Keys_pressed_while_the_window_slides_away_are_not_its_own()
    {
        var window = Open();
        window.SelectRow(PregameWindow.EquipmentRow);
        // The short waits keep the window active while it slides. Had it still taken keys, Down
        // would move from equipment to the start button and the next Enter would start a game,
        // which the scene check would catch.
        run.Tap(KeyCode.Return, 0.05);
        run.Tap(KeyCode.DownArrow, 0.05);
        Assert.True(window.gameObject.activeSelf, "the window has already slid away");
        run.Tap(KeyCode.Return, 2);

        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.Same(run.Navigator.eqWindow, run.Current);
    }

    [Fact]
    public void The_deal_row_takes_typed_digits_and_backspace_and_enter_moves_on_to_the_start_which_deals_that_number()
    {
        var window = Open();
        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.UpArrow);
        Assert.Equal(PregameWindow.DealRow, window.selectedBtnId);
        Assert.Equal("Random", window.dealText!.text);

        // The x is dropped, leaving 618; Backspace makes it 61 and the 7 makes it 617. The window
        // staying current shows that Backspace edits here and does not go back.
        TypeKeys("6x18");
        run.Tap(KeyCode.Backspace);
        TypeKeys("7");
        Assert.Same(window, run.Current);
        Assert.Equal("617", window.dealText.text);
        run.Tap(KeyCode.Return);
        Assert.Equal(PregameWindow.StartRow, window.selectedBtnId);
        run.Tap(KeyCode.Return);

        Assert.True(run.Host.RunUntil(() => GameManagerNew.Instance != null && GameManagerNew.IsGameStarted, 30));
        Assert.Equal(617, GameManagerNew.Instance!.DealNumber);
    }

    [Fact]
    public void The_pointer_focuses_the_deal_row_for_typing_and_its_arrows_step_it_from_random()
    {
        var window = Open();
        var row = window.selectableItems[PregameWindow.DealRow];
        run.Click(row);
        TypeKeys("12");
        Assert.Equal("12", window.dealText!.text);

        run.Click(row.transform.Find("Controls")!.Find("Right")!.gameObject);
        Assert.Equal("13", window.dealText.text);
        // Two Backspaces empty 13, which puts the row back to random. Left from there wraps to the
        // largest int, 2147483647.
        run.Tap(KeyCode.Backspace);
        run.Tap(KeyCode.Backspace);
        run.Tap(KeyCode.LeftArrow);

        Assert.Equal("2147483647", window.dealText.text);
        Assert.Same(window, run.Current);
    }

    private void TypeKeys(string text)
    {
        // Text goes in as typed characters, not key presses, and needs a frame to be read before a
        // test looks at the label.
        run.Host.Type(text);
        run.Host.Step();
        run.Host.RunFor(0.1);
    }
}
