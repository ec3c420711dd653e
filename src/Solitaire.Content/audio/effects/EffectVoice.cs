using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Effects;

/// <summary>
/// The layers card and button sounds are built from: filtered noise bursts (paper, felt, air), whose filter may
/// sweep, and short dropping tones (the body of a tap). Times are in seconds into the effect.
/// </summary>
internal static class EffectVoice
{
    public static void Noise(float[] output, double start, FilterKind kind, double fromHz, double toHz, double q,
        float level, double attack, double ring, ulong seed)
    {
        var random = new AudioRandom(seed);
        var filter = new Svf(fromHz, q);
        var first = AudioFormat.Frames(start);
        var length = Math.Min(output.Length - first, AudioFormat.Frames(attack + ring));
        var burst = new float[length];
        for (var n = 0; n < length; n++)
        {
            if (n % 32 == 0) filter.Tune(fromHz + (toHz - fromHz) * n / length, q);
            burst[n] = filter.Pass(kind, random.Signed());
        }
        new Envelope(attack, ring, 0, 0.003).Apply(burst, length);
        for (var n = 0; n < length; n++) output[first + n] += level * burst[n];
    }

    public static void Tone(float[] output, double start, double hz, double drop, float level, double ring)
    {
        var first = AudioFormat.Frames(start);
        var length = Math.Min(output.Length - first, AudioFormat.Frames(ring));
        var fall = Math.Pow(0.001, 1.0 / length);
        double phase = 0, gain = level;
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / length;
            phase += hz * (1 - drop * t) * AudioFormat.SampleTime;
            output[first + n] += (float)(gain * SineTable.Sin(phase) * Math.Min(1, n / 40.0));
            gain *= fall;
        }
    }

    /// <summary>Softens the top, sets the peak, and makes the last few milliseconds fade to silence.</summary>
    public static float[] Finish(float[] output, float peak)
    {
        var soften = new OnePole(6000);
        var smooth = new OnePole(6000);
        var highest = 1e-9f;
        for (var n = 0; n < output.Length; n++) highest = Math.Max(highest, Math.Abs(output[n] = smooth.Low(soften.Low(output[n]))));
        var fade = Math.Min(output.Length, AudioFormat.Frames(0.006));
        for (var n = 0; n < output.Length; n++)
        {
            var tail = Math.Min(1f, (output.Length - n) / (float)fade);
            output[n] *= peak / highest * tail;
        }
        return output;
    }
}
