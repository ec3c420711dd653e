using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>White noise addressable by frame, so a loop's noise at frame −1 is exactly its noise at the last frame.</summary>
internal static class HashNoise
{
    public static float At(ulong seed, long frame) => (float)((AudioRandom.Mix(seed, (ulong)frame) >> 40) * (2.0 / (1UL << 24)) - 1);
}
