using System.Buffers.Binary;
using System.Text;

namespace Solitaire.Tests.Services;

/// <summary>
/// Writes language packs byte by byte, independent of the game's own writer, with noise in every field the reader
/// must skip: the two loose ints around each key, the language names and one extra record per language.
/// </summary>
internal static class PackBytes
{
    public static byte[] Of(string[] keys, params string[][] languages)
    {
        var bytes = new List<byte>();
        Int(bytes, keys.Length);
        foreach (var key in keys)
        {
            var utf8 = Encoding.UTF8.GetBytes(key);
            Int(bytes, 0x0BADF00D);
            Int(bytes, utf8.Length);
            bytes.AddRange(utf8);
            Int(bytes, -7);
        }
        Int(bytes, languages.Length);
        for (var l = 0; l < languages.Length; l++)
        {
            Text(bytes, "Language " + l);
            foreach (var text in languages[l]) Text(bytes, text);
            Int(bytes, 1);
            Int(bytes, 3);
            bytes.AddRange(new byte[] { 0xFF, 0xFE, 0xFD });
        }
        return bytes.ToArray();
    }

    private static void Text(List<byte> bytes, string text)
    {
        Int(bytes, text.Length);
        foreach (var c in text)
        {
            bytes.Add((byte)(c >> 8));
            bytes.Add((byte)c);
        }
    }

    private static void Int(List<byte> bytes, int value)
    {
        var field = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(field, value);
        bytes.AddRange(field);
    }
}
