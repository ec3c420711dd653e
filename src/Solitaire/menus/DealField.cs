using System.Globalization;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// The pregame window's deal: random, or a number typed digit by digit or stepped one at a time. Typing stops at the
/// largest number, so the field never overflows; stepping runs Random, 1, 2, … 2,147,483,647 and round to Random.
/// </summary>
public sealed class DealField
{
    /// <summary>The chosen number, or null for a random deal.</summary>
    public int? Number { get; private set; }

    public void Set(int? number) => Number = number is { } n && DealChoice.InRange(n) ? n : null;

    /// <summary>Appends the digits of <paramref name="typed"/>, ignoring every other character, a leading 0 and a digit that would pass the largest number.</summary>
    public void Type(string typed)
    {
        foreach (var c in typed)
        {
            if (!char.IsAsciiDigit(c)) continue;
            var longer = (long)(Number ?? 0) * 10 + (c - '0');
            if (longer >= DealChoice.FirstNumber && DealChoice.InRange(longer)) Number = (int)longer;
        }
    }

    /// <summary>Drops the last digit; without digits the deal is random again.</summary>
    public void Delete() => Number = Number >= 10 ? Number / 10 : null;

    /// <summary>One number up (+1) or down (−1); from Random up goes to 1 and down to the largest, and past either end comes Random.</summary>
    public void Step(int step)
    {
        long next = Number is { } n ? n + step : step > 0 ? DealChoice.FirstNumber : DealChoice.LastNumber;
        Number = DealChoice.InRange(next) ? (int)next : null;
    }

    /// <summary>The number in plain digits, or <paramref name="random"/>.</summary>
    public string Text(string random) => Number?.ToString(CultureInfo.InvariantCulture) ?? random;
}
