namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// A small seeded generator (SplitMix64), so a piece sounds the same on every run and every machine,
/// whatever the runtime's own generator does.
/// </summary>
internal sealed class AudioRandom
{
    private ulong state;

    public AudioRandom(ulong seed) => state = seed;

    public static ulong Mix(ulong seed, ulong salt)
    {
        var z = seed ^ (salt * 0x9E3779B97F4A7C15UL);
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        return Mix(state, 0);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (float)(NextDouble() * 2 - 1);

    public double Range(double low, double high) => low + (high - low) * NextDouble();

    public int Next(int count) => (int)(NextDouble() * count);

    public bool Chance(double probability) => NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
