/*
 * Reads the source line by line into entries, kept in source order. An id line opens a TextBlock,
 * later lines are added to it, and the next id line or the end of the source finishes it. The
 * first mistake ends the parse, so no partial list is returned.
 */
using System.Text.RegularExpressions;

namespace Solitaire;

/// <summary>Parses the texts source (its header explains the format); every mistake throws, naming its line.</summary>
internal static partial class TextsSource
{
    public static IReadOnlyList<TextEntry> Parse(string source)
    {
        var entries = new List<TextEntry>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        TextBlock? block = null;
        var lines = source.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            // Trimming also removes the '\r' of Windows line endings. A '#' marks a comment only
            // at the start of a line; later on it belongs to the text.
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line.StartsWith('['))
            {
                if (block != null) entries.Add(block.Finish());
                block = Open(line, number, ids);
            }
            else if (block == null) throw new TextsSourceException(number, "a text before the first [TID_...] line");
            else block.Add(line, number);
        }
        // No id line follows the last block, so it is finished here.
        if (block != null) entries.Add(block.Finish());
        return entries;
    }

    private static TextBlock Open(string line, int number, HashSet<string> ids)
    {
        var match = IdLine().Match(line);
        if (!match.Success)
            throw new TextsSourceException(number, $"'{line}' is not a text id line like [TID_START_GAME] (upper case, digits, '_')");
        var id = match.Groups[1].Value;
        // Add returns false for an id already in the set, which is shared across the whole parse.
        if (!ids.Add(id)) throw new TextsSourceException(number, $"{id} appears a second time");
        return new TextBlock(id, number);
    }

    [GeneratedRegex(@"^\[(TID_[A-Z0-9_]+)\]$")]
    private static partial Regex IdLine();
}
