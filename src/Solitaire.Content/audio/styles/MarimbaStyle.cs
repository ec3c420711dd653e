using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Interlocking mallets: a marimba ostinato over the chords, a kalimba tune, shaker and a round bass.
/// Flavour 1 swaps the two, on a pentatonic scale, with a soft kick and rim.
/// </summary>
internal static class MarimbaStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var island = recipe.flavour == 1;
        arranger.Arpeggio(island ? Mallet.Kalimba : Mallet.Marimba, 55, [0, 2, 1, 3, 2, 4, 1, 3], 0.5, "xxxx", new(0.4f, -0.2f, 0.2f, spread: 0.3f));
        arranger.Melody(island ? Mallet.Marimba : Mallet.Kalimba, new(67, 84, Rhythms.SyncopatedMotifs, Rhythms.SyncopatedCadences, 1), ".xxx",
            new(0.5f, 0.2f, 0.22f));
        arranger.Bass(Bass.Round, BassMotion.RootFifth, "x..x..x.", 36, "oxxx", new(0.5f, 0, 0.05f));
        arranger.Drum(NoiseHit.Shaker, "xoxoxoxoxoxoxoxo", ".xxx", new(0.25f, 0.35f, 0.1f));
        if (island)
        {
            arranger.Drum(Kick.Soft, "x.......|x...x...", ".xxx", new(0.28f));
            arranger.Drum(NoiseHit.Rim, "..x...x.", "..xx", new(0.3f, -0.3f, 0.15f));
        }
        arranger.Pad(Pad.Warm, new Voicing(57, 72, rootless: false), "..x.", new(0.14f, 0, 0.4f));
        return arranger.Finish(new(0.45f, 0.5f, 0.25f, 0.015), new(-16.5, 9000));
    }
}
