/*
 * Builds the menu Score from one Arranger, with the same instruments whatever the recipe's
 * flavour.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Styles;

/// <summary>The menu's welcome: a felt piano tune over electric-piano chords and a warm pad, a round bass, a shaker.</summary>
internal static class LobbyStyle
{
    public static Score Arrange(TrackRecipe recipe)
    {
        var arranger = new Arranger(recipe);
        arranger.Melody(Piano.Felt, new(65, 84, Rhythms.CalmMotifs, Rhythms.CalmCadences, 1.1), "xxxx", new(0.58f, 0.15f, 0.3f));
        // Rootless, so the root of a seventh chord is left to the bass and the pad, which has its
        // own Voicing and so its own voice-leading memory.
        arranger.Chords(ElectricPiano.Mellow, new Voicing(52, 68, rootless: true), "x---..x-|--x-----", "xxxx", new(0.3f, -0.2f, 0.28f, spread: 0.1f));
        arranger.Pad(Pad.Warm, new Voicing(55, 72, rootless: false), "xxxx", new(0.16f, 0, 0.45f, spread: 0.3f));
        arranger.Bass(Bass.Round, BassMotion.RootFifth, "x-----x-", 36, "oxxx", new(0.5f, 0, 0.08f));
        arranger.Drum(NoiseHit.Shaker, "x.o.x.o.", ".xxx", new(0.25f, 0.3f, 0.12f));
        // With a pair of one beat, swing 0.58 moves the offbeat from 0.5 to 0.58, or 0.435 seconds
        // into the beat at 80 bpm.
        return arranger.Finish(new(0.6f, 0.5f, 0.34f, 0.02), new(-16.5, 9000), swing: 0.58);
    }
}
