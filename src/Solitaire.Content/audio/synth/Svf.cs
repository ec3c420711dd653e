/*
 * Runs a second-order filter whose low, band and high outputs all come from Step. Each output call
 * advances ic1 and ic2 by a sample, so call one of them once per sample. Being a struct, a copy
 * carries its own state.
 */
namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// A state-variable filter in trapezoidal form: stays stable while its cutoff moves, which plucks and pads need.
/// </summary>
internal struct Svf
{
    private double a1, a2, a3, k;
    private double ic1, ic2;

    public Svf(double cutoffHz, double q)
    {
        a1 = a2 = a3 = k = ic1 = ic2 = 0;
        Tune(cutoffHz, q);
    }

    /// <summary>
    /// Replaces the coefficients but leaves ic1 and ic2 alone, so the cutoff can move mid-note
    /// without restarting the filter.
    /// </summary>
    public void Tune(double cutoffHz, double q)
    {
        // The cap, 19845 Hz, keeps the tangent away from its pole at half the sample rate.
        var g = Math.Tan(Math.PI * Math.Min(cutoffHz, AudioFormat.SampleRate * 0.45) / AudioFormat.SampleRate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float x)
    {
        Step(x, out _, out var low);
        return (float)low;
    }

    public float Band(float x)
    {
        Step(x, out var band, out _);
        return (float)band;
    }

    public float High(float x)
    {
        Step(x, out var band, out var low);
        return (float)(x - k * band - low);
    }

    public float Pass(FilterKind kind, float x) => kind switch
    {
        FilterKind.Low => Low(x),
        FilterKind.Band => Band(x),
        _ => High(x),
    };

    private void Step(double x, out double band, out double low)
    {
        var v3 = x - ic2;
        band = a1 * ic1 + a2 * v3;
        low = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * band - ic1;
        ic2 = 2 * low - ic2;
    }
}
