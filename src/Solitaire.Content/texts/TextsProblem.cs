namespace Solitaire.Content.Texts;

/// <summary>A line of the texts source that could not be read as written (1-based), and why.</summary>
internal sealed record TextsProblem(int line, string reason)
{
    // A reason may quote the damaged line: its control characters are written as escapes so that the log stays readable.
    public override string ToString() =>
        $"texts source, line {line}: " + string.Concat(reason.Select(c => char.IsControl(c) ? $"\\u{(int)c:X4}" : c.ToString()));
}
