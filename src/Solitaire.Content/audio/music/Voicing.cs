/*
 * Turns each chord into ascending note numbers between low and high. Place reduces the chord to
 * its tones, has Stack build each inversion from the lowest octave of the register, and keeps the
 * one Cost rates cheapest. The result is remembered in previous, so chords must be placed in
 * playing order and each part needs its own instance.
 */
namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Places chords in a register with smooth voice leading: of all inversions that fit, the one whose notes move
/// least from the chord before. Rootless voicings leave the root to the bass; at most four notes sound.
/// </summary>
internal sealed class Voicing
{
    private readonly int low;
    private readonly int high;
    private readonly bool rootless;
    private int[]? previous;

    public Voicing(int low, int high, bool rootless)
    {
        this.low = low;
        this.high = high;
        this.rootless = rootless;
    }

    public int[] Place(Chord chord)
    {
        var tones = Tones(chord);
        int[]? best = null;
        var bestCost = double.MaxValue;
        for (var rotation = 0; rotation < tones.Count; rotation++)
        {
            for (var bottom = low; bottom < low + 12; bottom++)
            {
                // Twelve consecutive notes hold each pitch class once, so each rotation yields one
                // candidate.
                if (bottom % 12 != tones[rotation]) continue;
                var candidate = Stack(tones, rotation, bottom);
                if (candidate[^1] > high) continue;
                var cost = Cost(candidate);
                if (cost < bestCost) (best, bestCost) = (candidate, cost);
            }
        }
        // If no inversion stays under high, the first tone goes at the bottom and the chord may
        // overrun. Adding 12 keeps the offset positive: tone 0 with low 52 gives 8, hence note 60.
        return previous = best ?? Stack(tones, 0, low + ((tones[0] - low) % 12 + 12) % 12);
    }

    private List<int> Tones(Chord chord)
    {
        var tones = new List<int>();
        for (var tone = 0; tone < chord.intervals.Length; tone++) tones.Add(chord.PitchClass(tone));
        // Triads keep their root even when rootless, so three tones still sound.
        if (rootless && tones.Count >= 4) tones.RemoveAt(0);
        if (tones.Count > 4) tones.RemoveAt(2);
        return tones;
    }

    private static int[] Stack(List<int> tones, int rotation, int bottom)
    {
        var notes = new int[tones.Count];
        notes[0] = bottom;
        for (var i = 1; i < notes.Length; i++)
        {
            var pitchClass = tones[(rotation + i) % tones.Count];
            // Starting one above the last note keeps the stack ascending: tones 0, 4, 7 from
            // rotation 1 and bottom 52 give 52, 55, 60.
            var next = notes[i - 1] + 1;
            while (next % 12 != pitchClass) next++;
            notes[i] = next;
        }
        return notes;
    }

    private double Cost(int[] candidate)
    {
        var centre = (low + high) / 2.0;
        var spread = Math.Abs(candidate.Average() - centre) * 0.5;
        if (previous == null) return spread;
        double moves = 0;
        // From 60, 64, 67 to 60, 65, 69 costs 0 + 1 + 2 = 3.
        foreach (var note in candidate) moves += previous.Min(p => Math.Abs(p - note));
        return moves + spread;
    }
}
