namespace Solitaire.Content.Texts;

/// <summary>The languages of the game's texts, in language-id order: the source's codes and the names written into the pack.</summary>
internal static class TextLanguages
{
    public static IReadOnlyList<string> codes { get; } = new[] { "en", "de", "es", "it", "fr", "pt", "pt-br", "ru" };

    public static IReadOnlyList<string> names { get; } = new[]
    {
        "English", "Deutsch", "Español", "Italiano", "Français", "Português", "Português (Brasil)", "Русский",
    };

    public static int count => codes.Count;

    /// <summary>The language id of a source code, or −1.</summary>
    public static int IdOf(string code)
    {
        for (var id = 0; id < codes.Count; id++)
            if (codes[id] == code) return id;
        return -1;
    }
}
