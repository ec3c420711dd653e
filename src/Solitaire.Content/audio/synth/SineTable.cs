/*
 * Builds one cycle of sine at type initialisation and reads it by wrapped phase, so -0.25 looks up
 * 0.75.
 */
namespace Solitaire.Content.Audio.Synth;

/// <summary>Sine by table lookup with linear interpolation; phases are in cycles, not radians.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] table = Build();

    public static float Sin(double cycles)
    {
        var position = (cycles - Math.Floor(cycles)) * Size;
        var index = (int)position;
        var low = table[index];
        return low + (table[index + 1] - low) * (float)(position - index);
    }

    private static float[] Build()
    {
        // The extra entry closes the cycle, giving index 4095 a right-hand neighbour to
        // interpolate towards.
        var values = new float[Size + 1];
        for (var i = 0; i <= Size; i++) values[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return values;
    }
}
