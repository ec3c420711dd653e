/*
 * Builds a swung jazz Score in which flavour chooses the lead, the answering voice, the chord
 * instrument and the amount of swing, while the rhythm section stays the same.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Small-hours jazz, swung: vibes, piano or electric piano over rootless chords, a walking bass and brushes.
/// Flavours: 0 vibes, 1 piano ballad, 2 an electric-piano shuffle.
/// </summary>
internal static class LoungeStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        // Casting the first arm gives the switch a tuple type that the other arms convert to.
        // Flavour 0 and any unlisted value fall to the last arm.
        var (lead, answer) = recipe.flavour switch
        {
            1 => ((Instrument)Piano.Soft, (Instrument)Mallet.Vibraphone),
            2 => (ElectricPiano.Warm, Organ.Parlour),
            _ => (Mallet.Vibraphone, Wind.Flute),
        };
        // Flavour 2 leads on electric piano, so the chords move to a piano to stay distinct from
        // it.
        var comp = recipe.flavour == 2 ? (Instrument)Piano.Felt : ElectricPiano.Mellow;
        arranger.Melody(lead, new(65, 84, Rhythms.CalmMotifs, Rhythms.CalmCadences), "xx.x", new(0.62f, 0.12f, 0.3f));
        arranger.Melody(answer, new(67, 86, Rhythms.CalmMotifs, Rhythms.CalmCadences), "..x.", new(0.48f, 0.18f, 0.32f));
        arranger.Chords(comp, new Voicing(52, 68, rootless: true), "x--x----|.x---x--", "xxxx", new(0.24f, -0.25f, 0.25f, spread: 0.1f));
        arranger.Bass(Bass.Upright, BassMotion.Walking, "x", 36, "oxxx", new(0.72f, -0.05f, 0.08f));
        arranger.Drum(NoiseHit.Brush, "..x...x.", ".xxx", new(0.5f, 0.2f, 0.15f));
        arranger.Drum(NoiseHit.Hat, "x.xox.xo", ".xxx", new(0.3f, 0.35f, 0.12f));
        arranger.Drum(Kick.Soft, "x...x...", ".xxx", new(0.22f, 0, 0.02f));
        arranger.Pad(Pad.Warm, new Voicing(55, 72, rootless: false), "..x.", new(0.16f, -0.1f, 0.4f));
        // The shuffle leans harder: at 0.66 the offbeat falls 0.34 seconds into the beat at 116
        // bpm, where straight time would give 0.26.
        return arranger.Finish(new(0.55f, 0.5f, 0.32f, 0.02), new(-16, 9000), swing: recipe.flavour == 2 ? 0.66 : 0.63);
    }
}
