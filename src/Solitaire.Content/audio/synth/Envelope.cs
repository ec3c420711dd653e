namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Attack, decay, sustain, release in seconds. Decay and release are the times to fall by 60 dB; the release
/// also tapers to exact silence so a note never ends on a step.
/// </summary>
internal readonly record struct Envelope(double attack, double decay, double sustain, double release)
{
    public int TailFrames => AudioFormat.Frames(release) + 1;

    /// <summary>The envelope of one note whose key is held for <paramref name="gateFrames"/>, frame by frame.</summary>
    public EnvelopeRun Start(int gateFrames) => new(this, gateFrames);

    /// <summary>Multiplies <paramref name="samples"/> (gate plus tail long) by the envelope.</summary>
    public void Apply(Span<float> samples, int gateFrames)
    {
        var run = Start(gateFrames);
        for (var n = 0; n < samples.Length; n++) samples[n] *= run.Next();
    }
}
