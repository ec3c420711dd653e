using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>A <see cref="PluckedString"/> note: the string's delay line sounding round and round, damped once let go.</summary>
internal sealed class PluckedStringVoice : NoteVoice
{
    private readonly float[] line;
    private readonly double allpass;
    private readonly double stretch;
    private readonly double held;
    private readonly double released;
    private readonly int gate;
    private OnePole smooth;
    private EnvelopeRun envelope;
    private double previous;
    private double apIn;
    private double apOut;

    /// <param name="fraction">The part of the period the line's whole frames leave over, tuned by the allpass.</param>
    /// <param name="feedback">Loop gain per period while the note is held and once it is released.</param>
    public PluckedStringVoice(PlayedNote note, int length, float[] line, double fraction, double stretch, (double held, double released) feedback, double tone)
        : base(length)
    {
        this.line = line;
        this.stretch = stretch;
        allpass = (1 - fraction) / (1 + fraction);
        (held, released) = feedback;
        gate = note.gateFrames;
        smooth = new OnePole(tone);
        envelope = new Envelope(0.0015, 60, 1, 0.01).Start(length - AudioFormat.Frames(0.01));
    }

    protected override void Generate(Span<float> output, int first)
    {
        for (var n = 0; n < output.Length; n++)
        {
            var frame = first + n;
            var index = frame % line.Length;
            var x = line[index];
            var averaged = stretch * x + (1 - stretch) * previous;
            previous = x;
            apOut = allpass * averaged + apIn - allpass * apOut;
            apIn = averaged;
            line[index] = (float)(apOut * (frame < gate ? held : released));
            output[n] = smooth.Low(x) * envelope.Next();
        }
    }
}
