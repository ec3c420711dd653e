/*
 * Computes each frame directly from its index, with no oscillator state carried along, then lets
 * the release envelope end the note. Length and Render must use the same gate, the shorter of the
 * note's gate and its natural ring, so that the release tail fits the buffer exactly.
 */
namespace Solitaire;

/// <summary>
/// Two-operator FM keys: a 1:1 modulator whose depth falls after the strike gives the warm bark, and a faint
/// high partial gives the bell of the tine.
/// </summary>
internal sealed class ElectricPiano : Instrument
{
    public static readonly ElectricPiano Warm = new(brightness: 1.3, tine: 0.10);
    public static readonly ElectricPiano Mellow = new(brightness: 0.7, tine: 0.05);

    private readonly double brightness;
    private readonly double tine;

    private ElectricPiano(double brightness, double tine)
    {
        this.brightness = brightness;
        this.tine = tine;
    }

    public override int Length(PlayedNote note) => Math.Min(note.gateFrames, RingFrames(note.hz)) + Release.TailFrames;

    public override void Render(PlayedNote note, Span<float> output)
    {
        var step = note.hz * AudioFormat.SampleTime;
        var depth = brightness * (0.4 + note.velocity);
        // Dividing by 6.9 makes the exponential fall to about a thousandth (e^-6.9) after
        // RingFrames.
        var ring = RingFrames(note.hz) / 6.9;
        for (var n = 0; n < output.Length; n++)
        {
            var t = n * AudioFormat.SampleTime;
            var phase = n * step;
            var index = depth * Math.Exp(-t * 2.5) + 0.25;
            // The index is in radians while the table takes cycles, hence the division by 2π.
            var body = SineTable.Sin(phase + index * SineTable.Sin(phase) / (2 * Math.PI));
            // Velocity enters here and again in the output line, so the bell grows with its square
            // and soft notes lose it first.
            var bell = tine * note.velocity * Math.Exp(-t * 14) * SineTable.Sin(phase * 7);
            output[n] = (float)((body + bell) * Math.Exp(-n / ring) * note.velocity);
        }
        Release.Apply(output, Math.Min(note.gateFrames, RingFrames(note.hz)));
    }

    private static Envelope Release => new(0.004, 30, 1, 0.35);

    /// <summary>
    /// Higher notes ring shorter: 4.5 s at 220 Hz, about 2.6 s at 880 Hz.
    /// </summary>
    private static int RingFrames(double hz) => AudioFormat.Frames(4.5 * Math.Pow(220 / hz, 0.4));
}
