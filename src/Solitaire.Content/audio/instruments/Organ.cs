/*
 * Turns a drawbar recipe into a bank of sines, one per audible pipe, and hands it to a ShapedVoice
 * with a started envelope. Play fills the bank through AddRank, a second time at a raised pitch
 * when the preset is detuned.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Drawbar-style organs and a musette accordion: fixed harmonic recipes, a pair of slightly detuned ranks for
/// the accordion's shimmer, and a slow swell so chords breathe in rather than click.
/// </summary>
internal sealed class Organ : Instrument
{
    public static readonly Organ Chapel = new([(0.5, 0.35), (1, 1), (2, 0.45), (3, 0.12), (4, 0.18)], detuneCents: 0, new(0.06, 4, 1, 0.35));
    public static readonly Organ Parlour = new([(1, 1), (2, 0.6), (3, 0.3), (4, 0.15), (6, 0.06)], detuneCents: 0, new(0.02, 4, 1, 0.12));
    public static readonly Organ Accordion = new([(1, 1), (2, 0.5), (3, 0.35), (4, 0.2), (5, 0.12), (6, 0.06)], detuneCents: 9, new(0.03, 4, 1, 0.1));

    private readonly (double ratio, double level)[] ranks;
    private readonly double detuneCents;
    private readonly Envelope envelope;

    private Organ((double ratio, double level)[] ranks, double detuneCents, Envelope envelope)
    {
        this.ranks = ranks;
        this.detuneCents = detuneCents;
        this.envelope = envelope;
    }

    public override int Length(PlayedNote note) => note.gateFrames + envelope.TailFrames;

    public override NoteVoice Play(PlayedNote note)
    {
        // Twice the recipe's length leaves room for the second, detuned rank.
        var pipes = new SineBank(ranks.Length * 2, 0);
        AddRank(pipes, note.hz);
        // Nine cents is a factor of about 1.0052, so a 440 Hz note gains a rank near 442.3 Hz and
        // the fundamentals beat a little over twice a second.
        if (detuneCents > 0) AddRank(pipes, note.hz * Math.Pow(2, detuneCents / 1200));
        var scale = note.velocity * (detuneCents > 0 ? 0.4f : 0.6f);
        return new ShapedVoice(Length(note), pipes, envelope.Start(note.gateFrames), scale);
    }

    /// <summary>
    /// Pipes above 9000 Hz are left out, and the rest weaken as they rise: one at 3000 Hz gets half
    /// its recipe level.
    /// </summary>
    private void AddRank(SineBank pipes, double hz)
    {
        foreach (var (ratio, level) in ranks)
            if (hz * ratio <= 9000) pipes.Add(hz * ratio, level / (1 + hz * ratio / 3000), 1);
    }
}
