using System.Buffers.Binary;
using System.Text;

namespace Solitaire.Services;

/// <summary>Reads the pack's big-endian fields; a field cut short by the end of the stream throws.</summary>
internal sealed class LanguagePackReader : IDisposable
{
    private readonly BinaryReader reader;

    public LanguagePackReader(Stream stream) => reader = new BinaryReader(stream);

    public int ReadInt32() => BinaryPrimitives.ReverseEndianness(reader.ReadInt32());

    public string ReadUtf8(int byteLength) => Encoding.UTF8.GetString(ReadBytes(byteLength));

    /// <summary>Takes each big-endian code unit as one character, so lone surrogates survive as they are.</summary>
    public string ReadUtf16(int charCount)
    {
        var bytes = ReadBytes(checked(charCount * 2));
        return string.Create(charCount, bytes, (chars, source) =>
        {
            for (var i = 0; i < chars.Length; i++)
                chars[i] = (char)BinaryPrimitives.ReadUInt16BigEndian(source.AsSpan(2 * i));
        });
    }

    public void Skip(int byteLength) => ReadBytes(byteLength);

    public void Dispose() => reader.Dispose();

    private byte[] ReadBytes(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var stream = reader.BaseStream;
        // A damaged length must not make us allocate gigabytes before finding the file too short.
        if (stream.CanSeek && count > stream.Length - stream.Position) throw new EndOfStreamException();
        var bytes = reader.ReadBytes(count);
        if (bytes.Length < count) throw new EndOfStreamException();
        return bytes;
    }
}
