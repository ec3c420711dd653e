using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Two-operator FM keys: a 1:1 modulator whose depth falls after the strike gives the warm bark, and a faint
/// high partial gives the bell of the tine.
/// </summary>
internal sealed class ElectricPiano : Instrument
{
    public static readonly ElectricPiano Warm = new(brightness: 1.3, tine: 0.10);
    public static readonly ElectricPiano Mellow = new(brightness: 0.7, tine: 0.05);

    private readonly double brightness;
    private readonly double tine;

    private ElectricPiano(double brightness, double tine)
    {
        this.brightness = brightness;
        this.tine = tine;
    }

    private static Envelope Release => new(0.004, 30, 1, 0.35);

    public override int Length(PlayedNote note) => HeldFrames(note) + Release.TailFrames;

    public override NoteVoice Play(PlayedNote note) =>
        new ElectricPianoVoice(note, Length(note), brightness * (0.4 + note.velocity), tine, RingFrames(note.hz) / 6.9, Release.Start(HeldFrames(note)));

    private static int HeldFrames(PlayedNote note) => Math.Min(note.gateFrames, RingFrames(note.hz));

    private static int RingFrames(double hz) => AudioFormat.Frames(4.5 * Math.Pow(220 / hz, 0.4));
}
