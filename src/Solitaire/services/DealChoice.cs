using System.Globalization;
using Engine.Core;
using Solitaire.Game;
using Solitaire.Solver;

namespace Solitaire.Services;

/// <summary>
/// The number the next table deals, kept for the whole run: chosen by the pregame window, the command line or a
/// replay of the deal on the table, and taken once by that table; without a choice the table draws one at random.
/// </summary>
public sealed class DealChoice : Singleton<DealChoice>
{
    public const int FirstNumber = DealShuffle.FirstNumber;
    public const int LastNumber = DealShuffle.LastNumber;

    /// <summary>The number the next table deals, or null for a random one.</summary>
    public int? Chosen { get; private set; }

    /// <summary>The run's choice, made on an object that outlives the scenes the first time it is asked for.</summary>
    public static DealChoice Ensure()
    {
        if (Instance is { } choice) return choice;
        var go = new GameObject("DealChoice");
        DontDestroyOnLoad(go);
        return go.AddComponent<DealChoice>();
    }

    public static bool InRange(long number) => number is >= FirstNumber and <= LastNumber;

    /// <summary>A deal number written as plain digits (no sign, space or separator) within the range, else false.</summary>
    public static bool TryParse(string text, out int number)
    {
        var read = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && InRange(value);
        number = read ? (int)value : 0;
        return read;
    }

    /// <summary>A number from 1 to 2,147,483,647, every one as likely, from this thread's generator.</summary>
    public static int RandomNumber() => (int)ThreadSafeRandom.ThisThreadsRandom.NextInt64(FirstNumber, (long)LastNumber + 1);

    /// <summary>Chooses the next table's deal, or a random one with null.</summary>
    public void Choose(int? number)
    {
        if (number is { } n && !InRange(n)) throw new ArgumentOutOfRangeException(nameof(number), n, $"A deal number runs from {FirstNumber} to {LastNumber}.");
        Chosen = number;
    }

    /// <summary>The chosen number, which is then forgotten, or a random one.</summary>
    public int Take()
    {
        var number = Chosen ?? RandomNumber();
        Chosen = null;
        return number;
    }
}
