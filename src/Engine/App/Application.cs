using System.Globalization;
using Engine.Devices;

namespace Engine.App;

/// <summary>Process-level services: quitting, frame rate, quality, the system's language and country.</summary>
public static class Application
{
    private static SystemLocale? locale;

    public static string productName { get; set; } = "Solitaire";

    /// <summary>Frames per second the host holds to at most; −1 leaves it to the host's own setting.</summary>
    public static int targetFrameRate { get; set; } = -1;

    public static int qualityLevel { get; private set; } = 2;

    /// <summary>Set once <see cref="Quit"/> was called; the host closes after the current frame.</summary>
    public static bool quitRequested { get; private set; }

    public static bool isFocused => Input.isFocused;

    public static SystemLanguage systemLanguage => Locale.Language;

    /// <summary>Two-letter country code of the user's locale ("BR"), or empty when unknown.</summary>
    public static string systemCountry => Locale.Country;

    private static SystemLocale Locale => locale ??= SystemLocale.FromEnvironment(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    public static void Quit() => quitRequested = true;

    public static void SetQualityLevel(int level) => qualityLevel = Math.Clamp(level, 0, 5);

    /// <summary>Replaces the locale read from the environment (tests, or a command-line choice).</summary>
    public static void OverrideLocale(SystemLocale value) => locale = value;

    internal static void Reset()
    {
        quitRequested = false;
        targetFrameRate = -1;
        qualityLevel = 2;
        locale = null;
    }
}
