using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>
/// A <see cref="NoiseBed"/> as it plays. Left and right get mostly different noise, so the layer is wide. The
/// noise and the swells are addressed by the frame within the loop, and the filters run on across its end,
/// so the loop joins without a step.
/// </summary>
internal sealed class NoiseLayer
{
    private const float Width = 0.8f;
    private const float Reverb = 0.05f;
    private const int RetuneFrames = 64;
    private readonly NoiseBed bed;
    private readonly long loopFrames;
    private readonly ulong shared;
    private readonly ulong[] own;
    private readonly Svf[] first;
    private readonly Svf[] second;

    public NoiseLayer(NoiseBed bed, ulong seed, long loopFrames)
    {
        this.bed = bed;
        this.loopFrames = loopFrames;
        shared = AudioRandom.Mix(seed, 1);
        own = [AudioRandom.Mix(seed, 2), AudioRandom.Mix(seed, 3)];
        first = [new(bed.cutoff, bed.q), new(bed.cutoff, bed.q)];
        second = [new(bed.cutoff, bed.q), new(bed.cutoff, bed.q)];
    }

    /// <summary>Adds the layer into <paramref name="block"/>, which begins at <paramref name="frame"/> on the timeline.</summary>
    public void AddTo(MixBlock block, long frame)
    {
        for (var i = 0; i < block.frames; i++)
        {
            var inLoop = (frame + i) % loopFrames;
            var gain = bed.GainAt((double)inLoop / loopFrames);
            if (bed.cutoffSwing > 0 && inLoop % RetuneFrames == 0) Retune(gain);
            for (var channel = 0; channel < 2; channel++)
            {
                var noise = (1 - Width) * HashNoise.At(shared, inLoop) + Width * HashNoise.At(own[channel], inLoop);
                var y = second[channel].Pass(bed.kind, first[channel].Pass(bed.kind, noise)) * bed.level * gain;
                block.stereo[2 * i + channel] += y;
                block.reverbSend[i] += y * Reverb;
            }
        }
    }

    private void Retune(float gain)
    {
        var hz = bed.cutoff * (1 + bed.cutoffSwing * (gain - bed.floor));
        for (var channel = 0; channel < 2; channel++)
        {
            first[channel].Tune(hz, bed.q);
            second[channel].Tune(hz, bed.q);
        }
    }
}
