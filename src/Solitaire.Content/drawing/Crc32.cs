/*
 * Folds each byte into the running remainder through a table of 256 precomputed byte remainders.
 */
namespace Solitaire.Content.Drawing;

/// <summary>The CRC-32 of zlib and PNG (reflected polynomial 0xEDB88320).</summary>
internal static class Crc32
{
    private static readonly uint[] table = MakeTable();

    public static uint Compute(ReadOnlySpan<byte> data, uint crc = 0)
    {
        // Undoes the final inversion of an earlier result, so passing that result as crc continues
        // the checksum over further data.
        crc = ~crc;
        foreach (var b in data) crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] MakeTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
