/*
 * Plays two wooden clicks one beat apart, choosing by frame number which of them sounds. Frames
 * between the clicks are not written, so the silence there depends on the span arriving zeroed.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="ClockTick"/>: the tick, a second of silence, the tock.</summary>
internal sealed class ClockTickVoice : NoteVoice
{
    /// <summary>
    /// One second's worth of frames; ClockTick.Length adds WoodClick.Frames to it, so the tock has
    /// room to finish.
    /// </summary>
    public const int BeatFrames = AudioFormat.SampleRate;
    private WoodClick tick;
    private WoodClick tock;

    public ClockTickVoice(int length, WoodClick tick, WoodClick tock) : base(length)
    {
        this.tick = tick;
        this.tock = tock;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            if (frame < WoodClick.Frames) output[n] = tick.At(frame);
            else if (frame >= BeatFrames) output[n] = tock.At(frame - BeatFrames);
        }
    }
}
