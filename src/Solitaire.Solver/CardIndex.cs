namespace Solitaire.Solver;

/// <summary>What the search reads from a card's place in the deck order, (rank − 1) × 4 + suit, as <see cref="SolverCard.Index"/> gives it.</summary>
internal static class CardIndex
{
    public static int Rank(int card) => card / 4 + 1;

    public static int Suit(int card) => card & 3;

    /// <summary>0 for clubs and spades, 1 for diamonds and hearts.</summary>
    public static int Colour(int card) => ((card & 3) + 1) >> 1 & 1;

    /// <summary>Whether <paramref name="card"/> may lie on <paramref name="under"/> in a column: one lower in the other colour, never an Ace.</summary>
    public static bool Fits(int card, int under) =>
        Rank(card) + 1 == Rank(under) && Colour(card) != Colour(under) && Rank(card) > 1;
}
