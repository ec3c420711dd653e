using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>A harp ballad in six-eight: rolling harp arpeggios, a flute jig tune, a soft drum on the dotted beats.</summary>
internal static class HarpStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        arranger.Arpeggio(PluckedString.Harp, 50, [0, 1, 2, 3, 2, 1], 1, "xxxx", new(0.45f, -0.2f, 0.3f, spread: 0.3f), ring: 3);
        arranger.Melody(Wind.Flute, new(69, 88, Rhythms.JigMotifs, Rhythms.JigCadences), ".xxx", new(0.42f, 0.15f, 0.3f));
        arranger.Bass(Bass.Round, BassMotion.Roots, "x-----", 38, "xxxx", new(0.4f, 0, 0.15f));
        arranger.Drum(Kick.Round, "x..o..", "..xx", new(0.25f, 0.1f, 0.15f));
        arranger.Counter(Pad.Strings, 57, 72, "..xx", new(0.15f, 0.3f, 0.4f));
        return arranger.Finish(new(0.65f, 0.45f, 0.34f, 0.02), new(-16.5, 9500));
    }
}
