using static Solitaire.Solver.CardIndex;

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

    private static readonly Hash128[] ColumnKeys = Zobrist.Keys(Stride * 52 * 2, 0xFC01);
    private static readonly Hash128[] CellKeys = Zobrist.Keys(52, 0xFC02);

    private readonly byte[] cells = new byte[Cells];
    private readonly int[] home = new int[4];
    private readonly int[] firstPile = new int[4];
    private KeyedColumns columns = new(Columns, Stride, 52, ColumnKeys);
    private Hash128 cellKey;

    public FreeCellGame(FreeCellPosition position)
    {
        Array.Fill(cells, NoCard);
        for (var c = 0; c < Columns; c++)
            foreach (var card in position.Columns[c]) columns.Push(c, card.Index);
        for (var i = 0; i < Cells; i++)
            if (position.Cells[i].Count == 1) SetCell(i, position.Cells[i][0].Index);
        SuitFoundations.Read(position.Foundations, home, firstPile);
    }

    public override int MaxMoves => 256;

    public override Hash128 Key => columns.Key + cellKey;

    public override bool IsWon
    {
        get
        {
            for (var c = 0; c < Columns; c++)
                if (RunLength(c) < columns.Length[c]) return false;
            return true;
        }
    }

    /// <summary>How many cards from the top of column <paramref name="c"/> form one run.</summary>
    private int RunLength(int c)
    {
        var n = columns.Length[c];
        if (n == 0) return 0;
        var k = 1;
        var at = c * Stride + n - 1;
        while (k < n && Fits(columns.Cards[at - k + 1], columns.Cards[at - k])) k++;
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

    private void SetCell(int i, int card)
    {
        cells[i] = (byte)card;
        cellKey += CellKeys[card];
    }

    private int TakeCell(int i)
    {
        var card = cells[i];
        cells[i] = NoCard;
        cellKey -= CellKeys[card];
        return card;
    }
}
