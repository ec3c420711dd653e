using Engine;

namespace Solitaire.Tests.Services;

public class BootstrapTests
{
    private readonly HeadlessHost host = new();

    public BootstrapTests()
    {
        Resources.Register(new GameTextsProvider());
    }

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
        new GameObject("Bootstrap").AddComponent<Bootstrap>();

        Assert.Equal(expected, LanguagePack.current);
        Assert.Equal(8, LanguagePack.numLanguages);
    }

    [Fact]
    public void A_stored_choice_wins_and_labels_follow_it_when_enabled()
    {
        Application.OverrideLocale(new SystemLocale(SystemLanguage.French, "FR"));
        UserSystem.SetSavedLanguageID(7);
        new GameObject("Bootstrap").AddComponent<Bootstrap>();
        var label = GameObject.CreateUI("Label");
        var text = label.AddComponent<Text>();
        var translate = new TranslateText { Id = "TID_START_GAME" };
        label.AddComponent(translate);

        Assert.Equal(7, LanguagePack.current);
        var russian = text.text;
        Assert.NotEqual("TID_START_GAME", russian);
        Assert.Contains(russian, c => c is >= 'А' and <= 'я');

        translate.Id = "";
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("(null)", text.text);
    }
}
