using Solitaire.Content.Audio.Instruments;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// One instrument's line and where it sits in the mix: level, pan (−1 left .. 1 right), how much reaches the
/// reverb and the echo, and how loosely it is played (timing spread in seconds, pan spread per note).
/// </summary>
internal sealed class ScorePart
{
    public required Instrument instrument { get; init; }
    public float gain { get; init; } = 0.5f;
    public float pan { get; init; }
    public float panSpread { get; init; }
    public float reverb { get; init; } = 0.2f;
    public float echo { get; init; }
    public double looseness { get; init; } = 0.006;
    public List<NoteEvent> notes { get; } = new();
}
