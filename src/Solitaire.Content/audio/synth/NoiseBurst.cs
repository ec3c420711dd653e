namespace Solitaire.Content.Audio.Synth;

/// <summary>The knock of a strike: a few milliseconds of low-passed noise that fades out in a straight line.</summary>
internal struct NoiseBurst
{
    private readonly AudioRandom random;
    private readonly float level;
    private readonly int frames;
    private Svf filter;

    public NoiseBurst(ulong seed, double cutoffHz, double q, float level, int frames)
    {
        random = new AudioRandom(seed);
        filter = new Svf(cutoffHz, q);
        this.level = level;
        this.frames = frames;
    }

    /// <summary>Adds frames <paramref name="first"/> onwards of the burst into <paramref name="output"/>.</summary>
    public void AddTo(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length && first + n < frames; n++)
            output[n] += level * filter.Low(random.Signed()) * (1 - (float)(first + n) / frames);
    }
}
