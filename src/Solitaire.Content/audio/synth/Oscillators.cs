namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Band-limited saw and pulse (polyBLEP corrects the jump so high notes do not alias) and a plain triangle,
/// whose harmonics fall fast enough to need no correction. Phases are in cycles [0, 1); step is Hz / rate.
/// </summary>
internal static class Oscillators
{
    public static float Saw(double phase, double step) => (float)(2 * phase - 1 - Blep(phase, step));

    public static float Pulse(double phase, double step, double width)
    {
        var naive = phase < width ? 1.0 : -1.0;
        var fall = phase - width;
        if (fall < 0) fall += 1;
        return (float)(naive + Blep(phase, step) - Blep(fall, step));
    }

    public static float Triangle(double phase) => (float)(4 * Math.Abs(phase - 0.5) - 1);

    public static double Advance(double phase, double step)
    {
        phase += step;
        return phase >= 1 ? phase - Math.Floor(phase) : phase;
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
