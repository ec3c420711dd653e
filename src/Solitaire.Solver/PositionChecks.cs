namespace Solitaire.Solver;

/// <summary>The checks every position makes of the cards it is given.</summary>
internal static class PositionChecks
{
    public static IReadOnlyList<IReadOnlyList<SolverCard>> Piles(IReadOnlyList<IReadOnlyList<SolverCard>> piles, int count, string what)
    {
        if (piles.Count != count) throw new ArgumentException($"The table has {count} {what}, not {piles.Count}.");
        return piles.Select(p => (IReadOnlyList<SolverCard>)p.ToArray()).ToArray();
    }

    /// <summary>Face-down cards lie under the face-up ones, and a column's top card lies face up.</summary>
    public static void Column(IReadOnlyList<SolverCard> column, int index)
    {
        for (var k = 1; k < column.Count; k++)
            if (column[k].FaceDown && !column[k - 1].FaceDown)
                throw new ArgumentException($"C{index}: the face-down {column[k]} lies on a face-up card.");
        if (column.Count > 0 && column[^1].FaceDown) throw new ArgumentException($"C{index}: the top card {column[^1]} lies face down.");
    }

    public static void Faces(IReadOnlyList<SolverCard> pile, string name, bool faceDown)
    {
        foreach (var card in pile)
            if (card.FaceDown != faceDown)
                throw new ArgumentException($"{name}: {card} lies face {(card.FaceDown ? "down" : "up")}; its cards lie face {(faceDown ? "down" : "up")}.");
    }

    /// <summary>Each of the 52 cards once.</summary>
    public static void FullDeck(IEnumerable<SolverCard> cards)
    {
        var seen = new bool[52];
        var count = 0;
        foreach (var card in cards)
        {
            if (seen[card.Index]) throw new ArgumentException($"{card.Name} is on the table twice.");
            seen[card.Index] = true;
            count++;
        }
        if (count != 52)
            throw new ArgumentException($"The table holds {count} cards, not 52; missing: {string.Join(' ', Enumerable.Range(0, 52).Where(i => !seen[i]).Select(i => new SolverCard((byte)i).Name))}.");
    }

    /// <summary>A foundation is an Ace and the cards of its suit above it in order.</summary>
    public static void SuitFoundation(IReadOnlyList<SolverCard> pile, int index)
    {
        for (var k = 0; k < pile.Count; k++)
            if (pile[k].Rank != k + 1 || pile[k].Suit != pile[0].Suit)
                throw new ArgumentException($"F{index}: {pile[k]} does not follow {(k == 0 ? "an empty foundation" : pile[k - 1].ToString())}.");
    }
}
