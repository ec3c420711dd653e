namespace Solitaire.Content.Audio.Synth;

/// <summary>A feedback comb with a low-pass in its loop, so the reverb's tail darkens as it dies.</summary>
internal sealed class CombFilter
{
    private readonly float[] line;
    private readonly float feedback;
    private readonly float damping;
    private float store;
    private int index;

    public CombFilter(int frames, float feedback, float damping)
    {
        line = new float[frames];
        this.feedback = feedback;
        this.damping = damping;
    }

    public float Process(float x)
    {
        var y = line[index];
        store = y * (1 - damping) + store * damping;
        line[index] = x + store * feedback;
        if (++index == line.Length) index = 0;
        return y;
    }
}
