namespace Solitaire.Content.Audio.Synth;

/// <summary>Sines that each fall away at their own rate per frame, each dropped for good once it is too quiet to hear.</summary>
internal sealed class SineBank
{
    private readonly double[] steps;
    private readonly double[] levels;
    private readonly double[] falls;
    private readonly double floor;
    private int count;

    public SineBank(int capacity, double floor)
    {
        steps = new double[capacity];
        levels = new double[capacity];
        falls = new double[capacity];
        this.floor = floor;
    }

    public void Add(double hz, double level, double fall)
    {
        steps[count] = hz * AudioFormat.SampleTime;
        levels[count] = level;
        falls[count++] = fall;
    }

    /// <summary>Adds frames <paramref name="first"/> onwards of every sine into <paramref name="output"/>.</summary>
    public void AddTo(Span<float> output, int first)
    {
        for (var i = 0; i < count; i++)
        {
            var step = steps[i];
            var fall = falls[i];
            var level = levels[i];
            for (var n = 0; n < output.Length && level > floor; n++)
            {
                output[n] += (float)(level * SineTable.Sin((first + n) * step));
                level *= fall;
            }
            levels[i] = level;
        }
    }
}
