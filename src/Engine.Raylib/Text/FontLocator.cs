/*
 * Resolves the regular and bold font paths that FontLibrary loads, using only the file system and
 * an fc-match process. Find takes an existing configured file as it is; otherwise it asks
 * FontConfig for each weight and falls back to SearchFolders when that yields null. No state is
 * kept, so each call repeats the lookup, and finding nothing gives null paths, not an exception.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Finds a TrueType font with Latin and Cyrillic letters: a configured file, else what fontconfig answers for
/// DejaVu Sans, else a known family in the usual font folders.
/// </summary>
internal static class FontLocator
{
    /// <summary>
    /// Order is preference. Matching is case-sensitive, hence both arial.ttf and Arial.ttf.
    /// </summary>
    private static readonly string[] regularNames = { "DejaVuSans.ttf", "NotoSans-Regular.ttf", "LiberationSans-Regular.ttf", "arial.ttf", "Arial.ttf", "segoeui.ttf" };
    private static readonly string[] boldNames = { "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf", "LiberationSans-Bold.ttf", "arialbd.ttf", "Arial Bold.ttf", "segoeuib.ttf" };

    public static FontFiles Find(string? configured)
    {
        if (configured != null)
        {
            // With bold left null, FontLibrary.Face draws bold text with this same file.
            if (File.Exists(configured)) return new FontFiles(configured, null);
            Debug.LogWarning($"Font file '{configured}' does not exist; looking for a system font instead.");
        }
        var regular = FontConfig("DejaVu Sans") ?? SearchFolders(regularNames);
        var bold = FontConfig("DejaVu Sans:bold") ?? SearchFolders(boldNames);
        // Face tries the bold path first, so a bold file without a regular one would split the UI
        // between TrueType and the built-in font.
        return new FontFiles(regular, regular == null ? null : bold);
    }

    private static string? FontConfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process == null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000)) return null;
            // fc-match answers with its closest match, which may be another family or format, so
            // the path is checked before use.
            return IsTrueType(file) ? file : null;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when fc-match is not installed; null sends Find on to the
            // folder search.
            return null;
        }
    }

    private static bool IsTrueType(string file) =>
        File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? SearchFolders(string[] names)
    {
        // Enumerating a missing folder would throw, so absent ones are dropped first.
        var folders = FontFolders().Where(Directory.Exists).ToArray();
        // Names form the outer loop, so DejaVuSans.ttf in the last folder beats
        // NotoSans-Regular.ttf in the first.
        foreach (var name in names)
            foreach (var folder in folders)
            {
                var match = Directory.EnumerateFiles(folder, name, new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseSensitive })
                    .FirstOrDefault();
                if (match != null) return match;
            }
        return null;
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return new[] { Environment.GetFolderPath(Environment.SpecialFolder.Fonts) };
        if (OperatingSystem.IsMacOS())
            return new[] { "/Library/Fonts", "/System/Library/Fonts", Path.Combine(home, "Library", "Fonts") };
        return new[] { "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts") };
    }
}
