namespace Solitaire.Solver;

/// <summary>The suits in the order of the deck the deals start from.</summary>
public enum Suit : byte
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
}
