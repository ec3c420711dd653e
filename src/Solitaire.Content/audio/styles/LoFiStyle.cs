/*
 * Builds a lo-fi Score whose worn feel comes from uneven timing, swung sixteenths and a
 * tempo-based echo, all set through one Arranger before Finish returns the result.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Lo-fi: lazy electric-piano sevenths, a dusty swung beat, a soft lead through an echo, vinyl crackle, and a
/// dark finish. Flavour 0 has a celesta lead, 1 a kalimba.
/// </summary>
internal static class LoFiStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var lead = recipe.flavour == 1 ? Mallet.Kalimba : Mallet.Celesta;
        arranger.Melody(lead, new(67, 86, Rhythms.SyncopatedMotifs, Rhythms.SyncopatedCadences), ".xxx", new(0.6f, 0.15f, 0.2f, echo: 0.3f));
        arranger.Chords(ElectricPiano.Mellow, new Voicing(53, 70, rootless: true), "x-------|....x---", "xxxx", new(0.42f, -0.15f, 0.25f, spread: 0.15f, looseness: 0.015));
        arranger.Bass(Bass.Muted, BassMotion.RootFifth, "x-----x-|x--x----", 36, "xxxx", new(0.7f));
        // Looseness is in seconds, so the kick strays least at 4 ms, snare and hat 8 ms, the
        // chords 15 ms.
        arranger.Drum(Kick.Round, "x.....x.x.......", ".xxx", new(0.5f, 0, 0.02f, looseness: 0.004));
        arranger.Drum(NoiseHit.DustySnare, "....x.......x...", ".xxx", new(0.6f, 0.05f, 0.15f, looseness: 0.008));
        arranger.Drum(NoiseHit.Hat, "x.x.x.x.x.x.x.x.", "oxxx", new(0.25f, 0.3f, 0.05f, looseness: 0.008));
        arranger.Scatter(NoiseHit.Crackle, 4, new(0.4f, 0, 0, spread: 0.8f));
        arranger.Pad(Pad.Dream, new Voicing(57, 74, rootless: false), "..x.", new(0.14f, 0, 0.4f));
        // The echo time is 1.5 beats in seconds, about 1.15 at 78 bpm. A swingPair of 0.5 swings
        // sixteenths: the one at beat 0.25 lands at 0.29.
        return arranger.Finish(new(0.5f, 0.6f, 0.25f, 0.02), new(-16.5, 5200),
            new(1.5 * 60 / recipe.bpm, 0.35f, 0.5f, 2500), swing: 0.58, swingPair: 0.5);
    }
}
