using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Waltz: bass on one, chords on two and three, a singing line on top. Flavour 0 is an accordion with bowed
/// strings; 1 a felt piano with celesta and a string counter-line.
/// </summary>
internal static class WaltzStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var piano = recipe.flavour == 1;
        arranger.Melody(piano ? Mallet.Celesta : Pad.Strings, new(67, 86, Rhythms.LiltMotifs, Rhythms.LiltCadences, 0.95), "xx.x", new(piano ? 0.5f : 0.6f, 0.15f, 0.3f));
        arranger.Melody(piano ? Wind.Flute : Wind.Clarinet, new(64, 82, Rhythms.LiltMotifs, Rhythms.LiltCadences), "..x.", new(0.45f, 0.2f, 0.3f));
        arranger.Chords(piano ? Piano.Felt : Organ.Accordion, new Voicing(55, 70, rootless: false), ".xx", "xxxx", new(piano ? 0.18f : 0.2f, -0.2f, 0.2f));
        arranger.Bass(piano ? Bass.Round : Bass.Upright, BassMotion.RootFifth, "x--", 38, "xxxx", new(0.6f, -0.05f, 0.1f));
        if (piano) arranger.Counter(Pad.Strings, 57, 72, ".xxx", new(0.16f, -0.3f, 0.35f));
        return arranger.Finish(new(0.55f, 0.45f, 0.3f, 0.02), new(-16.5, 9000));
    }
}
