using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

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

    public override NoteVoice Play(PlayedNote note) => new WaterDropVoice(note, Length(note), ring, rise);
}
