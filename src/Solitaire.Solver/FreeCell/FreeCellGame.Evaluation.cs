using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

internal sealed partial class FreeCellGame
{
    /// <summary>
    /// How promising the position looks, higher better: cards home, few cards over the next cards each suit needs,
    /// few cards off the ordered runs at the columns' feet, and room in the cells and columns.
    /// </summary>
    private const int HomeWeight = 30;
    private const int UnsortedWeight = 40;
    private const int EmptyColumnWeight = 70;
    private const int EmptyCellWeight = 20;
    private const int BuriedWeight = 10;

    public override int DepthWeight => 20;

    public override int Evaluate()
    {
        var score = 10_000;
        for (var s = 0; s < 4; s++) score += HomeWeight * home[s];
        Span<int> depthOf = stackalloc int[52];
        for (var c = 0; c < Columns; c++)
        {
            var n = columns.Length[c];
            if (n == 0)
            {
                score += EmptyColumnWeight;
                continue;
            }
            var at = c * Stride;
            var sorted = true;
            for (var k = 0; k < n; k++)
            {
                depthOf[columns.Cards[at + k]] = n - 1 - k;
                if (k > 0 && !Fits(columns.Cards[at + k], columns.Cards[at + k - 1])) sorted = false;
                if (!sorted) score -= UnsortedWeight;
            }
        }
        for (var i = 0; i < Cells; i++)
            if (cells[i] == NoCard) score += EmptyCellWeight;
            else
            {
                depthOf[cells[i]] = 0;
                score -= UnsortedWeight;
            }
        for (var s = 0; s < 4; s++)
            if (home[s] < 13) score -= BuriedWeight * depthOf[home[s] * 4 + s];
        return score;
    }
}
