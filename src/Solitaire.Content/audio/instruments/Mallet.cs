/*
 * Turns a preset's list of partials into a struck note. Play works out the length, then builds the
 * decaying partials with Bars, a short noise knock and an envelope, and gives them to a
 * MalletVoice. Bars and Length scale ring times by the same PitchFactor, so the partials have died
 * away by the time an undamped note ends. Length and Envelope also share their release times,
 * which must be changed together.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Struck bars and tines as a few decaying partials, brighter when struck harder, with a soft mallet knock.
/// Undamped presets ring out whatever the gate; damped ones stop shortly after it.
/// </summary>
internal sealed class Mallet : Instrument
{
    /// <summary>
    /// Each partial gives its ratio to the note's pitch, its level and its ring in seconds. Put the
    /// longest-ringing one first, since Length looks at no other.
    /// </summary>
    public static readonly Mallet Vibraphone = new([new(1, 1, 3.5), new(4, 0.22, 0.9), new(10, 0.04, 0.25)], damped: true, tremolo: 5.2);
    public static readonly Mallet Marimba = new([new(1, 1, 0.9), new(4, 0.28, 0.16), new(9.9, 0.05, 0.05)], damped: false, tremolo: 0);
    public static readonly Mallet MusicBox = new([new(1, 1, 1.6), new(2, 0.06, 0.9), new(6.27, 0.10, 0.3)], damped: false, tremolo: 0);
    public static readonly Mallet Celesta = new([new(1, 1, 1.6), new(2, 0.25, 0.7), new(3, 0.08, 0.35), new(4.1, 0.04, 0.15)], damped: false, tremolo: 0);
    public static readonly Mallet Glockenspiel = new([new(1, 1, 2.4), new(2.76, 0.3, 1.0), new(5.40, 0.12, 0.45), new(8.93, 0.05, 0.2)], damped: false, tremolo: 0);
    public static readonly Mallet Kalimba = new([new(1, 1, 1.3), new(5.9, 0.16, 0.09), new(3.02, 0.04, 0.3)], damped: false, tremolo: 0);
    public static readonly Mallet Cup = new([new(1, 1, 0.5), new(2.32, 0.5, 0.3), new(4.25, 0.25, 0.15)], damped: false, tremolo: 0);
    public static readonly Mallet Chime = new([new(1, 1, 6), new(2.0, 0.45, 3.5), new(3.0, 0.2, 2.2), new(4.2, 0.12, 1.3), new(5.4, 0.06, 0.8)], damped: false, tremolo: 0);

    private readonly Partial[] partials;
    private readonly bool damped;
    private readonly double tremolo;

    private Mallet(Partial[] partials, bool damped, double tremolo)
    {
        this.partials = partials;
        this.damped = damped;
        this.tremolo = tremolo;
    }

    public override int Length(PlayedNote note)
    {
        // PitchFactor is 1 at 300 Hz, about 0.66 at 1200 Hz, and stops growing at about 1.62 from
        // 60 Hz down.
        var ring = AudioFormat.Frames(partials[0].ring * PitchFactor(note.hz));
        // A Vibraphone note at 300 Hz rings for 3.5 s; a gate of 1 s cuts it to 1.25 s, while a
        // gate of 5 s leaves it at 3.5 s.
        return damped ? Math.Min(ring, note.gateFrames + AudioFormat.Frames(0.25)) : ring;
    }

    public override NoteVoice Play(PlayedNote note)
    {
        var length = Length(note);
        // The knock is pitched three times above the note, up to 4000 Hz, and lasts 12 ms or the
        // whole note if that is shorter.
        var knock = new NoiseBurst(note.seed, Math.Min(note.hz * 3, 4000), 0.7, 0.12f * note.velocity, Math.Min(length, AudioFormat.Frames(0.012)));
        return new MalletVoice(length, Bars(note), knock, tremolo, Envelope(note, length));
    }

    private SineBank Bars(PlayedNote note)
    {
        var bars = new SineBank(partials.Length, 1e-5);
        foreach (var partial in partials)
        {
            var hz = note.hz * partial.ratio;
            // Skips instead of ending the loop, because partials need not be in order of pitch:
            // Kalimba lists 5.9 before 3.02.
            if (hz > 12000) continue;
            // Upper partials fall off faster with velocity: at 0.5 the fundamental is halved, but
            // the others drop to about a third.
            var level = partial.level * Math.Pow(note.velocity, partial.ratio > 1.5 ? 1.6 : 1);
            // The per-frame factor that takes the partial down to 0.001 (−60 dB) over its scaled
            // ring.
            bars.Add(hz, level, Math.Pow(0.001, 1.0 / AudioFormat.Frames(partial.ring * PitchFactor(note.hz))));
        }
        return bars;
    }

    /// <summary>
    /// Holds full level and leaves the decay to the partials. A damped note releases at the gate
    /// over the 0.25 s Length allows for; an undamped one releases in its last 0.05 s, so it ends
    /// in silence.
    /// </summary>
    private EnvelopeRun Envelope(PlayedNote note, int length) => damped
        ? new Envelope(0.002, 60, 1, 0.25).Start(note.gateFrames)
        : new Envelope(0.002, 60, 1, 0.05).Start(length - AudioFormat.Frames(0.05));

    /// <summary>Low bars ring longer than high ones.</summary>
    private static double PitchFactor(double hz) => Math.Pow(300 / Math.Max(hz, 60), 0.3);
}
