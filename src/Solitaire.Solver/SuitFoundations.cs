namespace Solitaire.Solver;

/// <summary>Foundations built up by suit from the Ace, kept as each suit's cards home and the foundation it lies on.</summary>
internal static class SuitFoundations
{
    /// <summary>Fills in each suit's cards home and its foundation, -1 for a suit with none home.</summary>
    public static void Read(IReadOnlyList<IReadOnlyList<SolverCard>> foundations, int[] home, int[] pileOf)
    {
        Array.Fill(pileOf, -1);
        for (var f = 0; f < foundations.Count; f++)
            if (foundations[f].Count > 0)
            {
                var suit = (int)foundations[f][0].Suit;
                home[suit] = foundations[f].Count;
                pileOf[suit] = f;
            }
    }

    /// <summary>The foundation a card goes to: its suit's, or for an Ace the first one still empty, as the game picks; notes an Ace's pick in <paramref name="pileOf"/>.</summary>
    public static int For(int card, int[] pileOf)
    {
        var suit = CardIndex.Suit(card);
        if (pileOf[suit] < 0)
        {
            var f = 0;
            while (pileOf.Contains(f)) f++;
            pileOf[suit] = f;
        }
        return pileOf[suit];
    }
}
