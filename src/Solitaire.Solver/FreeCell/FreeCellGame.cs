namespace Solitaire.Solver;

/// <summary>
/// FreeCell as the game plays it: a column's top card or run to a foundation, a free cell or a column; a run of
/// alternating colours down in rank moves as one when it is no longer than one plus the empty cells plus the empty
/// columns other than the target (counted with the run lifted); any card on an empty column; no Ace on a two;
/// foundation cards stay home. Columns and free cells are keyed as sets, so that swapping two gives one position.
/// </summary>
internal sealed partial class FreeCellGame : SearchGame
{
    private const int Columns = 8;
    private const int Cells = 4;
    private const int Stride = 24;
    private const byte NoCard = 0xFF;

    private static readonly Hash128[] ColumnKeys = Zobrist.Keys(Stride * 52, 0xFC01);
    private static readonly Hash128[] CellKeys = Zobrist.Keys(52, 0xFC02);

    private readonly byte[] cards = new byte[Columns * Stride];
    private readonly int[] length = new int[Columns];
    private readonly byte[] cells = new byte[Cells];
    private readonly int[] home = new int[4];
    private readonly Hash128[] columnSum = new Hash128[Columns];
    private readonly int[] firstPile = new int[4];
    private Hash128 key;

    public FreeCellGame(FreeCellPosition position)
    {
        Array.Fill(cells, NoCard);
        Array.Fill(firstPile, -1);
        for (var c = 0; c < Columns; c++)
            foreach (var card in position.Columns[c]) Push(c, card.Index);
        for (var i = 0; i < Cells; i++)
            if (position.Cells[i].Count == 1) SetCell(i, position.Cells[i][0].Index);
        for (var f = 0; f < 4; f++)
            if (position.Foundations[f].Count > 0)
            {
                var suit = (int)position.Foundations[f][0].Suit;
                home[suit] = position.Foundations[f].Count;
                firstPile[suit] = f;
            }
    }

    public override int MaxMoves => 256;

    public override Hash128 Key => key;

    public override bool IsWon
    {
        get
        {
            for (var c = 0; c < Columns; c++)
                if (RunLength(c) < length[c]) return false;
            return true;
        }
    }

    private static int Rank(int card) => card / 4 + 1;
    private static int Suit(int card) => card & 3;
    private static int Colour(int card) => ((card & 3) + 1) >> 1 & 1;

    /// <summary>Whether <paramref name="card"/> may lie on <paramref name="under"/> in a column.</summary>
    private static bool Fits(int card, int under) =>
        Rank(card) + 1 == Rank(under) && Colour(card) != Colour(under) && Rank(card) > 1;

    private int Top(int c) => cards[c * Stride + length[c] - 1];

    private int At(int c, int depthFromTop) => cards[c * Stride + length[c] - depthFromTop];

    /// <summary>How many cards from the top of column <paramref name="c"/> form one run.</summary>
    private int RunLength(int c)
    {
        var n = length[c];
        if (n == 0) return 0;
        var k = 1;
        var at = c * Stride + n - 1;
        while (k < n && Fits(cards[at - k + 1], cards[at - k])) k++;
        return k;
    }

    private bool GoesHome(int card) => home[Suit(card)] == Rank(card) - 1;

    /// <summary>Nothing can ever be put on it once the two cards of the other colour one rank lower are home, nor on a two.</summary>
    private bool IsSafeHome(int card)
    {
        if (!GoesHome(card)) return false;
        var rank = Rank(card);
        if (rank <= 2) return true;
        var colour = Colour(card);
        for (var s = 0; s < 4; s++)
            if (((s + 1) >> 1 & 1) != colour && home[s] < rank - 1) return false;
        return true;
    }

    private void Push(int c, int card)
    {
        key -= columnSum[c].Mixed();
        columnSum[c] += ColumnKeys[length[c] * 52 + card];
        cards[c * Stride + length[c]++] = (byte)card;
        key += columnSum[c].Mixed();
    }

    private int Pop(int c)
    {
        key -= columnSum[c].Mixed();
        var card = cards[c * Stride + --length[c]];
        columnSum[c] -= ColumnKeys[length[c] * 52 + card];
        key += columnSum[c].Mixed();
        return card;
    }

    /// <summary>Moves the top <paramref name="n"/> cards of <paramref name="from"/> onto <paramref name="to"/> in their order.</summary>
    private void Shift(int from, int to, int n)
    {
        var start = from * Stride + length[from] - n;
        key -= columnSum[from].Mixed() + columnSum[to].Mixed();
        for (var k = 0; k < n; k++)
        {
            var card = cards[start + k];
            columnSum[from] -= ColumnKeys[(length[from] - n + k) * 52 + card];
            columnSum[to] += ColumnKeys[length[to] * 52 + card];
            cards[to * Stride + length[to]++] = (byte)card;
        }
        length[from] -= n;
        key += columnSum[from].Mixed() + columnSum[to].Mixed();
    }

    private void SetCell(int i, int card)
    {
        cells[i] = (byte)card;
        key += CellKeys[card];
    }

    private int TakeCell(int i)
    {
        var card = cells[i];
        cells[i] = NoCard;
        key -= CellKeys[card];
        return card;
    }
}
