using System.Buffers.Binary;

namespace Bench;

/// <summary>One capture of a window in the X window dump format, 32 bits a pixel, compared raw; it reads the capture's buffer in place.</summary>
public sealed class WindowPicture
{
    private const int BytesPerPixel = 4;
    private const int ColourMapEntryBytes = 12;
    private readonly byte[] dump;
    private readonly int pixelStart;
    private readonly int rowBytes;
    private readonly bool littleEndian;
    private readonly uint colourMask;

    public WindowPicture(byte[] dump, int length)
    {
        this.dump = dump;
        if (length < 100 || Field(11) != 32) throw new InvalidDataException("not a 32-bit window dump");
        Width = (int)Field(4);
        Height = (int)Field(5);
        littleEndian = Field(7) == 0;
        rowBytes = (int)Field(12);
        colourMask = Field(14) | Field(15) | Field(16);
        pixelStart = (int)(Field(0) + Field(19) * ColourMapEntryBytes);
        if (pixelStart + (long)rowBytes * Height > length) throw new InvalidDataException("the window dump is cut short");
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Distinct colours in the picture, counted up to <paramref name="limit"/>.</summary>
    public int DistinctColours(int limit)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < Height; y++)
        {
            var row = Row(y);
            for (var x = 0; x < row.Length && seen.Count < limit; x += BytesPerPixel) seen.Add(Pixel(row[x..]) & colourMask);
        }
        return seen.Count;
    }

    /// <summary>Whether <paramref name="other"/> shows the same pixels, leaving out the top-right corner of <paramref name="cornerWidth"/> × <paramref name="cornerHeight"/>.</summary>
    public bool SameAs(WindowPicture other, int cornerWidth, int cornerHeight)
    {
        if (other.Width != Width || other.Height != Height) return false;
        var kept = (Width - cornerWidth) * BytesPerPixel;
        for (var y = 0; y < Height; y++)
        {
            var length = y < cornerHeight ? kept : Width * BytesPerPixel;
            if (!Row(y)[..length].SequenceEqual(other.Row(y)[..length])) return false;
        }
        return true;
    }

    private ReadOnlySpan<byte> Row(int y) => dump.AsSpan(pixelStart + y * rowBytes, Width * BytesPerPixel);

    private uint Pixel(ReadOnlySpan<byte> at) =>
        littleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);

    /// <summary>The header's fields are 32-bit, most significant byte first.</summary>
    private uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
}
