using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// Karplus–Strong strings: a delay line one period long, filled with a noise burst and fed back through an
/// averaging filter, so high overtones die first as on a real string. An allpass tunes the fractional period.
/// </summary>
internal sealed class PluckedString : Instrument
{
    public static readonly PluckedString Nylon = new(brightness: 0.45, ring: 3.0, stretch: 0.5, tone: 3200);
    public static readonly PluckedString Steel = new(brightness: 0.7, ring: 4.0, stretch: 0.55, tone: 5000);
    public static readonly PluckedString Harp = new(brightness: 0.55, ring: 5.0, stretch: 0.52, tone: 4200);
    public static readonly PluckedString Harpsichord = new(brightness: 0.95, ring: 2.2, stretch: 0.7, tone: 6500);
    public static readonly PluckedString Pizzicato = new(brightness: 0.3, ring: 0.8, stretch: 0.5, tone: 2200);

    private readonly double brightness;
    private readonly double ring;
    private readonly double stretch;
    private readonly double tone;

    private PluckedString(double brightness, double ring, double stretch, double tone)
    {
        this.brightness = brightness;
        this.ring = ring;
        this.stretch = stretch;
        this.tone = tone;
    }

    public override int Length(PlayedNote note) =>
        Math.Min(AudioFormat.Frames(RingSeconds(note.hz)), note.gateFrames + AudioFormat.Frames(0.3));

    public override NoteVoice Play(PlayedNote note)
    {
        var period = AudioFormat.SampleRate / note.hz - (1 - stretch);
        var line = new float[Math.Max(2, (int)Math.Floor(period - 0.1))];
        Excite(note, line);
        var feedback = (Feedback(note.hz, RingSeconds(note.hz)), Feedback(note.hz, 0.12));
        return new PluckedStringVoice(note, Length(note), line, period - line.Length, stretch, feedback, tone);
    }

    private double RingSeconds(double hz) => ring * Math.Pow(200 / hz, 0.5);

    /// <summary>The loop gain per period that makes the string fall 60 dB in <paramref name="seconds"/>.</summary>
    private static double Feedback(double hz, double seconds) => Math.Pow(0.001, 1 / (hz * seconds));

    private void Excite(PlayedNote note, float[] line)
    {
        var random = new AudioRandom(note.seed);
        var filter = new Svf(500 + 7000 * brightness * note.velocity, 0.6);
        double sum = 0;
        for (var i = 0; i < line.Length; i++) sum += line[i] = filter.Low(random.Signed());
        var mean = (float)(sum / line.Length);
        var peak = 1e-6f;
        for (var i = 0; i < line.Length; i++) peak = Math.Max(peak, Math.Abs(line[i] -= mean));
        for (var i = 0; i < line.Length; i++) line[i] *= note.velocity / peak;
    }
}
