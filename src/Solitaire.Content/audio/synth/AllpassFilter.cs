namespace Solitaire.Content.Audio.Synth;

/// <summary>A Schroeder allpass: smears echoes into a dense wash without colouring the spectrum.</summary>
internal sealed class AllpassFilter
{
    private readonly float[] line;
    private int index;

    public AllpassFilter(int frames) => line = new float[frames];

    public float Process(float x)
    {
        var delayed = line[index];
        line[index] = x + delayed * 0.5f;
        if (++index == line.Length) index = 0;
        return delayed - x;
    }
}
