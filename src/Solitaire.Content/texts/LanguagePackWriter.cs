using System.Buffers.Binary;
using System.Text;

namespace Solitaire.Content.Texts;

/// <summary>Writes texts in the language pack's binary layout: keys in the given order, languages in id order, big-endian.</summary>
internal static class LanguagePackWriter
{
    public static byte[] Write(IReadOnlyList<TextEntry> entries)
    {
        using var bytes = new MemoryStream();
        WriteInt32(bytes, entries.Count);
        foreach (var entry in entries) WriteKey(bytes, entry.id);
        WriteInt32(bytes, TextLanguages.count);
        for (var language = 0; language < TextLanguages.count; language++)
        {
            WriteUtf16(bytes, TextLanguages.names[language]);
            foreach (var entry in entries) WriteUtf16(bytes, entry.texts[language]);
            WriteInt32(bytes, 0);
        }
        return bytes.ToArray();
    }

    // The two fields around the key's bytes mean nothing to the reader; we leave them 0.
    private static void WriteKey(Stream bytes, string key)
    {
        var utf8 = Encoding.UTF8.GetBytes(key);
        WriteInt32(bytes, 0);
        WriteInt32(bytes, utf8.Length);
        bytes.Write(utf8);
        WriteInt32(bytes, 0);
    }

    private static void WriteUtf16(Stream bytes, string text)
    {
        WriteInt32(bytes, text.Length);
        Span<byte> unit = stackalloc byte[2];
        foreach (var c in text)
        {
            BinaryPrimitives.WriteUInt16BigEndian(unit, c);
            bytes.Write(unit);
        }
    }

    private static void WriteInt32(Stream bytes, int value)
    {
        Span<byte> field = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(field, value);
        bytes.Write(field);
    }
}
