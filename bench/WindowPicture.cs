using System.Buffers.Binary;
using System.Drawing;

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

    /// <summary>Whether <paramref name="other"/> shows the same pixels, leaving out <paramref name="ignored"/>, which touches the right edge.</summary>
    public bool SameAs(WindowPicture other, Rectangle ignored)
    {
        if (other.Width != Width || other.Height != Height) return false;
        for (var y = 0; y < Height; y++)
        {
            var end = y >= ignored.Top && y < ignored.Bottom ? ignored.Left : Width;
            if (!Row(y)[..(end * BytesPerPixel)].SequenceEqual(other.Row(y)[..(end * BytesPerPixel)])) return false;
        }
        return true;
    }

    /// <summary>Whether <paramref name="other"/> shows the same pixels within <paramref name="area"/>.</summary>
    public bool SameWithin(WindowPicture other, Rectangle area)
    {
        if (other.Width != Width || other.Height != Height) return false;
        var span = (area.Left * BytesPerPixel)..(area.Right * BytesPerPixel);
        for (var y = area.Top; y < area.Bottom; y++)
            if (!Row(y)[span].SequenceEqual(other.Row(y)[span])) return false;
        return true;
    }

    private ReadOnlySpan<byte> Row(int y) => dump.AsSpan(pixelStart + y * rowBytes, Width * BytesPerPixel);

    private uint Pixel(ReadOnlySpan<byte> at) =>
        littleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);

    /// <summary>The header's fields are 32-bit, most significant byte first.</summary>
    private uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
}
