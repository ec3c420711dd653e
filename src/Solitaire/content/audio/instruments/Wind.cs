/*
 * Renders a sustained note in passes over one buffer. The tone pass overwrites what the buffer
 * held, so the breath noise has to be added after it; the envelope and the velocity come last and
 * scale tone and breath alike. Length reserves the gate plus the envelope's tail, which is where
 * the release fades out.
 */
namespace Solitaire;

/// <summary>
/// Breathy leads: a nearly pure tone with a few soft harmonics, a little filtered breath noise, and vibrato
/// that arrives only once a long note has settled.
/// </summary>
internal sealed class Wind : Instrument
{
    public static readonly Wind Flute = new([1, 0.22, 0.07, 0.03], breath: 0.05, vibrato: 0.004, new(0.07, 4, 0.85, 0.16));
    public static readonly Wind Whistle = new([1, 0.08, 0.03], breath: 0.025, vibrato: 0.005, new(0.035, 4, 0.8, 0.1));
    public static readonly Wind Ocarina = new([1, 0.03, 0.12], breath: 0.03, vibrato: 0.003, new(0.05, 4, 0.85, 0.14));
    /// <summary>
    /// Entry h is the level of harmonic h + 1, so the strong ones here are the odd harmonics 1, 3,
    /// 5 and 7.
    /// </summary>
    public static readonly Wind Clarinet = new([1, 0.02, 0.35, 0.02, 0.12, 0.01, 0.05], breath: 0.015, vibrato: 0.002, new(0.05, 4, 0.9, 0.12));

    private readonly double[] harmonics;
    private readonly double breath;
    private readonly double vibrato;
    private readonly Envelope envelope;

    private Wind(double[] harmonics, double breath, double vibrato, Envelope envelope)
    {
        this.harmonics = harmonics;
        this.breath = breath;
        this.vibrato = vibrato;
        this.envelope = envelope;
    }

    public override int Length(PlayedNote note) => note.gateFrames + envelope.TailFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        var step = note.hz * AudioFormat.SampleTime;
        var wobble = 5.3 * AudioFormat.SampleTime;
        var onset = AudioFormat.Frames(0.35);
        double phase = 0;
        for (var n = 0; n < output.Length; n++)
        {
            // Zero for the first 0.35 s, then growing to full depth at 0.7 s; a 440 Hz Flute note
            // ends up swinging by about 1.8 Hz either way.
            var depth = vibrato * Math.Clamp((n - onset) / (double)onset, 0, 1);
            // Phase is summed in cycles, so the wave stays continuous while its pitch moves.
            phase += step * (1 + depth * SineTable.Sin(n * wobble));
            output[n] = Tone(phase, note.hz);
        }
        AddBreath(note, output);
        envelope.Apply(output, note.gateFrames);
        for (var n = 0; n < output.Length; n++) output[n] *= note.velocity;
    }

    private float Tone(double phase, double hz)
    {
        double sum = 0;
        // Harmonics from 10 kHz up are left out: a 3000 Hz Flute note keeps three of its four. The
        // test uses the note's steady pitch, so vibrato can't switch one on and off.
        for (var h = 0; h < harmonics.Length && hz * (h + 1) < 10000; h++) sum += harmonics[h] * SineTable.Sin(phase * (h + 1));
        return (float)sum;
    }

    private void AddBreath(PlayedNote note, Span<float> output)
    {
        var random = new AudioRandom(note.seed);
        var filter = new Svf(Math.Min(note.hz * 2, 6000), 1.5);
        for (var n = 0; n < output.Length; n++) output[n] += (float)breath * filter.Band(random.Signed()) * 3;
    }
}
