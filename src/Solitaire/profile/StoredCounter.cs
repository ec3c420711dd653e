using Engine.Logging;

namespace Solitaire.Profile;

/// <summary>
/// The counts kept in the preference store (statistics, the total experience, achievement progress): never below
/// 0, and an add stops at <see cref="int.MaxValue"/> instead of wrapping round. A negative stored count reads as 0,
/// with one log line a run.
/// </summary>
public static class StoredCounter
{
    public static readonly SettingRange Range = new(0, int.MaxValue);

    private static readonly HashSet<string> reportedOutOfRange = new();

    public static int Get(string key)
    {
        var value = NintendoSwitch.GetInt(key, 0);
        if (Range.Holds(value)) return value;
        if (reportedOutOfRange.Add(key))
            Debug.LogWarning($"The stored count {key} = {value} is outside {Range}; the game uses 0.");
        return 0;
    }

    public static void Add(string key, int amount) => NintendoSwitch.SetInt(key, Sum(Get(key), amount));

    /// <summary><paramref name="a"/> + <paramref name="b"/>, held within <see cref="Range"/>.</summary>
    public static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, Range.min, Range.max);

    /// <summary>Forgets which stored counts were reported out of range, for a fresh run.</summary>
    internal static void ResetReports() => reportedOutOfRange.Clear();
}
