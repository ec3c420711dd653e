using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Effects;

/// <summary>
/// How the table sounds: a card lifting off, sliding out, landing on felt or slapping down, a deck riffled and
/// squared. Every sound is a few seeded layers of <see cref="EffectVoice"/>; all are mono.
/// </summary>
internal static class CardSounds
{
    public static float[] Click()
    {
        var output = Buffer(0.07);
        EffectVoice.Tone(output, 0, 950, 0.15, 0.6f, 0.03);
        EffectVoice.Tone(output, 0, 320, 0.1, 0.35f, 0.04);
        EffectVoice.Noise(output, 0, FilterKind.Band, 3000, 2500, 1, 0.5f, 0.001, 0.015, 1);
        return EffectVoice.Finish(output, 0.45f);
    }

    public static float[] Pickup()
    {
        var output = Buffer(0.17);
        EffectVoice.Noise(output, 0, FilterKind.Band, 3000, 3400, 1, 0.2f, 0.002, 0.012, 2);
        EffectVoice.Noise(output, 0.005, FilterKind.Band, 1500, 3500, 0.8, 1, 0.04, 0.12, 3);
        return EffectVoice.Finish(output, 0.42f);
    }

    public static float[] Release()
    {
        var output = Buffer(0.14);
        EffectVoice.Noise(output, 0, FilterKind.Band, 2200, 1800, 0.8, 0.2f, 0.015, 0.02, 4);
        Landing(output, 0.03, 1, 5);
        return EffectVoice.Finish(output, 0.5f);
    }

    public static float[] Deal()
    {
        var output = Buffer(0.22);
        EffectVoice.Noise(output, 0, FilterKind.Band, 2600, 1800, 0.9, 0.8f, 0.012, 0.07, 6);
        Landing(output, 0.09, 0.6f, 7);
        return EffectVoice.Finish(output, 0.42f);
    }

    public static float[] HitTable()
    {
        var output = Buffer(0.16);
        EffectVoice.Noise(output, 0, FilterKind.Band, 1800, 1400, 0.7, 1, 0.001, 0.06, 8);
        EffectVoice.Noise(output, 0, FilterKind.Low, 700, 500, 0.7, 1.2f, 0.001, 0.08, 9);
        EffectVoice.Tone(output, 0, 180, 0.3, 0.5f, 0.06);
        return EffectVoice.Finish(output, 0.55f);
    }

    /// <summary>A riffle: flaps that speed up and thin out as the halves interleave, then the deck squared with a tap.</summary>
    public static float[] Riffle()
    {
        var output = Buffer(1.3);
        var random = new AudioRandom(10);
        const int flaps = 46;
        for (var i = 0; i < flaps; i++)
        {
            var progress = (double)i / flaps;
            var time = 0.05 + 0.85 * (1 - Math.Pow(1 - progress, 1.4));
            var swell = (float)Math.Sin(Math.PI * Math.Min(1, progress * 1.15));
            var centre = random.Range(2300, 4300);
            EffectVoice.Noise(output, time, FilterKind.Band, centre, centre * 0.9, 1.5, swell * (float)random.Range(0.4, 1), 0.0005, 0.012, 11 + (ulong)i);
        }
        EffectVoice.Noise(output, 0.92, FilterKind.Band, 1500, 1200, 0.8, 0.5f, 0.06, 0.18, 70);
        Landing(output, 1.18, 0.7f, 71);
        return EffectVoice.Finish(output, 0.48f);
    }

    /// <summary>Cards jogged against the table: four quick rattles, each a cluster of tiny flaps over a soft tap.</summary>
    public static float[] Shake()
    {
        var output = Buffer(0.62);
        var random = new AudioRandom(80);
        for (var rattle = 0; rattle < 4; rattle++)
        {
            var start = 0.02 + rattle * 0.13;
            for (var flap = 0; flap < 6; flap++)
                EffectVoice.Noise(output, start + flap * 0.007, FilterKind.Band, random.Range(2000, 3800), 2000, 1.4,
                    (float)random.Range(0.3, 0.8), 0.0005, 0.01, 81 + (ulong)(rattle * 6 + flap));
            EffectVoice.Tone(output, start + 0.04, 160, 0.2, 0.3f, 0.04);
        }
        return EffectVoice.Finish(output, 0.42f);
    }

    /// <summary>A card settling on felt: a muffled puff of air and a low, short thump.</summary>
    private static void Landing(float[] output, double time, float level, ulong seed)
    {
        EffectVoice.Noise(output, time, FilterKind.Low, 900, 600, 0.7, level, 0.002, 0.07, seed);
        EffectVoice.Tone(output, time, 140, 0.25, 0.6f * level, 0.06);
    }

    private static float[] Buffer(double seconds) => new float[AudioFormat.Frames(seconds)];
}
