namespace Solitaire.Content.Audio.Synth;

/// <summary>A gentle 6 dB per octave low-pass; its high-pass is what the low-pass leaves out.</summary>
internal struct OnePole
{
    private float coefficient;
    private float state;

    public OnePole(double cutoffHz)
    {
        coefficient = 0;
        state = 0;
        Tune(cutoffHz);
    }

    public void Tune(double cutoffHz) =>
        coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoffHz / AudioFormat.SampleRate));

    public float Low(float x) => state += coefficient * (x - state);

    public float High(float x) => x - Low(x);
}
