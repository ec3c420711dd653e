namespace Solitaire;

/// <summary>A drop or a bubble: a short tone that rises in pitch as it dies, the sound of a small air pocket ringing.</summary>
internal sealed class WaterDrop : Instrument
{
    public static readonly WaterDrop Drop = new(ring: 0.012, rise: 0.5);
    public static readonly WaterDrop Bubble = new(ring: 0.025, rise: 0.9);

    private readonly double ring;
    private readonly double rise;

    private WaterDrop(double ring, double rise)
    {
        this.ring = ring;
        this.rise = rise;
    }

    public override int Length(PlayedNote note) => AudioFormat.Frames(ring * 7);

    public override void Render(PlayedNote note, Span<float> output)
    {
        double phase = 0;
        var attack = AudioFormat.Frames(0.0015);
        for (var n = 0; n < output.Length; n++)
        {
            var t = n * AudioFormat.SampleTime;
            phase += note.hz * (1 + rise * t / ring / 7) * AudioFormat.SampleTime;
            var fade = Math.Min(1.0, (double)n / attack) * Math.Exp(-t / ring) * (1 - (double)n / output.Length);
            output[n] = (float)(note.velocity * fade * SineTable.Sin(phase));
        }
    }
}
