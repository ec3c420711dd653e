using static Solitaire.Solver.CardIndex;

namespace Solitaire.Solver;

/// <summary>
/// Klondike as the game plays it: any face-up card with the cards on it onto a column's top one higher in the
/// other colour, never an Ace onto a two, only a King onto an empty column; top cards of the columns, the waste and
/// the foundations to a foundation; a foundation's top card back onto a column; unlimited passes through the stock.
/// <para>
/// The stock and waste lie in one list in the order they pass (waste bottom first, then the stock from its top)
/// with the waste's size as a pointer, and every card a row of presses can bring to the waste's top is a move of
/// its own. Drawing one, every card can be reached whatever the pointer, so the pointer is no part of the key;
/// drawing three, the pointers a turn of the waste brings back all give one key. Columns are keyed as a set.
/// </para>
/// <para>
/// Moving a run off a face-up card can only put it on that card's twin (same rank and colour). Two tables that
/// differ only in which of two twins holds which cards are won alike: every move of one can be matched on the
/// other, moving the run across just before a twin goes home. So a run leaves a face-up card only when that card
/// goes home at once, as one move.
/// </para>
/// </summary>
internal sealed partial class KlondikeGame : SearchGame
{
    private const int Columns = 7;
    private const int Stride = 20;
    private const int MaxTalon = 24;

    private static readonly Hash128[] ColumnKeys = Zobrist.Keys(Stride * 52 * 2, 0x4B01);
    private static readonly Hash128[] TalonKeys = Zobrist.Keys(52, 0x4B02);
    private static readonly Hash128[] PointerKeys = Zobrist.Keys(MaxTalon + 1, 0x4B03);

    private readonly int drawCount;
    private KeyedColumns columns = new(Columns, Stride, 52, ColumnKeys);
    private readonly int[] home = new int[4];
    private readonly byte[] talon = new byte[MaxTalon];
    private readonly int[] firstPile = new int[4];
    private readonly KlondikePosition start;
    private int talonLength;
    private int waste;
    private Hash128 talonKey;

    public KlondikeGame(KlondikePosition position)
    {
        start = position;
        drawCount = position.DrawCount;
        for (var c = 0; c < Columns; c++)
            foreach (var card in position.Columns[c])
            {
                columns.Push(c, card.Index);
                if (card.FaceDown) Cover(c);
            }
        foreach (var card in position.Waste) talon[talonLength++] = (byte)card.Index;
        for (var i = position.Stock.Count - 1; i >= 0; i--) talon[talonLength++] = (byte)position.Stock[i].Index;
        waste = position.Waste.Count;
        for (var i = 0; i < talonLength; i++) talonKey += TalonKeys[talon[i]];
        SuitFoundations.Read(position.Foundations, home, firstPile);
    }

    public override int MaxMoves => 512;

    public override Hash128 Key => columns.Key + talonKey + PointerKeys[PointerCode];

    /// <summary>
    /// With the stock and waste gone and every column one face-up run (as play always leaves them), the lowest card
    /// left is always free to go home.
    /// </summary>
    public override bool IsWon
    {
        get
        {
            if (talonLength > 0) return false;
            for (var c = 0; c < Columns; c++)
            {
                if (columns.Down[c] > 0) return false;
                for (var k = 1; k < columns.Length[c]; k++)
                    if (!Fits(columns.Cards[c * Stride + k], columns.Cards[c * Stride + k - 1])) return false;
            }
            return true;
        }
    }

    private int PointerCode => drawCount == 1 || waste % 3 == 0 || waste == talonLength ? 0 : waste;

    private bool GoesHome(int card) => home[Suit(card)] == Rank(card) - 1;

    /// <summary>
    /// Home for good: every card that could ever be built on it (the other colour one rank lower, its own colour two
    /// lower, and so on down to the twos) is home already, and a card home can come back whenever one is wanted.
    /// </summary>
    private bool IsSafeHome(int card)
    {
        if (!GoesHome(card)) return false;
        var rank = Rank(card);
        var colour = Colour(card);
        for (var s = 0; s < 4; s++)
        {
            if (s == Suit(card)) continue;
            var needed = ((s + 1) >> 1 & 1) == colour ? rank - 2 : rank - 1;
            if (needed >= 2 && home[s] < needed) return false;
        }
        return true;
    }

    /// <summary>Turns the top card of <paramref name="c"/> face down, taking back a turn.</summary>
    private void Cover(int c) => columns.Turn(c, faceDown: true);

    private int TakeTalon(int q)
    {
        var card = talon[q];
        Array.Copy(talon, q + 1, talon, q, talonLength - q - 1);
        talonLength--;
        talonKey -= TalonKeys[card];
        return card;
    }

    private void PutTalon(int q, int card)
    {
        Array.Copy(talon, q, talon, q + 1, talonLength - q);
        talon[q] = (byte)card;
        talonLength++;
        talonKey += TalonKeys[card];
    }
}
