namespace Solitaire.Solver;

/// <summary>
/// A game's columns keyed as a set: each column's cards bottom first in a row of its own, how many of them lie face
/// down, and a key that is the sum of the columns' scrambled Zobrist sums, so that swapping two columns gives one
/// key. Held in a field of its game (a struct, so the search reaches the arrays without going through an object).
/// </summary>
internal struct KeyedColumns
{
    private readonly Hash128[] keys;
    private readonly Hash128[] sum;
    private readonly int stride;
    private readonly int symbols;

    /// <param name="keys">One key per depth, card and face: <paramref name="stride"/> × <paramref name="symbols"/> × 2.</param>
    public KeyedColumns(int columns, int stride, int symbols, Hash128[] keys)
    {
        this.keys = keys;
        this.stride = stride;
        this.symbols = symbols;
        sum = new Hash128[columns];
        Cards = new byte[columns * stride];
        Length = new int[columns];
        Down = new int[columns];
    }

    /// <summary>Column c's cards from its bottom at c × stride.</summary>
    public byte[] Cards { get; }

    public int[] Length { get; }

    /// <summary>How many cards at the bottom of each column lie face down.</summary>
    public int[] Down { get; }

    public Hash128 Key { readonly get; private set; }

    public readonly int Top(int c) => Cards[c * stride + Length[c] - 1];

    public readonly int At(int c, int depthFromTop) => Cards[c * stride + Length[c] - depthFromTop];

    /// <summary>The leftmost empty column, or -1 when none is.</summary>
    public readonly int FirstEmpty()
    {
        for (var c = 0; c < Length.Length; c++)
            if (Length[c] == 0) return c;
        return -1;
    }

    public void Push(int c, int card)
    {
        Key -= sum[c].Mixed();
        sum[c] += keys[Index(Length[c], card, false)];
        Cards[c * stride + Length[c]++] = (byte)card;
        Key += sum[c].Mixed();
    }

    public int Pop(int c)
    {
        Key -= sum[c].Mixed();
        var card = Cards[c * stride + --Length[c]];
        sum[c] -= keys[Index(Length[c], card, false)];
        Key += sum[c].Mixed();
        return card;
    }

    /// <summary>Turns the top card of <paramref name="c"/> face down or up.</summary>
    public void Turn(int c, bool faceDown)
    {
        var depth = Length[c] - 1;
        var card = Cards[c * stride + depth];
        Key -= sum[c].Mixed();
        sum[c] += keys[Index(depth, card, faceDown)] - keys[Index(depth, card, !faceDown)];
        Key += sum[c].Mixed();
        Down[c] += faceDown ? 1 : -1;
    }

    /// <summary>Turns up the top card of <paramref name="c"/> when it lies face down; says whether it did.</summary>
    public bool RevealTop(int c)
    {
        if (Length[c] == 0 || Down[c] < Length[c]) return false;
        Turn(c, faceDown: false);
        return true;
    }

    /// <summary>Moves the top <paramref name="n"/> cards of <paramref name="from"/> onto <paramref name="to"/> in their order.</summary>
    public void Shift(int from, int to, int n)
    {
        var first = from * stride + Length[from] - n;
        Key -= sum[from].Mixed() + sum[to].Mixed();
        for (var k = 0; k < n; k++)
        {
            var card = Cards[first + k];
            sum[from] -= keys[Index(Length[from] - n + k, card, false)];
            sum[to] += keys[Index(Length[to], card, false)];
            Cards[to * stride + Length[to]++] = (byte)card;
        }
        Length[from] -= n;
        Key += sum[from].Mixed() + sum[to].Mixed();
    }

    private readonly int Index(int depth, int card, bool faceDown) => ((depth * symbols) + card) * 2 + (faceDown ? 1 : 0);
}
