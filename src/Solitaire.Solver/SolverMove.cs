namespace Solitaire.Solver;

/// <summary>
/// One press or move as the player makes it: "S" a press on the stock (draw, turn the waste over, deal a row);
/// "P>Q" the top card of P onto Q; "P>Q*N" the top N cards of P as one run. What follows by itself (a card turning
/// up, a finished Spider run leaving) is no move.
/// </summary>
public readonly record struct SolverMove(SolverPile From, SolverPile To, int Count)
{
    public static readonly SolverMove StockPress = new(SolverPile.Stock, SolverPile.Stock, 0);

    public bool IsStockPress => From.Kind == PileKind.Stock;

    public override string ToString() => IsStockPress ? "S" : Count > 1 ? $"{From}>{To}*{Count}" : $"{From}>{To}";
}
