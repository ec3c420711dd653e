/*
 * Turns locale names into a language and a country. FromEnvironment passes each variable to Parse
 * and takes the first that yields a locale, else it reads the culture. Both routes look codes up
 * in the same table, where a missing code gives Unknown rather than an error.
 */
using System.Globalization;

namespace Engine.App;

/// <summary>The user's language and country, from the locale variables (LC_ALL, LC_MESSAGES, LANG) or the culture.</summary>
public sealed record SystemLocale(SystemLanguage Language, string Country)
{
    private static readonly Dictionary<string, SystemLanguage> languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["de"] = SystemLanguage.German,
        ["es"] = SystemLanguage.Spanish,
        ["it"] = SystemLanguage.Italian,
        ["fr"] = SystemLanguage.French,
        ["pt"] = SystemLanguage.Portuguese,
        ["ru"] = SystemLanguage.Russian,
        ["pl"] = SystemLanguage.Polish,
        ["nl"] = SystemLanguage.Dutch,
        ["ja"] = SystemLanguage.Japanese,
        ["zh"] = SystemLanguage.Chinese,
    };

    public static SystemLocale FromEnvironment(Func<string, string?> env, CultureInfo culture)
    {
        // Order is precedence: an unset or unusable value falls through to the next name.
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            if (Parse(env(name)) is { } locale) return locale;
        return FromCulture(culture);
    }

    /// <summary>Reads "pt_BR.UTF-8" style names; "C" and "POSIX" say nothing.</summary>
    public static SystemLocale? Parse(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        // Drops encoding and modifier: "pt_BR.UTF-8" becomes "pt_BR", then "pt" and "BR".
        var name = value.Split('.', '@')[0];
        if (name is "C" or "POSIX") return null;
        var parts = name.Split('_', '-');
        var code = parts[0].ToLowerInvariant();
        // Only malformed codes are rejected; a well-formed one outside the table, such as "sv",
        // still returns a locale and so ends the search in FromEnvironment.
        if (code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetterLower)) return null;
        var language = languages.GetValueOrDefault(code, SystemLanguage.Unknown);
        var country = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        return new SystemLocale(language, country);
    }

    private static SystemLocale FromCulture(CultureInfo culture)
    {
        var language = languages.GetValueOrDefault(culture.TwoLetterISOLanguageName, SystemLanguage.Unknown);
        // Takes the last part, so "zh-Hans-CN" gives "CN"; a name without a hyphen gives an empty
        // country.
        var country = culture.Name.Contains('-') ? culture.Name[(culture.Name.LastIndexOf('-') + 1)..].ToUpperInvariant() : "";
        return new SystemLocale(language, country);
    }
}
