using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Ambient: slow pads held across the chords, a few bell notes drifting through an echo, a low root
/// underneath. Flavour 0 chimes over a dreamy pad; 1 a music box over strings.
/// </summary>
internal static class AmbientStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var strings = recipe.flavour == 1;
        arranger.Pad(strings ? Pad.Strings : Pad.Dream, new Voicing(52, 72, rootless: false), "xxxx", new(0.4f, 0, 0.5f, spread: 0.3f));
        arranger.Pad(Pad.Warm, new Voicing(60, 79, rootless: true), ".xxx", new(0.18f, 0.2f, 0.5f));
        arranger.Melody(strings ? Mallet.MusicBox : Mallet.Chime, new(69, 88, Rhythms.SparseMotifs, Rhythms.SparseCadences, 1), "xxxx",
            new(0.3f, 0.1f, 0.45f, echo: 0.35f, spread: 0.3f));
        arranger.Bass(Bass.Round, BassMotion.Roots, "x-------", 33, "xxxx", new(0.38f, 0, 0.2f));
        arranger.Arpeggio(Mallet.Celesta, 64, [0, 2, 4, 3, 1, 3], 1, "..xo", new(0.12f, -0.3f, 0.5f, echo: 0.3f), ring: 2);
        return arranger.Finish(new(0.9f, 0.55f, 0.5f, 0.04), new(-17.5, 8000), new(0.75 * 60 / recipe.bpm * 2, 0.45f, 0.35f, 2800));
    }
}
