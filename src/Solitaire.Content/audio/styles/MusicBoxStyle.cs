using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// A music box: a high, slow tune and broken chords from the same comb, a warm pad underneath in the middle.
/// Flavour 1 is a celesta lullaby in four with a harp.
/// </summary>
internal static class MusicBoxStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var lullaby = recipe.flavour == 1;
        var box = lullaby ? Mallet.Celesta : Mallet.MusicBox;
        arranger.Melody(box, new(74, 91, lullaby ? Rhythms.CalmMotifs : Rhythms.LiltMotifs, lullaby ? Rhythms.CalmCadences : Rhythms.LiltCadences, 1),
            "xxxx", new(0.42f, 0.1f, 0.35f));
        arranger.Arpeggio(lullaby ? PluckedString.Harp : Mallet.MusicBox, lullaby ? 55 : 62, lullaby ? [0, 1, 2, 3, 2, 1, 2, 1] : [0, 1, 2, 1, 2, 1], 0.5,
            "xxxx", new(0.22f, -0.2f, 0.35f, spread: 0.2f), ring: 3);
        arranger.Bass(lullaby ? Bass.Round : Mallet.MusicBox, BassMotion.Roots, lullaby ? "x-------" : "x-----", lullaby ? 38 : 50, "oxxx", new(0.3f, 0, 0.25f));
        arranger.Pad(Pad.Warm, new Voicing(57, 74, rootless: false), ".xx.", new(0.13f, 0, 0.45f));
        return arranger.Finish(new(0.7f, 0.5f, 0.38f, 0.025), new(-17, 9000));
    }
}
