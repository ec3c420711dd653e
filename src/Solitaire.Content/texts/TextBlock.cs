using System.Text;

namespace Solitaire.Content.Texts;

/// <summary>The texts of one id while the source is read; a language whose line is missing or left out gets an empty text.</summary>
internal sealed class TextBlock
{
    private readonly string id;
    private readonly int line;
    private readonly List<TextsProblem> problems;

    // null until the language has a line; "" for a line that was reported and left out, so it is reported once.
    private readonly string?[] texts = new string?[TextLanguages.count];

    public TextBlock(string id, int line, List<TextsProblem> problems)
    {
        this.id = id;
        this.line = line;
        this.problems = problems;
    }

    /// <summary>Takes one 'code = text' line; <paramref name="valid"/> is false when its bytes were not valid UTF-8.</summary>
    public void Add(string sourceLine, int number, bool valid)
    {
        var equals = sourceLine.IndexOf('=');
        var code = equals < 0 ? "" : sourceLine[..equals].Trim();
        var language = TextLanguages.IdOf(code);
        // Undecodable bytes stand for lost letters: the text is left out rather than shown with gaps or '?'.
        if (!valid) Report(number, $"a line of {id} is not valid UTF-8; its text is left out");
        else if (equals < 0) Report(number, $"expected 'code = text' in {id}, found '{sourceLine}'");
        else if (language < 0) Report(number, $"unknown language '{code}' in {id} (known: {string.Join(", ", TextLanguages.codes)})");
        else if (texts[language] != null) Report(number, $"{id} has a second '{code}' text");
        else
        {
            texts[language] = Text(sourceLine[(equals + 1)..].Trim(), code, number);
            return;
        }
        if (language >= 0) texts[language] ??= "";
    }

    public TextEntry Finish()
    {
        var missing = Enumerable.Range(0, texts.Length).Where(i => texts[i] == null).Select(i => TextLanguages.codes[i]).ToList();
        if (missing.Count > 0) Report(line, $"{id} has no text for {string.Join(", ", missing)}");
        return new TextEntry(id, texts.Select(t => t ?? "").ToArray());
    }

    // NUL, tabs and other control characters would show as boxes or upset the layout; the words around one are
    // intact, so the characters are dropped and the text kept. Line breaks come only from \n.
    private string Text(string raw, string code, int number)
    {
        var text = string.Concat(raw.Where(c => !char.IsControl(c)));
        if (text.Length < raw.Length) Report(number, $"the '{code}' text of {id} holds control characters; they are dropped");
        if (text.Length == 0) Report(number, $"the '{code}' text of {id} is empty");
        return Unescape(text, number) ?? "";
    }

    private string? Unescape(string text, int number)
    {
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                result.Append(text[i]);
                continue;
            }
            if (i + 1 == text.Length) return LeftOut(number, $"a text of {id} ends with a lone '\\'");
            var next = text[++i];
            if (next is not ('n' or '\\'))
                return LeftOut(number, $"'\\{next}' in {id}: write \\n for a line break, \\\\ for a backslash");
            result.Append(next == 'n' ? '\n' : '\\');
        }
        return result.ToString();
    }

    private string? LeftOut(int number, string reason)
    {
        Report(number, reason + "; the text is left out");
        return null;
    }

    private void Report(int number, string reason) => problems.Add(new TextsProblem(number, reason));
}
