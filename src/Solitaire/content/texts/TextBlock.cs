/*
 * Collects the translations of one id, one slot per language, where null means not yet given. Add
 * checks and stores a single source line, and Finish turns the full set into an entry. Faults in a
 * text are reported at that text's own line, missing languages at the line that opened the block.
 */
using System.Text;

namespace Solitaire;

/// <summary>The texts of one id while the source is read; finished only when every language has a text.</summary>
internal sealed class TextBlock
{
    private readonly string id;
    private readonly int line;
    private readonly string?[] texts = new string?[TextLanguages.count];

    public TextBlock(string id, int line)
    {
        this.id = id;
        this.line = line;
    }

    public void Add(string sourceLine, int number)
    {
        // Only the first '=' separates, so a text may contain more: 'code = a = b' yields 'a = b'.
        var equals = sourceLine.IndexOf('=');
        if (equals < 0) throw new TextsSourceException(number, $"expected 'code = text' in {id}, found '{sourceLine}'");
        var code = sourceLine[..equals].Trim();
        var language = TextLanguages.IdOf(code);
        if (language < 0)
            throw new TextsSourceException(number, $"unknown language '{code}' in {id} (known: {string.Join(", ", TextLanguages.codes)})");
        if (texts[language] != null) throw new TextsSourceException(number, $"{id} has a second '{code}' text");
        // Trimming comes before unescaping, so a line break written as \n at either end of a text
        // survives, and a text of only \n does not count as empty.
        var text = Unescape(sourceLine[(equals + 1)..].Trim(), number);
        if (text.Length == 0) throw new TextsSourceException(number, $"the '{code}' text of {id} is empty");
        texts[language] = text;
    }

    public TextEntry Finish()
    {
        // Lists all the missing languages at once; past this check no slot is null, which is what
        // the t! below relies on.
        var missing = Enumerable.Range(0, texts.Length).Where(i => texts[i] == null).Select(i => TextLanguages.codes[i]).ToList();
        if (missing.Count > 0) throw new TextsSourceException(line, $"{id} has no text for {string.Join(", ", missing)}");
        return new TextEntry(id, texts.Select(t => t!).ToArray());
    }

    private string Unescape(string text, int number)
    {
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                result.Append(text[i]);
                continue;
            }
            if (i + 1 == text.Length) throw new TextsSourceException(number, $"a text of {id} ends with a lone '\\'");
            // Consumes the escaped character too, so a double backslash followed by n gives a
            // backslash and the letter n, not a line break.
            var next = text[++i];
            result.Append(next switch
            {
                'n' => '\n',
                '\\' => '\\',
                _ => throw new TextsSourceException(number, $"'\\{next}' in {id}: write \\n for a line break, \\\\ for a backslash"),
            });
        }
        return result.ToString();
    }
}
