namespace Solitaire.Content.Audio.Music;

/// <summary>The key and the chords of a whole loop, and the notes a line may use over each chord.</summary>
internal sealed class Harmony
{
    private readonly int[] scale;

    public Harmony(int tonic, int[] scale, List<ChordSpan> spans)
    {
        this.tonic = tonic;
        this.scale = scale;
        this.spans = spans;
    }

    /// <summary>Pitch class of the key's first degree (0 = C).</summary>
    public int tonic { get; }
    public List<ChordSpan> spans { get; }

    public ChordSpan At(double beat)
    {
        int low = 0, high = spans.Count - 1;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (spans[middle].beat <= beat + 1e-9) low = middle;
            else high = middle - 1;
        }
        return spans[low];
    }

    /// <summary>
    /// The key's scale bent to the chord: a chord tone outside the scale (the raised seventh over a dominant in
    /// minor, say) replaces the scale notes a semitone from it, so lines never rub against the harmony.
    /// </summary>
    public List<int> Pitches(Chord chord, int low, int high)
    {
        var allowed = new bool[12];
        foreach (var step in scale) allowed[(tonic + step) % 12] = true;
        for (var tone = 0; tone < chord.intervals.Length; tone++)
        {
            var pitchClass = chord.PitchClass(tone);
            if (allowed[pitchClass]) continue;
            allowed[(pitchClass + 1) % 12] = allowed[(pitchClass + 11) % 12] = false;
            allowed[pitchClass] = true;
        }
        var pitches = new List<int>();
        for (var pitch = low; pitch <= high; pitch++)
            if (allowed[pitch % 12]) pitches.Add(pitch);
        return pitches;
    }
}
