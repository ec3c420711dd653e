namespace Solitaire.Solver;

/// <summary>
/// One-suit Spider as the game plays it: a run down in rank (every card is of the one suit) moves as one onto a card
/// one higher or onto an empty column; a press on the stock deals a card face up to each column, left to right,
/// when no column is empty or when the columns hold fewer cards than there are columns; a run from King down to Ace
/// on a column's top leaves for the next empty foundation by itself, columns looked at left to right. Cards are
/// kept by rank alone and columns are keyed as a set.
/// </summary>
internal sealed partial class SpiderGame : SearchGame
{
    private const int Columns = 10;
    private const int Stride = 112;
    private const int RunLength = 13;

    private static readonly Hash128[] ColumnKeys = Zobrist.Keys(Stride * 14 * 2, 0x5301);
    private static readonly Hash128[] StockKeys = Zobrist.Keys(105, 0x5302);

    private readonly byte[] stock;
    private KeyedColumns columns = new(Columns, Stride, 14, ColumnKeys);
    private int stockLength;
    private int runsHome;
    private int onTable;

    public SpiderGame(SpiderPosition position)
    {
        stock = position.Stock.Select(c => (byte)c.Rank).ToArray();
        stockLength = stock.Length;
        runsHome = position.Foundations.Count(f => f.Count > 0);
        for (var c = 0; c < Columns; c++)
            foreach (var card in position.Columns[c])
            {
                Push(c, card.Rank);
                if (card.FaceDown) columns.Turn(c, faceDown: true);
            }
        for (var c = 0; c < Columns; c++) ClearRun(c);
    }

    public override int MaxMoves => Columns * RunLength * Columns + 1;

    public override Hash128 Key => columns.Key + StockKeys[stockLength];

    public override bool IsWon => runsHome == 8;

    /// <summary>The moves' own order finds wins sooner than the score does.</summary>
    public override bool DepthFirst => true;

    public override int ApplySafeMoves() => 0;

    /// <summary>How many face-up cards from the top of column <paramref name="c"/> run down by one.</summary>
    private int RunAtTop(int c)
    {
        var n = columns.Length[c];
        if (n == 0) return 0;
        var k = 1;
        var at = c * Stride + n - 1;
        while (k < n - columns.Down[c] && columns.Cards[at - k] == columns.Cards[at - k + 1] + 1) k++;
        return k;
    }

    private void Push(int c, int rank)
    {
        columns.Push(c, rank);
        onTable++;
    }

    private int Pop(int c)
    {
        onTable--;
        return columns.Pop(c);
    }

    /// <summary>Sends a finished run on the top of <paramref name="c"/> home; bit 0 says it went, bit 1 that a card turned up under it.</summary>
    private int ClearRun(int c)
    {
        if (columns.Length[c] - columns.Down[c] < RunLength || columns.Top(c) != 1 || RunAtTop(c) < RunLength) return 0;
        for (var k = 0; k < RunLength; k++) Pop(c);
        runsHome++;
        return columns.RevealTop(c) ? 3 : 1;
    }

    /// <summary>Takes back <see cref="ClearRun"/> by what it returned.</summary>
    private void RestoreRun(int c, int cleared)
    {
        if (cleared == 0) return;
        if ((cleared & 2) != 0) columns.Turn(c, faceDown: true);
        for (var rank = RunLength; rank >= 1; rank--) Push(c, rank);
        runsHome--;
    }
}
