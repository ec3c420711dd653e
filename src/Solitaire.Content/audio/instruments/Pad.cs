/*
 * Holds the pad presets and turns each note into a PadVoice lasting the gate plus the envelope's
 * tail, so the release can play out after the key is let go.
 */
namespace Solitaire.Content.Audio.Instruments;

/// <summary>Sustained chords and bowed lines: detuned oscillators through a soft low-pass, with slow movement.</summary>
internal sealed class Pad : Instrument
{
    /// <summary>
    /// Arguments follow PadSettings' order: here triangles 7 cents apart, a cutoff of six times the
    /// note up to 2200 Hz, and no vibrato.
    /// </summary>
    public static readonly Pad Warm = new(new(false, 7, 6, 2200, 0, 0.15, false, new(0.6, 4, 0.8, 1.6)));
    public static readonly Pad Strings = new(new(true, 9, 3.5, 3000, 0.0025, 0.05, false, new(0.28, 3, 0.85, 0.7)));
    public static readonly Pad Dream = new(new(true, 12, 2.2, 1300, 0, 0.35, false, new(1.2, 6, 0.8, 2.8)));
    public static readonly Pad Choir = new(new(true, 10, 5, 3200, 0.002, 0, true, new(0.35, 3, 0.85, 0.9)));

    private readonly PadSettings settings;

    private Pad(PadSettings settings) => this.settings = settings;

    public override int Length(PlayedNote note) => note.gateFrames + settings.envelope.TailFrames;

    public override NoteVoice Play(PlayedNote note) => new PadVoice(note, Length(note), settings);
}
