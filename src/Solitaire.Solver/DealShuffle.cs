namespace Solitaire.Solver;

/// <summary>
/// Turns a deal number into the order in which a deck is dealt. <c>state</c> starts at the number; each step
/// <c>state = (214013 × state + 2531011) mod 2^31</c> and <c>r = state >> 16</c>. While cards remain, the card at
/// index <c>r mod remaining</c> is dealt and the last remaining card moves into its place.
/// </summary>
public static class DealShuffle
{
    public const int FirstNumber = 1;
    public const int LastNumber = int.MaxValue;

    /// <summary>The cards of <paramref name="deck"/> (in its starting order) in the order they are dealt.</summary>
    public static T[] Deal<T>(int number, IReadOnlyList<T> deck)
    {
        if (number < FirstNumber) throw new ArgumentOutOfRangeException(nameof(number), number, $"A deal number runs from {FirstNumber} to {LastNumber:N0}.");
        var left = deck.ToArray();
        var dealt = new T[left.Length];
        long state = number;
        for (var remaining = left.Length; remaining > 0; remaining--)
        {
            state = (214013 * state + 2531011) & 0x7FFF_FFFF;
            var k = (int)((state >> 16) % remaining);
            dealt[left.Length - remaining] = left[k];
            left[k] = left[remaining - 1];
        }
        return dealt;
    }
}
