/*
 * Builds a bass note as a bank of decaying harmonics under one envelope. Play fills the bank
 * through Harmonics, starts Shape with the note's gate and hands both to a ShapedVoice. Length
 * adds the tail of that same Shape to the gate, so the voice's length follows any change to the
 * envelope.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Bass lines from a few harmonics whose upper members die quickly, the way a plucked or fingered low string
/// loses its bite; the soft synth presets keep their harmonics and sustain.
/// </summary>
internal sealed class Bass : Instrument
{
    public static readonly Bass Upright = new(harmonics: 6, tilt: 1.4, bite: 0.25, ring: 2.2, sustain: 0);
    public static readonly Bass Round = new(harmonics: 4, tilt: 1.8, bite: 0.5, ring: 3.0, sustain: 0.55);
    public static readonly Bass Muted = new(harmonics: 3, tilt: 2.2, bite: 0.15, ring: 1.2, sustain: 0);
    public static readonly Bass Chip = new(harmonics: 9, tilt: 2.0, bite: 10, ring: 8, sustain: 0.8);

    private readonly int harmonics;
    private readonly double tilt;
    private readonly double bite;
    private readonly double ring;
    private readonly double sustain;

    private Bass(int harmonics, double tilt, double bite, double ring, double sustain)
    {
        this.harmonics = harmonics;
        this.tilt = tilt;
        this.bite = bite;
        this.ring = ring;
        this.sustain = sustain;
    }

    private Envelope Shape => new(0.006, ring, sustain, 0.09);

    public override int Length(PlayedNote note) => note.gateFrames + Shape.TailFrames;

    public override NoteVoice Play(PlayedNote note) => new ShapedVoice(Length(note), Harmonics(note), Shape.Start(note.gateFrames), 1);

    private SineBank Harmonics(PlayedNote note)
    {
        var bank = new SineBank(harmonics, 1e-5);
        // More than eight harmonics switches to odd ones: Chip's nine become 1, 3, 5, 7 and 9, at
        // levels 1, 1/9, 1/25 and so on with its tilt of 2.
        var odd = harmonics > 8;
        for (var h = 1; h <= harmonics; h++)
        {
            if (odd && h % 2 == 0) continue;
            var hz = note.hz * h;
            if (hz > 5000) break;
            var level = 0.7 * note.velocity / Math.Pow(h, tilt);
            // The per-frame factor that brings harmonic h down to 0.001 (−60 dB) in bite * 2 / h
            // seconds: Upright's second takes 0.25 s, its fifth 0.1 s. The fundamental keeps a
            // factor of 1 and leaves its decay to the envelope.
            var fall = h == 1 ? 1 : Math.Pow(0.001, 1.0 / AudioFormat.Frames(bite * 2 / h));
            bank.Add(hz, level, fall);
        }
        return bank;
    }
}
