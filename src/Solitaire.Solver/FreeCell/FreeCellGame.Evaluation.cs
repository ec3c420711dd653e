namespace Solitaire.Solver;

internal sealed partial class FreeCellGame
{
    /// <summary>
    /// How promising the position looks, higher better: cards home, few cards over the next cards each suit needs,
    /// few cards lying on cards they do not belong on, and room in the cells and columns.
    /// </summary>
    public override int Evaluate()
    {
        var score = 10_000;
        for (var s = 0; s < 4; s++) score += 30 * home[s];
        Span<int> depthOf = stackalloc int[52];
        for (var c = 0; c < Columns; c++)
        {
            var n = length[c];
            if (n == 0)
            {
                score += 25;
                continue;
            }
            var at = c * Stride;
            for (var k = 0; k < n; k++)
            {
                depthOf[cards[at + k]] = n - 1 - k;
                if (k > 0 && !Fits(cards[at + k], cards[at + k - 1])) score -= 6;
            }
        }
        for (var i = 0; i < Cells; i++)
            if (cells[i] == NoCard) score += 8;
            else depthOf[cells[i]] = 0;
        for (var s = 0; s < 4; s++)
            if (home[s] < 13) score -= 4 * depthOf[home[s] * 4 + s];
        return score;
    }
}
