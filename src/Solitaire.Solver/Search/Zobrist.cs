namespace Solitaire.Solver;

/// <summary>Fixed random keys, the same in every run, so that searches repeat exactly.</summary>
internal static class Zobrist
{
    public static Hash128[] Keys(int count, ulong seed)
    {
        var keys = new Hash128[count];
        var s = seed;
        for (var i = 0; i < count; i++) keys[i] = new Hash128(Next(ref s), Next(ref s));
        return keys;
    }

    private static ulong Next(ref ulong s)
    {
        var z = s += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
