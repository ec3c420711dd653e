/*
 * Builds each frame from a stack of harmonics plus band-passed noise, then applies envelope and
 * velocity. Generate moves the shared phase on before Tone reads it.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="Wind"/> note: the tone with its late vibrato and a breath of band-passed noise.</summary>
internal sealed class WindVoice : NoteVoice
{
    private static readonly double wobble = 5.3 * AudioFormat.SampleTime;
    private static readonly int onset = AudioFormat.Frames(0.35);
    private readonly double[] harmonics;
    private readonly double step;
    private readonly double vibrato;
    private readonly float breath;
    private readonly float velocity;
    private readonly AudioRandom random;
    private Svf filter;
    private EnvelopeRun envelope;
    private double phase;

    public WindVoice(PlayedNote note, int length, double[] harmonics, double breath, double vibrato, EnvelopeRun envelope) : base(length)
    {
        this.harmonics = harmonics;
        this.vibrato = vibrato;
        this.breath = (float)breath;
        this.envelope = envelope;
        step = note.hz * AudioFormat.SampleTime;
        velocity = note.velocity;
        random = new AudioRandom(note.seed);
        // Breath is centred an octave above the note, held at 6000 Hz for notes from 3000 Hz up.
        filter = new Svf(Math.Min(note.hz * 2, 6000), 1.5);
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            // Depth is zero for the first 0.35 s, half at 0.525 s and full from 0.7 s.
            var depth = vibrato * Math.Clamp((frame - onset) / (double)onset, 0, 1);
            phase += step * (1 + depth * SineTable.Sin(frame * wobble));
            var x = Tone() + breath * filter.Band(random.Signed()) * 3;
            output[n] = x * envelope.Next() * velocity;
        }
    }

    /// <summary>
    /// Index 0 is the fundamental. Multiplying one phase by whole numbers keeps the harmonics
    /// locked together through the vibrato.
    /// </summary>
    private float Tone()
    {
        double sum = 0;
        for (var h = 0; h < harmonics.Length; h++) sum += harmonics[h] * SineTable.Sin(phase * (h + 1));
        return (float)sum;
    }
}
