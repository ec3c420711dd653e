/*
 * Turns a chord symbol into a root pitch class and semitone intervals by stripping the accidental,
 * matching the numeral and looking up what remains as the quality. An unknown numeral or quality
 * throws a FormatException.
 */
namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Reads Roman-numeral chords relative to a key: "I", "vi7", "bVIImaj7", "iim7b5", "V7sus4", "IVadd9".
/// Upper case is major, lower case minor; a leading b or # moves the root a semitone.
/// </summary>
internal static class ChordSymbol
{
    /// <summary>
    /// Longer numerals must precede their own prefixes, or "VII" would match as "V" and leave "II"
    /// as its quality. Each entry pairs by index with its semitones in degrees.
    /// </summary>
    private static readonly string[] numerals = ["VII", "III", "VI", "IV", "II", "V", "I"];
    private static readonly int[] degrees = [11, 4, 9, 5, 2, 7, 0];

    public static Chord Parse(string symbol, int tonic)
    {
        var shift = symbol[0] == 'b' ? -1 : symbol[0] == '#' ? 1 : 0;
        var rest = shift == 0 ? symbol : symbol[1..];
        for (var i = 0; i < numerals.Length; i++)
        {
            if (!rest.StartsWith(numerals[i], StringComparison.OrdinalIgnoreCase)) continue;
            var minor = char.IsLower(rest[0]);
            // With tonic 9, "bVII" gives 9 + 11 - 1 = 19, so 7; the second modulo lifts a negative
            // sum, as "bI" on tonic 0 gives 11.
            var root = ((tonic + degrees[i] + shift) % 12 + 12) % 12;
            return new Chord(root, Intervals(rest[numerals[i].Length..], minor));
        }
        throw new FormatException($"Not a chord symbol: {symbol}");
    }

    private static int[] Intervals(string quality, bool minor)
    {
        // Only some qualities use the numeral's case; "maj7", for one, keeps a major third even
        // after a lower-case numeral.
        var third = minor ? 3 : 4;
        return quality switch
        {
            "" => [0, third, 7],
            "7" => [0, third, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "9" => [0, third, 7, 10, 14],
            "maj9" => [0, 4, 7, 11, 14],
            "6" => [0, third, 7, 9],
            "add9" => [0, third, 7, 14],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "7sus4" => [0, 5, 7, 10],
            "o" => [0, 3, 6],
            "m7b5" => [0, 3, 6, 10],
            _ => throw new FormatException($"Unknown chord quality: {quality}"),
        };
    }
}
