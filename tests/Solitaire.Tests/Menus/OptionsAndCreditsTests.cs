using Engine;

namespace Solitaire.Tests.Menus;

public class OptionsAndCreditsTests
{
    private readonly MenuRun run = new();

    private MenuOptionsWindow OpenOptions()
    {
        foreach (var _ in Enumerable.Range(0, 3)) run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        return (MenuOptionsWindow)run.Current!;
    }

    [Fact]
    public void A_held_plus_stops_at_100_minus_wins_over_plus_and_the_label_follows()
    {
        var window = OpenOptions();
        UserSystem.SetMusicVolume(98);
        var (minus, plus) = (window.musicVol[0], window.musicVol[1]);

        plus.OnPointerDown(new PointerEventData());
        run.Host.RunFor(1);
        Assert.Equal(100, UserSystem.GetMusicVolume());
        Assert.Equal("Music - 100%", window.musicNameValueText!.text);
        Assert.Equal(MenuOptionsWindow.MusicRow, window.selectedBtnId);

        minus.OnPointerDown(new PointerEventData());
        run.Host.RunFor(0.55);
        plus.OnPointerUp(new PointerEventData());
        minus.OnPointerUp(new PointerEventData());
        Assert.InRange(UserSystem.GetMusicVolume(), 94, 96);
    }

    [Fact]
    public void A_language_change_shows_at_once_on_the_whole_window()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.LanguageRow);
        run.Tap(KeyCode.LeftArrow);

        Assert.Equal(7, UserSystem.GetSavedLanguageID());
        Assert.Equal("Русский", window.selectableItems[MenuOptionsWindow.LanguageRow].GetComponentsInChildren<Text>().Last().text);
        Assert.StartsWith("Музыка", window.musicNameValueText!.text);
        Assert.Same(window.languageSprites[7], window.languageImage!.sprite);
        Assert.True(UserSystem.GetLangChanged());
    }

    [Fact]
    public void The_credits_rest_at_the_top_scroll_down_rest_and_start_again_and_a_new_visit_starts_at_the_top()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.CreditsRow);
        run.Go(KeyCode.Return);
        var credits = (CreditsWindow)run.Current!;
        var scroll = credits.scrollRect!;

        run.Host.RunFor(0.5);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
        run.Host.RunFor(3);
        Assert.True(scroll.verticalNormalizedPosition < 1);

        run.Go(KeyCode.Escape);
        run.Go(KeyCode.Return);
        Assert.Equal(CreditsWindow.State.Wait, credits.state);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }
}
