/*
 * Starts the Bootstrap component on a headless host and checks which language and texts the game
 * comes up with. Each test first sets the system locale, the stored language or a texts source,
 * because Start registers the texts provider and adds Bootstrap, after which the choice is already
 * made. Label then builds a translated text element to show what a player would read.
 */
using System.Text;
using Engine.App;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Solitaire.Content.Texts;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public class BootstrapTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The country matters for Portuguese, where BR gives 6 and PT gives 5. French from Canada and
    /// German from Austria still get their language, and one without texts, such as Japanese, falls
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Portuguese, "BR", 6)]
    [InlineData(SystemLanguage.Portuguese, "PT", 5)]
    [InlineData(SystemLanguage.French, "CA", 4)]
    [InlineData(SystemLanguage.German, "AT", 1)]
    [InlineData(SystemLanguage.Russian, "", 7)]
    [InlineData(SystemLanguage.Japanese, "JP", 0)]
    public void Without_a_stored_choice_the_system_language_decides(SystemLanguage language, string country, int expected)
    {
        Application.OverrideLocale(new SystemLocale(language, country));
        Start(new GameTextsProvider());

        Assert.Equal(expected, LanguagePack.current);
        Assert.Equal(8, LanguagePack.numLanguages);
    }

    [Fact]
    public void A_stored_choice_wins_and_labels_follow_it_when_enabled()
    {
        Application.OverrideLocale(new SystemLocale(SystemLanguage.French, "FR"));
        UserSystem.SetSavedLanguageID(7);
        Start(new GameTextsProvider());
        var (text, translate) = Label("TID_START_GAME");

        Assert.Equal(7, LanguagePack.current);
        var russian = text.text;
        Assert.NotEqual("TID_START_GAME", russian);
        // Language 7 is Russian, so a Cyrillic letter proves that a real translation arrived and
        // not some other fallback text.
        Assert.Contains(russian, c => c is >= 'А' and <= 'я');

        // Changing the Id alone is not relied on to refresh the label. Switching the object off
        // and on makes it look its text up again, and an empty id then shows as "(null)".
        translate.Id = "";
        text.gameObject.SetActive(false);
        text.gameObject.SetActive(true);
        Assert.Equal("(null)", text.text);
    }

    /// <summary>
    /// Valid ids are 0 to 7, so 8 is the first one past the end.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(8)]
    [InlineData(99)]
    public void A_stored_language_that_is_no_language_starts_in_the_systems_with_one_log_line(int stored)
    {
        Application.OverrideLocale(new SystemLocale(SystemLanguage.German, "DE"));
        // Writes the raw preference directly, so the bad number is already stored when Bootstrap
        // starts.
        host.Preferences.SetInt(UserSystem.KEY_LANGUAGE, stored);
        using var log = new LogLines();

        Start(new GameTextsProvider());

        Assert.Equal(1, LanguagePack.current);
        Assert.Equal("Spiel starten", Label("TID_START_GAME").text.text);
        Assert.Single(log.lines, line => line.Contains($"language = {stored}"));
    }

    [Fact]
    public void A_damaged_texts_source_starts_the_service_with_the_texts_that_could_be_read()
    {
        using var log = new LogLines();
        UserSystem.SetSavedLanguageID(1);
        // The source holds three defects: six languages are missing, the German text contains a
        // NUL character, and the second id line is malformed. The NUL is dropped, so "Los\0!"
        // reads "Los!".
        var source = Encoding.UTF8.GetBytes("[TID_START_GAME]\nen = Start\nde = Los\0!\n[TID_\0]\nen = x\n");

        Start(new GameTextsProvider(() => source));

        Assert.Contains("texts source, line 1: TID_START_GAME has no text for es, it, fr, pt, pt-br, ru", log.lines);
        Assert.Contains(log.lines, line => line.StartsWith("texts source, line 3: the 'de' text", StringComparison.Ordinal));
        Assert.Contains(log.lines, line => line.StartsWith(@"texts source, line 4: '[TID_\u0000]' is not a text id line", StringComparison.Ordinal));
        Assert.Equal("Los!", Label("TID_START_GAME").text.text);
        // This id is not in the source at all, so the label shows the id itself.
        Assert.Equal("TID_TIP", Label("TID_TIP").text.text);
    }

    private static void Start(GameTextsProvider provider)
    {
        Resources.Register(provider);
        new GameObject("Bootstrap").AddComponent<Bootstrap>();
    }

    private static (Text text, TranslateText translate) Label(string id)
    {
        var label = GameObject.CreateUI("Label");
        var text = label.AddComponent<Text>();
        // The id is set before the component is added, so the first lookup already has it.
        var translate = new TranslateText { Id = id };
        label.AddComponent(translate);
        return (text, translate);
    }
}
