using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>
/// Baroque-ish: a busy harpsichord tune over a rolling continuo bass, with a second voice on the guide tones.
/// Flavour 1 is a minuet in three with a flute on top.
/// </summary>
internal static class BaroqueStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        var minuet = recipe.beatsPerBar == 3;
        if (minuet)
        {
            arranger.Melody(Wind.Flute, new(69, 88, Rhythms.LiltMotifs, Rhythms.LiltCadences), "xxxx", new(0.45f, 0.2f, 0.22f));
            arranger.Chords(PluckedString.Harpsichord, new Voicing(55, 70, rootless: false), ".xx", "xxxx", new(0.42f, -0.2f, 0.18f), strumBeats: 0.02);
            arranger.Bass(PluckedString.Pizzicato, BassMotion.RootFifth, "x--", 38, "xxxx", new(0.7f, -0.05f, 0.15f));
        }
        else
        {
            arranger.Melody(PluckedString.Harpsichord, new(67, 86, Rhythms.BusyMotifs, Rhythms.BusyCadences, 1), "xxxx", new(0.8f, 0.15f, 0.2f));
            arranger.Bass(PluckedString.Pizzicato, BassMotion.Rolling, "xxxxxxxx", 38, "xxxx", new(0.45f, -0.15f, 0.15f));
            arranger.Pad(Pad.Strings, new Voicing(55, 70, rootless: false), "..x.", new(0.14f, -0.25f, 0.3f));
        }
        arranger.Counter(minuet ? PluckedString.Harpsichord : Wind.Clarinet, 57, 72, ".xxx", new(minuet ? 0.3f : 0.15f, -0.3f, 0.22f));
        return arranger.Finish(new(0.35f, 0.35f, 0.22f, 0.01), new(-16.5, 10000));
    }
}
