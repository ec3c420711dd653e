using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Solitaire.Content.Texts;

/// <summary>
/// Parses the texts source (its header explains the format) into every text it can read, with a problem for each
/// line it cannot: a damaged copy still gives the best pack it can, and the shipped file must give no problem.
/// </summary>
internal sealed partial class TextsSource
{
    private readonly List<TextEntry> entries = new();
    private readonly HashSet<string> ids = new(StringComparer.Ordinal);
    private readonly List<TextsProblem> problems = new();
    private TextBlock? block;

    // After an id line that cannot be read, its language lines are skipped: that one problem is reported once.
    private bool skipping;

    public static ParsedTexts Parse(ReadOnlySpan<byte> source)
    {
        var parser = new TextsSource();
        var rest = source.StartsWith(Encoding.UTF8.Preamble) ? source[Encoding.UTF8.Preamble.Length..] : source;
        for (var number = 1; ; number++)
        {
            var end = rest.IndexOf((byte)'\n');
            parser.Read(end < 0 ? rest : rest[..end], number);
            if (end < 0) break;
            rest = rest[(end + 1)..];
        }
        return parser.Finish();
    }

    private void Read(ReadOnlySpan<byte> bytes, int number)
    {
        var valid = Utf8.IsValid(bytes);
        var line = Encoding.UTF8.GetString(bytes).Trim();
        if (line.Length == 0 || line.StartsWith('#')) return;
        if (line.StartsWith('[')) Open(line, number, valid);
        else if (block != null) block.Add(line, number, valid);
        else if (!skipping) Report(number, valid ? "a text before the first [TID_...] line" : "a line before the first [TID_...] line that is not valid UTF-8");
    }

    private void Open(string line, int number, bool valid)
    {
        Close();
        skipping = true;
        if (!valid)
        {
            Report(number, "a text id line that is not valid UTF-8; its texts are left out");
            return;
        }
        var match = IdLine().Match(line);
        if (!match.Success)
        {
            Report(number, $"'{line}' is not a text id line like [TID_START_GAME] (upper case, digits, '_')");
            return;
        }
        var id = match.Groups[1].Value;
        if (!ids.Add(id))
        {
            Report(number, $"{id} appears a second time; the second block is left out");
            return;
        }
        block = new TextBlock(id, number, problems);
        skipping = false;
    }

    private ParsedTexts Finish()
    {
        Close();
        if (entries.Count == 0 && problems.Count == 0) Report(1, "no text id in the source; every text shows its id");
        return new ParsedTexts(entries, problems);
    }

    private void Close()
    {
        if (block != null) entries.Add(block.Finish());
        block = null;
    }

    private void Report(int number, string reason) => problems.Add(new TextsProblem(number, reason));

    [GeneratedRegex(@"^\[(TID_[A-Z0-9_]+)\]$")]
    private static partial Regex IdLine();
}
