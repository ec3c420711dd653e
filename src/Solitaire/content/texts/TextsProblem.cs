namespace Solitaire;

/// <summary>A line of the texts source that could not be read as written (1-based), and why.</summary>
internal sealed record TextsProblem(int line, string reason)
{
    public override string ToString() => $"texts source, line {line}: {reason}";
}
