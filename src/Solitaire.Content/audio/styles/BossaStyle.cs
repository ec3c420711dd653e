/*
 * Builds a bossa Score by adding parts to one Arranger; Finish comes last because it returns the
 * Score that the recipe's style delegate must hand back.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>Bossa: nylon guitar on a syncopated pattern, a two-feel bass, rim clave and shaker; flute (0) or vibes (1) lead.</summary>
internal static class BossaStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        // The cast gives the conditional a common type, which var cannot infer from two different
        // instrument classes.
        var lead = recipe.flavour == 1 ? (Instrument)Mallet.Vibraphone : Wind.Flute;
        arranger.Melody(lead, new(67, 86, Rhythms.SyncopatedMotifs, Rhythms.SyncopatedCadences), "xx.x", new(0.5f, 0.15f, 0.28f));
        // Takes the instrument the lead did not, and its section marks fill the one gap in the
        // lead's "xx.x", so the two tunes alternate instead of overlapping.
        arranger.Melody(recipe.flavour == 1 ? Wind.Flute : Mallet.Vibraphone, new(65, 84, Rhythms.CalmMotifs, Rhythms.CalmCadences), "..x.", new(0.45f, 0.2f, 0.3f));
        arranger.Chords(PluckedString.Nylon, new Voicing(53, 69, rootless: true), "x..x..x.|..x..x..", "xxxx", new(0.55f, -0.2f, 0.2f), strumBeats: 0.03);
        arranger.Bass(Bass.Round, BassMotion.RootFifth, "x---x--x", 38, "xxxx", new(0.55f, 0, 0.05f));
        arranger.Drum(NoiseHit.Rim, "x..x..x.|..x.x...", ".xxx", new(0.45f, 0.3f, 0.15f));
        arranger.Drum(NoiseHit.Shaker, "xoxoxoxoxoxoxoxo", "oxxx", new(0.22f, -0.35f, 0.1f));
        arranger.Drum(Kick.Soft, "x--.x--.", ".xxx", new(0.2f));
        return arranger.Finish(new(0.45f, 0.45f, 0.25f, 0.015), new(-16.5, 9500));
    }
}
