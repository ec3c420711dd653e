namespace Solitaire.Solver;

/// <summary>A pile of the table, written "C0".. for columns, "F0".. foundations, "X0".."X3" free cells, "S" the stock, "W" the waste.</summary>
public readonly record struct SolverPile(PileKind Kind, int Index)
{
    public static readonly SolverPile Stock = new(PileKind.Stock, 0);
    public static readonly SolverPile Waste = new(PileKind.Waste, 0);

    public static SolverPile Column(int index) => new(PileKind.Column, index);
    public static SolverPile Foundation(int index) => new(PileKind.Foundation, index);
    public static SolverPile Cell(int index) => new(PileKind.Cell, index);

    public override string ToString() => Kind switch
    {
        PileKind.Column => $"C{Index}",
        PileKind.Foundation => $"F{Index}",
        PileKind.Cell => $"X{Index}",
        PileKind.Stock => "S",
        _ => "W",
    };
}
