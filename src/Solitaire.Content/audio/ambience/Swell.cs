namespace Solitaire.Content.Audio.Ambience;

/// <summary>
/// A slow rise and fall that repeats a whole number of times per loop, so it too is seamless. Sharpness above 1
/// turns the sine into short surges with long lulls, like waves or gusts.
/// </summary>
internal readonly record struct Swell(int cycles, float depth, double sharpness = 1, double phase = 0)
{
    public float At(double position) =>
        depth * (float)Math.Pow(0.5 + 0.5 * Math.Sin(2 * Math.PI * (cycles * position + phase)), sharpness);
}
