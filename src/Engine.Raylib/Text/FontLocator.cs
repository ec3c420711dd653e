using Engine.Logging;

namespace Engine.Raylib;

/// <summary>
/// Finds a TrueType font with Latin and Cyrillic letters: a configured file, else the first known family in the
/// usual font folders. It runs no program: a font tool found through the PATH could be anyone's.
/// </summary>
internal static class FontLocator
{
    /// <summary>
    /// Order is preference. Matching is case-sensitive, hence both arial.ttf and Arial.ttf.
    /// </summary>
    private static readonly string[] regularNames = { "DejaVuSans.ttf", "NotoSans-Regular.ttf", "LiberationSans-Regular.ttf", "arial.ttf", "Arial.ttf", "segoeui.ttf" };
    private static readonly string[] boldNames = { "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf", "LiberationSans-Bold.ttf", "arialbd.ttf", "Arial Bold.ttf", "segoeuib.ttf" };

    public static FontFiles Find(string? configured) => Find(configured, FontFolders());

    /// <summary>As <see cref="Find(string?)"/>, searching <paramref name="folders"/> (those that exist, in order) for the known families.</summary>
    public static FontFiles Find(string? configured, IEnumerable<string> folders)
    {
        if (configured != null)
        {
            if (File.Exists(configured)) return new FontFiles(configured, null);
            Debug.LogWarning($"Font file '{configured}' does not exist; looking for a system font instead.");
        }
        var known = KnownFiles(folders);
        var regular = First(regularNames, known);
        return new FontFiles(regular, regular == null ? null : First(boldNames, known));
    }

    private static string? First(string[] names, Dictionary<string, string> known) =>
        names.Select(name => known.GetValueOrDefault(name)).FirstOrDefault(file => file != null);

    /// <summary>The first file of each known name, in one walk over the folders that ends early once both first choices are found.</summary>
    private static Dictionary<string, string> KnownFiles(IEnumerable<string> folders)
    {
        var wanted = regularNames.Concat(boldNames).ToHashSet(StringComparer.Ordinal);
        var known = new Dictionary<string, string>(StringComparer.Ordinal);
        var walk = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        var files = folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*", walk));
        foreach (var file in files.Where(file => wanted.Contains(Path.GetFileName(file))))
        {
            known.TryAdd(Path.GetFileName(file), file);
            if (known.ContainsKey(regularNames[0]) && known.ContainsKey(boldNames[0])) break;
        }
        return known;
    }

    /// <summary>The usual font folders; without a home folder its fonts are skipped rather than looked for in the working folder.</summary>
    private static IEnumerable<string> FontFolders() => UsualFontFolders().Where(Path.IsPathFullyQualified);

    private static IEnumerable<string> UsualFontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return new[] { Environment.GetFolderPath(Environment.SpecialFolder.Fonts) };
        if (OperatingSystem.IsMacOS())
            return new[] { "/Library/Fonts", "/System/Library/Fonts", Path.Combine(home, "Library", "Fonts") };
        return new[] { "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts") };
    }
}
