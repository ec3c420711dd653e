namespace Solitaire.Solver;

/// <summary>A pile of the table, written "C0".. for columns, "F0".. foundations, "X0".."X3" free cells, "S" the stock, "W" the waste.</summary>
public readonly record struct SolverPile(PileKind Kind, int Index)
{
    public static readonly SolverPile Stock = new(PileKind.Stock, 0);
    public static readonly SolverPile Waste = new(PileKind.Waste, 0);

    public static SolverPile Column(int index) => new(PileKind.Column, index);
    public static SolverPile Foundation(int index) => new(PileKind.Foundation, index);
    public static SolverPile Cell(int index) => new(PileKind.Cell, index);

    /// <summary>Reads "C0", "F7", "X3", "S" or "W"; throws <see cref="FormatException"/> naming the text it cannot read.</summary>
    public static SolverPile Parse(string text)
    {
        var s = text.Trim().ToUpperInvariant();
        if (s == "S") return Stock;
        if (s == "W") return Waste;
        var kind = s.Length > 1 ? "CFX".IndexOf(s[0], StringComparison.Ordinal) : -1;
        if (kind < 0 || s.Length > 3 || !s[1..].All(char.IsAsciiDigit))
            throw new FormatException($"'{text}' is not a pile (C0.., F0.., X0..X3, S or W).");
        var index = int.Parse(s[1..], System.Globalization.CultureInfo.InvariantCulture);
        return new SolverPile(kind switch { 0 => PileKind.Column, 1 => PileKind.Foundation, _ => PileKind.Cell }, index);
    }

    public override string ToString() => Kind switch
    {
        PileKind.Column => $"C{Index}",
        PileKind.Foundation => $"F{Index}",
        PileKind.Cell => $"X{Index}",
        PileKind.Stock => "S",
        _ => "W",
    };
}
