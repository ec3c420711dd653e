using Engine;

namespace Solitaire.Tests.Menus;

public class PregameTests
{
    private readonly MenuRun run = new();

    private PregameWindow Open()
    {
        run.Go(KeyCode.Return);
        return (PregameWindow)run.Current!;
    }

    [Fact]
    public void Every_row_is_reached_by_keys_and_the_draw_count_leaves_the_list_for_freecell()
    {
        var window = Open();
        var seen = new List<int> { window.selectedBtnId };
        for (var i = 0; i < 6; i++)
        {
            run.Tap(KeyCode.DownArrow);
            seen.Add(window.selectedBtnId);
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 0, 1 }, seen);
        Assert.Equal("Start game", window.aButtonConfirmText!.text);

        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.RightArrow);
        Assert.Equal(TableVariants.FreeCell, UserSystem.GetGameVariant());
        Assert.False(window.selectableItems[PregameWindow.GameTypeRow].activeSelf);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        Assert.Equal(PregameWindow.ControlsRow, window.selectedBtnId);
    }

    [Fact]
    public void Values_wrap_both_ways_and_the_label_in_view_always_shows_the_stored_one()
    {
        var window = Open();
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.LeftArrow);
        Assert.Equal(1, UserSystem.GetCountingMethod());
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.RightArrow);

        Assert.Equal(1, UserSystem.GetCountingMethod());
        Assert.Equal("Vegas", window.gameCountingRow!.selectedText!.text);
        Assert.Equal(0f, window.gameCountingRow.selectedText.gameObject.rectTransform.anchoredPosition.X, 1);
        Assert.Equal("Change", window.aButtonConfirmText!.text);
    }

    [Fact]
    public void The_choices_are_stored_at_once_and_the_start_deals_them_after_the_screen_has_gone_dark()
    {
        var window = Open();
        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.RightArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.Return);
        Assert.Equal((TableVariants.Spider, 1), (UserSystem.GetGameVariant(), UserSystem.GetCountingMethod()));

        run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.Return, 0.4);
        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.True(run.Host.RunUntil(() => GameManagerNew.Instance is Spider_GameManagerNew && GameManagerNew.IsGameStarted, 30));
        Assert.Equal(1, UserSystem.GetCountingMethod());
    }
}
