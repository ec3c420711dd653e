using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Breathy leads: a nearly pure tone with a few soft harmonics, a little filtered breath noise, and vibrato
/// that arrives only once a long note has settled.
/// </summary>
internal sealed class Wind : Instrument
{
    public static readonly Wind Flute = new([1, 0.22, 0.07, 0.03], breath: 0.05, vibrato: 0.004, new(0.07, 4, 0.85, 0.16));
    public static readonly Wind Whistle = new([1, 0.08, 0.03], breath: 0.025, vibrato: 0.005, new(0.035, 4, 0.8, 0.1));
    public static readonly Wind Ocarina = new([1, 0.03, 0.12], breath: 0.03, vibrato: 0.003, new(0.05, 4, 0.85, 0.14));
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

    public override NoteVoice Play(PlayedNote note) => new WindVoice(note, Length(note), Audible(note.hz), breath, vibrato, envelope.Start(note.gateFrames));

    /// <summary>The harmonics that stay below 10 kHz at this pitch.</summary>
    private double[] Audible(double hz) => harmonics.TakeWhile((_, h) => hz * (h + 1) < 10000).ToArray();
}
