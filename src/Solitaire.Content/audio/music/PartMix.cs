namespace Solitaire.Content.Audio.Music;

/// <summary>Where a part sits: level, pan (−1..1), reverb and echo sends, pan spread per note, timing spread (s).</summary>
internal readonly record struct PartMix(float gain, float pan = 0, float reverb = 0.2f, float echo = 0, float spread = 0, double looseness = 0.006);
