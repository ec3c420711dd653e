using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Prefs;

/// <summary>
/// The text of the preference file: one JSON object with <c>{"int" | "float" | "string": value}</c> per key,
/// indented and with letters unescaped so that a player can read and edit it.
/// </summary>
internal static class PreferenceFile
{
    private static readonly JsonWriterOptions writing = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Hand edits often leave a comment, a trailing comma or a byte order mark; none of those is damage.
    private static readonly JsonDocumentOptions reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, writing))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                WriteValue(json, key, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values in <paramref name="content"/>; throws <see cref="JsonException"/> or <see cref="InvalidOperationException"/> when it is not a preference file.</summary>
    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> content)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        var text = WithoutByteOrderMark(content);
        if (text.Span.Trim(" \t\r\n"u8).IsEmpty) return values;
        using var document = JsonDocument.Parse(text, reading);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = ReadValue(entry);
        return values;
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int i:
                json.WriteNumber("int", i);
                break;
            case float f when float.IsFinite(f):
                json.WriteNumber("float", f);
                break;
            case float f:
                // JSON has no number for NaN or the infinities; their names round-trip through float.Parse.
                json.WriteString("float", f.ToString(CultureInfo.InvariantCulture));
                break;
            case string s:
                json.WriteString("string", s);
                break;
            default:
                throw new InvalidOperationException($"Preference '{key}' holds a {value.GetType().Name}.");
        }
    }

    private static object ReadValue(JsonProperty entry)
    {
        var typed = entry.Value.ValueKind == JsonValueKind.Object ? entry.Value.EnumerateObject().ToList() : [];
        if (typed.Count == 1 && ReadTyped(typed[0]) is { } value) return value;
        throw new JsonException($"\"{entry.Name}\" is not {{\"int\" | \"float\" | \"string\": value}}");
    }

    private static object? ReadTyped(JsonProperty typed) => typed.Name switch
    {
        "int" when typed.Value.ValueKind == JsonValueKind.Number && typed.Value.TryGetInt32(out var i) => i,
        "float" => ReadFloat(typed.Value),
        "string" when typed.Value.ValueKind == JsonValueKind.String => typed.Value.GetString(),
        _ => null,
    };

    private static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var f) && float.IsFinite(f) => f,
        JsonValueKind.String when float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var named) && !float.IsFinite(named) => named,
        _ => null,
    };

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> content) =>
        content.Span.StartsWith("\uFEFF"u8) ? content[3..] : content;
}
