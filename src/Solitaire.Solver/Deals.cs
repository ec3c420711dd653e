namespace Solitaire.Solver;

/// <summary>
/// The first position of each game from its deal number, shuffled by <see cref="DealShuffle"/>.
/// <para>
/// Klondike and FreeCell start from the 52 cards AC AD AH AS 2C 2D 2H 2S … KC KD KH KS. Spider starts from 104
/// hearts, eight of each rank: eight Aces, eight twos, … eight Kings. Dealt card k (from 0) goes:
/// </para>
/// <list type="bullet">
/// <item>Klondike: column i (0–6) takes the next i + 1 cards, so card 0 is column 0, cards 1–2 column 1 (bottom
/// first), up to cards 21–27 in column 6; cards 28–51 are the stock, card 51 on top and drawn first. Each
/// column's top card lies face up, every other card face down.</item>
/// <item>FreeCell: column k mod 8, bottom first, all face up; deal 1's first row is JD 2D 9H JC 5D 7H 7C 5H.</item>
/// <item>Spider: cards 0–53 go to column k mod 10, bottom first, so columns 0–3 hold six and columns 4–9 five;
/// cards 54–103 are the stock, card 103 on top. Each column's top card lies face up. A dealt row gives the
/// stock's top card to column 0, the next to column 1, and so on.</item>
/// </list>
/// </summary>
public static class Deals
{
    public const int KlondikeColumns = 7;
    public const int FreeCellColumns = 8;
    public const int SpiderColumns = 10;
    public const int SpiderDealtToColumns = 54;

    /// <summary>AC AD AH AS 2C … KS.</summary>
    public static IReadOnlyList<SolverCard> StandardDeck { get; } = Enumerable.Range(0, 52).Select(i => new SolverCard((byte)i)).ToArray();

    /// <summary>Eight hearts of each rank, Aces first.</summary>
    public static IReadOnlyList<SolverCard> SpiderDeck { get; } =
        Enumerable.Range(1, 13).SelectMany(rank => Enumerable.Repeat(SolverCard.Of(rank, Suit.Hearts), 8)).ToArray();

    public static KlondikePosition Klondike(int number, int drawCount)
    {
        var dealt = DealShuffle.Deal(number, StandardDeck);
        var columns = new List<SolverCard>[KlondikeColumns];
        var next = 0;
        for (var i = 0; i < KlondikeColumns; i++)
        {
            columns[i] = new List<SolverCard>();
            for (var j = 0; j <= i; j++) columns[i].Add(dealt[next++].Turned(faceDown: j < i));
        }
        var stock = dealt[next..].Select(c => c.Turned(faceDown: true)).ToArray();
        return new KlondikePosition(drawCount, columns, Empty(4), stock, Array.Empty<SolverCard>());
    }

    public static FreeCellPosition FreeCell(int number)
    {
        var dealt = DealShuffle.Deal(number, StandardDeck);
        var columns = Enumerable.Range(0, FreeCellColumns).Select(_ => new List<SolverCard>()).ToArray();
        for (var k = 0; k < dealt.Length; k++) columns[k % FreeCellColumns].Add(dealt[k]);
        return new FreeCellPosition(columns, Empty(4), Empty(4));
    }

    public static SpiderPosition Spider(int number)
    {
        var dealt = DealShuffle.Deal(number, SpiderDeck);
        var columns = Enumerable.Range(0, SpiderColumns).Select(_ => new List<SolverCard>()).ToArray();
        for (var k = 0; k < SpiderDealtToColumns; k++) columns[k % SpiderColumns].Add(dealt[k].Turned(faceDown: true));
        foreach (var column in columns) column[^1] = column[^1].Turned(faceDown: false);
        var stock = dealt[SpiderDealtToColumns..].Select(c => c.Turned(faceDown: true)).ToArray();
        return new SpiderPosition(columns, stock, Empty(8));
    }

    private static IReadOnlyList<SolverCard>[] Empty(int count) =>
        Enumerable.Range(0, count).Select(_ => (IReadOnlyList<SolverCard>)Array.Empty<SolverCard>()).ToArray();
}
