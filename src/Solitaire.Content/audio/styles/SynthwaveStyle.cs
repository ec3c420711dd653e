/*
 * Builds a score by adding parts to one Arranger made from the recipe, then returns what Finish
 * gives back, so parts must be added before that last call. Levels, pans and sends are literals
 * here; the recipe's own tempo is read just for the echo.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>Soft synthwave: a wide pad, an echoing pulse arpeggio, eighth-note bass, a gentle kick and snare.</summary>
internal static class SynthwaveStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        arranger.Pad(Pad.Dream, new Voicing(52, 72, rootless: false), "xxxx", new(0.35f, 0, 0.4f, spread: 0.4f));
        arranger.Arpeggio(SoftPulse.Pluck, 57, [0, 1, 2, 3, 2, 1, 2, 3], 0.5, "xxxx", new(0.3f, 0.2f, 0.2f, echo: 0.4f, looseness: 0), ring: 0.8);
        arranger.Bass(Bass.Round, BassMotion.Roots, "xxxxxxxx", 33, ".xxx", new(0.34f, 0, 0.02f, looseness: 0));
        arranger.Melody(Wind.Ocarina, new(64, 81, Rhythms.CalmMotifs, Rhythms.CalmCadences), ".x.x", new(0.4f, 0.1f, 0.3f, echo: 0.3f));
        // Its "..x." marks the third place, where the ocarina's ".x.x" has a dot, so the two leads
        // take turns.
        arranger.Melody(SoftPulse.Square, new(64, 81, Rhythms.SparseMotifs, Rhythms.SparseCadences), "..x.", new(0.3f, -0.1f, 0.3f, echo: 0.3f));
        arranger.Drum(Kick.Round, "x...x...", ".xxx", new(0.4f, 0, 0.05f, looseness: 0));
        arranger.Drum(NoiseHit.Snare, "..x...x.", ".xxx", new(0.4f, 0, 0.35f, looseness: 0));
        arranger.Drum(NoiseHit.Hat, "x.x.x.x.x.x.x.x.", "..xx", new(0.18f, 0.3f, 0.1f, looseness: 0));
        // The echo delay is three quarters of a beat, 0.45 s at 100 bpm, so repeats stay in time
        // at any tempo.
        return arranger.Finish(new(0.8f, 0.55f, 0.38f, 0.02), new(-16.5, 7500), new(0.75 * 60 / recipe.bpm, 0.4f, 0.4f, 2500));
    }
}
