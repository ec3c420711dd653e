/*
 * Assembles a PNG in memory: the signature, then a header chunk, one chunk holding all the
 * compressed rows, and an empty end chunk. WriteChunk frames each of them and uses Crc32 for its
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine.Rendering;

namespace Solitaire.Content.Drawing;

/// <summary>Writes 8-bit RGBA PNG files, for looking at generated pictures.</summary>
public static class PngEncoder
{
    private static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static byte[] Encode(Texture2D texture) => Encode(texture.width, texture.height, texture.pixels);

    /// <summary>PNG bytes of <paramref name="rgba"/>, four bytes a pixel, rows from the top.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var png = new MemoryStream();
        png.Write(signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, then colour type 6, which is RGBA. The last three bytes stay zero:
        // standard compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Compress(width, height, rgba));
        WriteChunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static byte[] Compress(int width, int height, byte[] rgba)
    {
        using var data = new MemoryStream();
        // Must be disposed before the bytes are read, because that writes the end of the zlib
        // data; leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = width * 4;
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type, 0 for none, so a row two pixels wide takes
                // 9 bytes before compression.
                zlib.WriteByte(0);
                zlib.Write(rgba, y * stride, stride);
            }
        }
        return data.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(body);
        // The checksum covers type and body but not the length, so the type's CRC is carried into
        // the body's.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(body, Crc32.Compute(typeBytes)));
        png.Write(word);
    }
}
