/*
 * Describes percussion as filtered noise with an optional pitched body, one preset per sound. Play
 * gives each hit its own filter, body and envelope, all made from the preset's fixed values, and a
 * NoiseHitVoice to run them. Nothing changes in the preset itself, so hits can overlap. Length
 * depends on attack and ring alone: neither the gate nor the pitch of the note alters it.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Brushes, shakers, hats, rims and soft snares: filtered noise with its own attack and ring (to −60 dB, s),
/// optionally over a short pitched body. All kept dark, so they tick rather than hiss.
/// </summary>
internal sealed class NoiseHit : Instrument
{
    /// <summary>
    /// The numbers after the filter kind are its cutoff in Hz and its q; attack and ring are in
    /// seconds. A body of 0 with a bodyLevel of 0 leaves the noise on its own.
    /// </summary>
    public static readonly NoiseHit Brush = new(FilterKind.Band, 3800, 0.6, attack: 0.018, ring: 0.28, level: 1.5, body: 0, bodyLevel: 0);
    public static readonly NoiseHit Hat = new(FilterKind.High, 6500, 0.7, attack: 0.001, ring: 0.07, level: 1.0, body: 0, bodyLevel: 0);
    public static readonly NoiseHit Shaker = new(FilterKind.Band, 5500, 1.2, attack: 0.012, ring: 0.1, level: 1.35, body: 0, bodyLevel: 0);
    /// <summary>
    /// Here the body matters as much as the noise: a 1650 Hz knock that lasts as long as the 0.03 s
    /// ring.
    /// </summary>
    public static readonly NoiseHit Rim = new(FilterKind.Band, 2200, 2.5, attack: 0.0005, ring: 0.03, level: 0.8, body: 1650, bodyLevel: 1);
    public static readonly NoiseHit Snare = new(FilterKind.Band, 2400, 0.6, attack: 0.001, ring: 0.22, level: 0.9, body: 190, bodyLevel: 0.8);
    public static readonly NoiseHit DustySnare = new(FilterKind.Low, 2600, 0.7, attack: 0.002, ring: 0.2, level: 0.9, body: 175, bodyLevel: 0.7);
    public static readonly NoiseHit Crackle = new(FilterKind.High, 1800, 0.7, attack: 0.0002, ring: 0.006, level: 0.8, body: 0, bodyLevel: 0);
    public static readonly NoiseHit Ember = new(FilterKind.Band, 1400, 1.2, attack: 0.0003, ring: 0.03, level: 1.2, body: 0, bodyLevel: 0);
    public static readonly NoiseHit Page = new(FilterKind.Band, 2600, 0.7, attack: 0.12, ring: 0.35, level: 1.0, body: 0, bodyLevel: 0);
    public static readonly NoiseHit Thunder = new(FilterKind.Low, 140, 0.7, attack: 0.9, ring: 4.5, level: 2.5, body: 0, bodyLevel: 0);

    private readonly FilterKind kind;
    private readonly double cutoff;
    private readonly double q;
    private readonly double attack;
    private readonly double ring;
    private readonly double level;
    private readonly double body;
    private readonly double bodyLevel;

    private NoiseHit(FilterKind kind, double cutoff, double q, double attack, double ring, double level, double body, double bodyLevel)
    {
        this.kind = kind;
        this.cutoff = cutoff;
        this.q = q;
        this.attack = attack;
        this.ring = ring;
        this.level = level;
        this.body = body;
        this.bodyLevel = bodyLevel;
    }

    /// <summary>
    /// Attack and ring follow one another, so Thunder lasts 0.9 + 4.5 = 5.4 s, plus one frame.
    /// </summary>
    public override int Length(PlayedNote note) => AudioFormat.Frames(attack + ring) + 1;

    public override NoteVoice Play(PlayedNote note)
    {
        var length = Length(note);
        // The body lasts as long as the ring but at most 0.08 s: Rim's gets 0.03 s, while Snare's
        // stops at 0.08 s under noise that rings for 0.22 s. The local hides the field of the same
        // name, hence this.body.
        var body = new NoiseHitBody(this.body, bodyLevel, AudioFormat.Frames(Math.Min(ring, 0.08)));
        // The filter and the started envelope carry running state, so each hit needs new ones;
        // sharing them would let overlapping notes disturb each other. Starting the envelope with
        // the full length makes the hit play out whatever the gate.
        return new NoiseHitVoice(note, length, new Svf(cutoff, q), kind, level, body, new Envelope(attack, ring, 0, 0.005).Start(length));
    }
}
