namespace Solitaire;

/// <summary>A mistake in the texts source, with the line it is on (1-based).</summary>
public sealed class TextsSourceException : FormatException
{
    public TextsSourceException(int line, string problem) : base($"texts source, line {line}: {problem}")
    {
        this.line = line;
    }

    public int line { get; }
}
