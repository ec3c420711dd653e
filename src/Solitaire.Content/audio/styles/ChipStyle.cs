using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Chiptune, gently: a soft square lead, quick broken chords, a triangle-like bass and noise hats, all
/// filtered well below the shrill. Flavour 1 is a minor duet with a narrow pulse.
/// </summary>
internal static class ChipStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var duet = recipe.flavour == 1;
        arranger.Melody(duet ? SoftPulse.Narrow : SoftPulse.Square, new(67, 84, Rhythms.BusyMotifs, Rhythms.BusyCadences, 0.85), "xxxx",
            new(0.36f, 0.1f, 0.12f, echo: 0.22f, looseness: 0));
        arranger.Arpeggio(SoftPulse.Pluck, 60, [0, 1, 2, 3], duet ? 0.5 : 0.25, "oxxx", new(0.2f, -0.25f, 0.1f, looseness: 0), ring: 0.9);
        arranger.Bass(Bass.Chip, BassMotion.RootFifth, "x.x.x.x.", 36, "xxxx", new(0.35f, 0, 0.02f, looseness: 0));
        arranger.Drum(NoiseHit.Hat, "..x...x.", ".xxx", new(0.3f, 0.2f, 0.05f, looseness: 0));
        arranger.Drum(Kick.Soft, "x...x...", ".xxx", new(0.3f, 0, 0, looseness: 0));
        if (duet) arranger.Counter(SoftPulse.Square, 57, 72, "..xx", new(0.2f, -0.3f, 0.12f, looseness: 0));
        return arranger.Finish(new(0.3f, 0.5f, 0.18f, 0.01), new(-17, 7500), new(0.75 * 60 / recipe.bpm, 0.3f, 0.35f, 3000));
    }
}
