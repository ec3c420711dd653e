namespace Solitaire.Content.Audio;

/// <summary>
/// How loud each loop's mix is before the master gain: RMS in dBFS over its first pass from the start, as the
/// streaming generator makes it. A stream cannot normalise a loop it has not heard whole, so each loop's gain
/// is its target loudness minus its level here, fixed for the whole playback; the look-ahead limiter after it
/// only meets the rare peak. Measured, not tuned: after changing a recipe, an instrument or the mix, check and
/// remake the table with the benchmark `audio-levels`, which prints it.
/// </summary>
internal static class LoopLevels
{
    private static readonly Dictionary<string, double> levels = new()
    {
        ["Evening Lobby"] = -16.10,
        ["Velvet Table"] = -15.67,
        ["Coastal Sunday"] = -13.72,
        ["Rainy Window"] = -18.91,
        ["Slow Clouds"] = -13.73,
        ["Little Suite in G"] = -23.23,
        ["Meadow Path"] = -17.36,
        ["Pixel Garden"] = -20.21,
        ["Parlour Waltz"] = -17.04,
        ["Tin Ballerina"] = -21.26,
        ["Bamboo Courtyard"] = -19.45,
        ["Moonlit Study"] = -17.36,
        ["Candle Quartet"] = -15.49,
        ["Misty Harbour"] = -15.72,
        ["Neon Drizzle"] = -15.65,
        ["Quiet Bar at Midnight"] = -17.47,
        ["Lemon Terrace"] = -15.59,
        ["Late Homework"] = -18.69,
        ["Northern Lights"] = -13.01,
        ["Clockwork Minuet"] = -15.92,
        ["Old Stone Bridge"] = -16.95,
        ["Cartridge Dreams"] = -21.44,
        ["Snowy Rink"] = -14.95,
        ["Paper Stars"] = -21.50,
        ["Island Afternoon"] = -19.77,
        ["Letters Never Sent"] = -15.77,
        ["Chapel in the Valley"] = -12.74,
        ["Blue Felt Shuffle"] = -15.58,
        ["Quiet Room"] = -26.96,
        ["Soft Rain"] = -27.48,
        ["Fireplace"] = -30.95,
        ["Café"] = -12.90,
        ["Crickets"] = -31.23,
        ["Sea Waves"] = -24.24,
        ["Wind"] = -14.82,
        ["Mantel Clock"] = -32.08,
        ["Forest"] = -31.49,
        ["Library"] = -31.11,
        ["Brook"] = -27.73,
        ["Distant Storm"] = -26.57,
        ["Harbour"] = -29.02,
        ["Snowfall"] = -35.28,
        ["Meadow"] = -37.79,
    };

    /// <summary>The gain in dB that brings the loop called <paramref name="name"/> to <paramref name="targetDb"/>.</summary>
    public static double GainDb(string name, double targetDb) =>
        TryLevel(name, out var level) ? targetDb - level : throw new KeyNotFoundException($"No level measured for the loop '{name}': run the audio-levels benchmark.");

    public static bool TryLevel(string name, out double levelDb) => levels.TryGetValue(name, out levelDb);

    public static IEnumerable<string> names => levels.Keys;
}
