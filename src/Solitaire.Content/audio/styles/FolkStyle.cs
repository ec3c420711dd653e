using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Folk: a fingerpicked guitar (thumb on the low tones, fingers above), a whistle or ocarina tune, a soft bass
/// and shaker. Flavour 0 is steel strings in four; 1 nylon in three.
/// </summary>
internal static class FolkStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var waltz = recipe.beatsPerBar == 3;
        var guitar = waltz ? PluckedString.Nylon : PluckedString.Steel;
        int[] picking = waltz ? [0, 3, 2, 4, 1, 3] : [0, 4, 2, 3, 1, 4, 2, 5];
        arranger.Arpeggio(guitar, 45, picking, 0.5, "xxxx", new(0.42f, -0.2f, 0.2f, spread: 0.25f), ring: 3);
        arranger.Melody(waltz ? Wind.Ocarina : Wind.Whistle, new(69, 86, waltz ? Rhythms.LiltMotifs : Rhythms.CalmMotifs,
            waltz ? Rhythms.LiltCadences : Rhythms.CalmCadences), ".xxx", new(0.4f, 0.15f, 0.25f));
        arranger.Bass(Bass.Round, BassMotion.RootFifth, waltz ? "x--" : "x---x---", 38, ".xxx", new(0.36f, 0, 0.08f));
        arranger.Drum(NoiseHit.Shaker, waltz ? "x.o.o." : "x.o.x.o.", "..xx", new(0.28f, 0.3f, 0.1f));
        arranger.Counter(Pad.Strings, 60, 74, "..xo", new(0.14f, 0.25f, 0.35f));
        return arranger.Finish(new(0.45f, 0.45f, 0.22f, 0.015), new(-16.5, 9500));
    }
}
