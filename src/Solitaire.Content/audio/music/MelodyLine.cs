using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>Where a melody is now, and how it chooses its next note over a chord.</summary>
internal sealed class MelodyLine
{
    private readonly Harmony harmony;
    private readonly MelodyShape shape;
    private readonly AudioRandom random;
    private int pitch;
    private int lastStep;

    public MelodyLine(Harmony harmony, MelodyShape shape, AudioRandom random)
    {
        this.harmony = harmony;
        this.shape = shape;
        this.random = random;
        pitch = (shape.low + shape.high) / 2;
    }

    /// <summary>
    /// Moves by <paramref name="step"/> scale notes, leaning towards the middle of the range; after a leap it
    /// steps back. Strong beats take the nearest chord tone.
    /// </summary>
    public int Next(int step, ChordSpan span, bool strong)
    {
        if (Math.Abs(lastStep) >= 3) step = -Math.Sign(lastStep) * Math.Max(1, Math.Abs(step) % 2);
        else step = Lean(step);
        var pitches = harmony.Pitches(span.chord, shape.low, shape.high);
        var index = Math.Clamp(Nearest(pitches, pitch) + step, 0, pitches.Count - 1);
        var next = pitches[index];
        if (strong) next = InRange(span.chord.Nearest(next, step));
        lastStep = step;
        return pitch = next;
    }

    /// <summary>An answer ends on the chord's root; a question on another chord tone, left open.</summary>
    public int Cadence(ChordSpan span, bool home)
    {
        var best = pitch;
        var bestDistance = int.MaxValue;
        for (var candidate = shape.low; candidate <= shape.high; candidate++)
        {
            if (!span.chord.Contains(candidate)) continue;
            var isRoot = candidate % 12 == span.chord.root;
            if (home != isRoot) continue;
            var distance = Math.Abs(candidate - pitch);
            if (distance < bestDistance) (best, bestDistance) = (candidate, distance);
        }
        lastStep = 0;
        return pitch = best;
    }

    private int Lean(int step)
    {
        var middle = (shape.low + shape.high) / 2.0;
        var pull = (middle - pitch) / ((shape.high - shape.low) / 2.0);
        if (step != 0 && random.Chance(Math.Abs(pull) * 0.6)) step = Math.Sign(pull) * Math.Abs(step);
        return step;
    }

    private int InRange(int candidate)
    {
        while (candidate > shape.high) candidate -= 12;
        while (candidate < shape.low) candidate += 12;
        return candidate;
    }

    private static int Nearest(List<int> pitches, int pitch)
    {
        var best = 0;
        for (var i = 1; i < pitches.Count; i++)
            if (Math.Abs(pitches[i] - pitch) < Math.Abs(pitches[best] - pitch)) best = i;
        return best;
    }
}
