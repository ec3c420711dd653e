namespace Solitaire.Solver;

/// <summary>
/// A position's key: two independent 64-bit hashes. Two positions share a key with a chance of about 2^-128 per
/// pair, far below any other source of error, so a key seen stands for the position seen.
/// </summary>
internal readonly record struct Hash128(ulong A, ulong B)
{
    public static Hash128 operator +(Hash128 x, Hash128 y) => new(x.A + y.A, x.B + y.B);
    public static Hash128 operator -(Hash128 x, Hash128 y) => new(x.A - y.A, x.B - y.B);

    /// <summary>Scrambles a sum of Zobrist keys so that sums of scrambled pile keys stay apart for different piles.</summary>
    public Hash128 Mixed() => new(Mix(A), Mix(B ^ 0x9E3779B97F4A7C15));

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
