using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// A piano nocturne: a left hand rolling broken chords under the pedal, a singing right hand, strings joining
/// later. Flavour 1 is a brighter ballad with a bass and a string counter-line.
/// </summary>
internal static class NocturneStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var ballad = recipe.flavour == 1;
        arranger.Arpeggio(Piano.Felt, ballad ? 48 : 40, ballad ? [0, 1, 2, 3, 4, 3, 2, 1] : [0, 2, 3, 4, 5, 4, 3, 2], 0.5, "xxxx",
            new(0.28f, -0.2f, 0.3f, spread: 0.3f, looseness: 0.012), ring: 3);
        arranger.Melody(Piano.Soft, new(67, 86, Rhythms.CalmMotifs, Rhythms.CalmCadences, 1.2), "xxxx", new(0.65f, 0.15f, 0.3f, looseness: 0.012));
        arranger.Pad(Pad.Strings, new Voicing(55, 72, rootless: false), "..xo", new(0.14f, 0, 0.45f));
        if (ballad)
        {
            arranger.Bass(Bass.Round, BassMotion.Roots, "x-------", 36, ".xxx", new(0.35f, 0, 0.15f));
            arranger.Counter(Pad.Strings, 60, 76, ".x.x", new(0.16f, 0.3f, 0.4f));
        }
        return arranger.Finish(new(0.75f, 0.5f, 0.36f, 0.025), new(-16.5, 9000));
    }
}
