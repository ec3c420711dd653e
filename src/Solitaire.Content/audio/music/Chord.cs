namespace Solitaire.Content.Audio.Music;

/// <summary>A chord as its root's pitch class (0 = C) and its tones in semitones above the root, root first.</summary>
internal sealed record Chord(int root, int[] intervals)
{
    public bool Matches(Chord other) => root == other.root && intervals.AsSpan().SequenceEqual(other.intervals);

    public int PitchClass(int tone) => (root + intervals[tone]) % 12;

    public bool Contains(int pitch)
    {
        var pitchClass = ((pitch % 12) + 12) % 12;
        foreach (var interval in intervals)
            if ((root + interval) % 12 == pitchClass) return true;
        return false;
    }

    /// <summary>The chord tone nearest <paramref name="pitch"/>; ties go the way <paramref name="direction"/> points.</summary>
    public int Nearest(int pitch, int direction)
    {
        for (var distance = 0; distance < 12; distance++)
        {
            var first = direction >= 0 ? pitch + distance : pitch - distance;
            var second = direction >= 0 ? pitch - distance : pitch + distance;
            if (Contains(first)) return first;
            if (Contains(second)) return second;
        }
        return pitch;
    }
}
