using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>The one crossing between the game's cards (suits H D C S, numbers 0 for the Ace to 12) and the solver's (suits C D H S, ranks 1 to 13).</summary>
public static class SolverCards
{
    private static readonly Suit[] SolverSuits = { Suit.Hearts, Suit.Diamonds, Suit.Clubs, Suit.Spades };

    public static SolverCard Of(int suit, int number, bool faceDown) => SolverCard.Of(number + 1, SolverSuits[suit], faceDown);

    /// <summary>The card as it lies: face down when its back shows.</summary>
    public static SolverCard Of(CardNew card) => Of(card.Suit, card.Number, !card.IsRevealedByQuaternion());

    /// <summary>The game's suit and number of <paramref name="card"/>.</summary>
    public static (int Suit, int Number) ToGame(SolverCard card) => (Array.IndexOf(SolverSuits, card.Suit), card.Rank - 1);

    /// <summary>Whether <paramref name="card"/> is <paramref name="code"/>, whatever its face.</summary>
    public static bool IsCard(CardNew card, SolverCard code) => ToGame(code) == (card.Suit, card.Number);
}
