/*
 * Renders a chirp as short pulses cut from one steady tone. Window and tone are both worked out
 * from the frame number, with no state kept between blocks, so a block's samples don't depend on
 * earlier ones. The span must arrive zeroed, as the rests between pulses are skipped.
 */
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="Cricket"/> chirp: windowed pulses of one tone, a pulse every <see cref="PeriodFrames"/>.</summary>
internal sealed class CricketVoice : NoteVoice
{
    public static readonly int PeriodFrames = AudioFormat.Frames(0.034);
    /// <summary>
    /// A pulse sounds for 16 ms of each 34 ms period, leaving 18 ms of rest; it must stay shorter
    /// than the period for the pulses to separate.
    /// </summary>
    private static readonly int pulseFrames = AudioFormat.Frames(0.016);
    private readonly double step;
    private readonly float velocity;

    public CricketVoice(PlayedNote note, int length) : base(length)
    {
        step = note.hz * AudioFormat.SampleTime;
        velocity = note.velocity;
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            var within = frame % PeriodFrames;
            if (within >= pulseFrames) continue;
            // Squared below, the window rises from 0 to 1 at mid-pulse and falls back, so pulses
            // start and stop without a click.
            var window = Math.Sin(Math.PI * within / pulseFrames);
            output[n] = (float)(velocity * window * window * SineTable.Sin(frame * step));
        }
    }
}
