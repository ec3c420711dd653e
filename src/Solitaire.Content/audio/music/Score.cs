using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// A whole loop ready to render: tempo, metre, length in bars, swing (the share of a beat pair the first half
/// takes: 0.5 is straight), the parts, and the room and master settings.
/// </summary>
internal sealed class Score
{
    public required string name { get; init; }
    public required double bpm { get; init; }
    public required int beatsPerBar { get; init; }
    public required int bars { get; init; }
    public required ulong seed { get; init; }
    public double swing { get; init; } = 0.5;
    /// <summary>Length in beats of the pair that swing divides: 1 swings eighths, 0.5 sixteenths.</summary>
    public double swingPair { get; init; } = 1;
    public List<ScorePart> parts { get; } = new();
    public required ReverbSettings reverb { get; init; }
    public EchoSettings echo { get; init; }
    public required MasterSettings master { get; init; }

    public double totalBeats => bars * beatsPerBar;
    public int frames => Frames(totalBeats, bpm);

    public static int Frames(double beats, double bpm) => (int)Math.Round(beats * 60 / bpm * AudioFormat.SampleRate);

    /// <summary>Where a beat falls, in frames from the start, after swing.</summary>
    public double FrameAt(double beat)
    {
        var pairs = beat / swingPair;
        var whole = Math.Floor(pairs);
        var part = pairs - whole;
        var swung = part < 0.5 ? part * 2 * swing : swing + (part - 0.5) * 2 * (1 - swing);
        return (whole + swung) * swingPair * 60 / bpm * AudioFormat.SampleRate;
    }
}
