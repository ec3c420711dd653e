using Engine.App;
using Engine.Core;
using Engine.Logging;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>Starts the language service once: the stored language, or one derived from the system, and the game's texts.</summary>
public sealed class Bootstrap : Component
{
    public const string TextsResource = "gameTexts.txt";

    /// <summary>The language id for a system language; Portuguese asks the country to tell Brazil from Portugal.</summary>
    public static int SystemLanguageId(SystemLanguage language, string country) => language switch
    {
        SystemLanguage.French => 4,
        SystemLanguage.German => 1,
        SystemLanguage.Italian => 3,
        SystemLanguage.Russian => 7,
        SystemLanguage.Spanish => 2,
        SystemLanguage.Portuguese => country == "BR" ? 6 : 5,
        _ => 0,
    };

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        StartLanguageService();
    }

    private static void StartLanguageService()
    {
        using var stream = AsyncLoader.LoadResourceStream(TextsResource);
        var language = NintendoSwitch.GetLanguage();
        var id = UserSystem.GetSavedLanguageID();
        Debug.Log("LANGUAGE: " + language);
        Debug.Log("LANGUAGE ID: " + id);
        LanguagePack.Create(stream, id, TranslateText.BaseId);
    }
}
