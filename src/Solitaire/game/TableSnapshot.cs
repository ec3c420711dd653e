using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>
/// What a position is: the game, the deal, every pile's cards bottom first with their faces, and the facts the rules
/// read besides. Made from the live table (<see cref="Capture"/>) and laid back onto it (<see cref="LayOnto"/>).
/// </summary>
/// <param name="Variant">The "gameVariant" setting of the table.</param>
/// <param name="DrawCount">Cards a press on the stock draws: 1 or 3.</param>
/// <param name="CountingMethod">0 standard, 1 Vegas.</param>
/// <param name="DealNumber">The number the deal was shuffled from; 0 for a table without one.</param>
/// <param name="Layout">The piles, in the table notation.</param>
/// <param name="Score">The points, as the HUD shows them.</param>
/// <param name="Clock">Seconds played.</param>
/// <param name="UndoScore">The points undo gives back.</param>
/// <param name="Undo">The cards of the one move undo takes back, oldest first.</param>
/// <param name="OutOfScore">The cards that score no more when they go home again.</param>
/// <param name="HintCounter">Which of the gathered hints shows next.</param>
/// <param name="FinishOffered">The automatic finish has been offered (and so is offered no more).</param>
/// <param name="Fan">
/// Where each card of the pile that fans sideways (the waste drawing three) lies, bottom first: −1, 0 or 1 column
/// from its middle, as the draws left them. Empty for a table without such a pile, or to fan its top three anew.
/// </param>
/// <param name="UndoOffered">Whether undo is offered for the record once the table rests: a row dealt keeps its record but never offers it.</param>
/// <param name="FinishPlaying">The offer to finish was taken and the rest is being played automatically.</param>
public sealed partial record TableSnapshot(
    int Variant, int DrawCount, int CountingMethod, int DealNumber, TableLayout Layout,
    int Score, int Clock, int UndoScore, IReadOnlyList<UndoEntry> Undo, IReadOnlyList<CardPlace> OutOfScore,
    int HintCounter, bool FinishOffered, IReadOnlyList<int> Fan, bool UndoOffered, bool FinishPlaying)
{
    /// <summary>The position the solver reads; throws <see cref="ArgumentException"/> when the layout is not a whole table of the manager's game.</summary>
    public SolverPosition ToSolverPosition(GameManagerNew manager) => manager.SolverPositionOf(Layout, DrawCount);

    public bool Equals(TableSnapshot? other) =>
        other is not null && (Variant, DrawCount, CountingMethod, DealNumber, Score, Clock, UndoScore, HintCounter, FinishOffered, UndoOffered, FinishPlaying)
            == (other.Variant, other.DrawCount, other.CountingMethod, other.DealNumber, other.Score, other.Clock, other.UndoScore, other.HintCounter, other.FinishOffered, other.UndoOffered, other.FinishPlaying)
        && Layout.Equals(other.Layout) && Undo.SequenceEqual(other.Undo) && OutOfScore.SequenceEqual(other.OutOfScore) && Fan.SequenceEqual(other.Fan);

    public override int GetHashCode() => HashCode.Combine(Variant, DealNumber, Layout, Score, Clock, Undo.Count);

    public override string ToString() => FormattableString.Invariant(
        $"game {Variant}, draw {DrawCount}, counting {CountingMethod}, deal {DealNumber}, score {Score}, clock {Clock} s, undo score {UndoScore}, undo offered {UndoOffered}, hint {HintCounter}, finish offered {FinishOffered}, finish playing {FinishPlaying}: {Layout}; undo [{string.Join(", ", Undo)}]; out of score [{string.Join(", ", OutOfScore)}]; fan [{string.Join(' ', Fan)}]");
}
