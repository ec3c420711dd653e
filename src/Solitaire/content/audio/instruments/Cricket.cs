/*
 * Cuts a chirp out of one steady sine by opening a smooth window at the start of each period and
 * leaving the rest silent, so its length depends on the pulse count and not on the note's gate.
 */
namespace Solitaire;

/// <summary>One cricket chirp: three or four quick pulses of a pure high tone.</summary>
internal sealed class Cricket : Instrument
{
    public static readonly Cricket Field = new(pulses: 3);
    public static readonly Cricket Tree = new(pulses: 4);

    /// <summary>
    /// A pulse must stay shorter than its period, or the last one would run past Length; here 16 ms
    /// of tone precede 18 ms of silence.
    /// </summary>
    private static readonly int pulseFrames = AudioFormat.Frames(0.016);
    private static readonly int periodFrames = AudioFormat.Frames(0.034);
    private readonly int pulses;

    private Cricket(int pulses) => this.pulses = pulses;

    public override int Length(PlayedNote note) => pulses * periodFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        var step = note.hz * AudioFormat.SampleTime;
        for (var p = 0; p < pulses; p++)
        {
            var start = p * periodFrames;
            for (var n = 0; n < pulseFrames; n++)
            {
                var window = Math.Sin(Math.PI * n / pulseFrames);
                // Counting from the chirp's start keeps the tone's phase running through the gaps.
                output[start + n] = (float)(note.velocity * window * window * SineTable.Sin((start + n) * step));
            }
        }
    }
}
