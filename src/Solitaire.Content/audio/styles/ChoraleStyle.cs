using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Slow four-part harmony: bowed strings re-bowing each bar, a line above and a counter-line below, a pizzicato
/// bass. Flavour 1 is a chapel organ with a sung "ah" on top.
/// </summary>
internal static class ChoraleStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var chapel = recipe.flavour == 1;
        if (chapel) arranger.Pad(Organ.Chapel, new Voicing(53, 70, rootless: false), "xxxx", new(0.24f, 0, 0.45f, spread: 0.2f));
        else arranger.Chords(Pad.Strings, new Voicing(53, 70, rootless: false), "x-------", "xxxx", new(0.28f, 0, 0.4f, spread: 0.3f));
        arranger.Melody(chapel ? Pad.Choir : Pad.Strings, new(67, 83, Rhythms.SparseMotifs, Rhythms.SparseCadences, 1), "xxxx", new(0.55f, 0.12f, 0.4f));
        arranger.Counter(chapel ? Wind.Flute : Wind.Clarinet, 58, 72, ".xxx", new(0.22f, -0.25f, 0.35f));
        if (chapel) arranger.Bass(Organ.Chapel, BassMotion.Roots, "x-------", 36, "xxxx", new(0.32f, 0, 0.35f));
        else arranger.Bass(PluckedString.Pizzicato, BassMotion.RootFifth, "x---x---", 38, "oxxx", new(0.55f, -0.1f, 0.3f));
        return arranger.Finish(new(0.8f, 0.5f, 0.42f, 0.03), new(-17, 8500));
    }
}
