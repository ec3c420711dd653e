/*
 * Turns a table snapshot into JSON bytes and back. Write and Read are a pair: each property name
 * must match in both, and piles, places and the layout go through text forms that their own
 * parsers read again. Read looks fields up by name, so their order in the file is free and unknown
 * ones are ignored. The small helpers check presence and kind, and their failures reach the caller
 * as FormatException.
 */
using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Solitaire.Solver;

namespace Solitaire.Game;

/// <summary>
/// The kept game file's text: a table snapshot as one indented JSON object, the piles in the table notation and the
/// cards of the undo record and of the out-of-score list by their places ("C3#4").
/// </summary>
public static class KeptGameJson
{
    private static readonly JsonWriterOptions writing = new() { Indented = true };

    public static byte[] Write(TableSnapshot snapshot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposing flushes what it
        // still holds.
        using (var json = new Utf8JsonWriter(buffer, writing))
        {
            json.WriteStartObject();
            json.WriteNumber("game", snapshot.Variant);
            json.WriteNumber("draw", snapshot.DrawCount);
            json.WriteNumber("counting", snapshot.CountingMethod);
            json.WriteNumber("deal", snapshot.DealNumber);
            json.WriteString("table", snapshot.Layout.ToString());
            json.WriteNumber("score", snapshot.Score);
            json.WriteNumber("clock", snapshot.Clock);
            json.WriteNumber("undoScore", snapshot.UndoScore);
            json.WriteBoolean("undoOffered", snapshot.UndoOffered);
            json.WriteStartArray("undo");
            foreach (var entry in snapshot.Undo) WriteUndo(json, entry);
            json.WriteEndArray();
            json.WriteStartArray("outOfScore");
            foreach (var place in snapshot.OutOfScore) json.WriteStringValue(place.ToString());
            json.WriteEndArray();
            json.WriteNumber("hint", snapshot.HintCounter);
            json.WriteBoolean("finishOffered", snapshot.FinishOffered);
            json.WriteBoolean("finishPlaying", snapshot.FinishPlaying);
            json.WriteStartArray("fan");
            foreach (var column in snapshot.Fan) json.WriteNumberValue(column);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        // Whitespace after the closing brace is valid JSON, so Read accepts this newline.
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The snapshot <paramref name="content"/> holds; throws <see cref="FormatException"/> saying what is wrong when it holds none.</summary>
    public static TableSnapshot Read(ReadOnlyMemory<byte> content)
    {
        try
        {
            // The elements read below belong to this document and die with it, so each lazy
            // sequence ends in ToArray before the method returns. That also makes bad entries
            // throw inside the try.
            using var document = JsonDocument.Parse(content);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("it is not a JSON object");
            // The arguments go by position, in the order of the record's constructor and not of
            // the file: undoOffered and finishPlaying come last, after the fan.
            return new TableSnapshot(
                Int(root, "game"), Int(root, "draw"), Int(root, "counting"), Int(root, "deal"),
                TableLayout.Parse(Text(root, "table")),
                Int(root, "score"), Int(root, "clock"), Int(root, "undoScore"),
                Field(root, "undo", JsonValueKind.Array).EnumerateArray().Select(ReadUndo).ToArray(),
                Field(root, "outOfScore", JsonValueKind.Array).EnumerateArray().Select(e => Place(e.GetString())).ToArray(),
                Int(root, "hint"), Bool(root, "finishOffered"),
                Field(root, "fan", JsonValueKind.Array).EnumerateArray().Select(e => e.GetInt32()).ToArray(),
                Bool(root, "undoOffered"), Bool(root, "finishPlaying"));
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            // Malformed JSON, an array element of the wrong kind and arguments refused by a parser
            // all become the one exception type callers expect. A FormatException from the helpers
            // passes through with its own message.
            throw new FormatException(e.Message, e);
        }
    }

    private static void WriteUndo(Utf8JsonWriter json, UndoEntry entry)
    {
        json.WriteStartObject();
        json.WriteString("card", entry.Card.ToString());
        // A missing pile is written as an explicit null, since ReadUndo refuses an entry without
        // "back".
        if (entry.Back is { } back) json.WriteString("back", back.ToString());
        else json.WriteNull("back");
        // The writer throws ArgumentException for NaN or infinity, so a position must be finite to
        // be kept.
        json.WriteNumber("x", entry.Position.X);
        json.WriteNumber("y", entry.Position.Y);
        json.WriteNumber("z", entry.Position.Z);
        json.WriteNumber("face", entry.Orientation);
        json.WriteEndObject();
    }

    private static UndoEntry ReadUndo(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) throw new FormatException("an undo entry is not an object");
        // No kind is demanded here because both a string and null are valid; any other kind makes
        // GetString throw, which Read converts.
        var back = Field(entry, "back", null);
        return new UndoEntry(Place(Text(entry, "card")), back.ValueKind == JsonValueKind.Null ? null : SolverPile.Parse(back.GetString()!),
            new Vector3(Float(entry, "x"), Float(entry, "y"), Float(entry, "z")), Float(entry, "face"));
    }

    /// <summary>Reads a place as <see cref="CardPlace.ToString"/> writes it: "C3#4".</summary>
    private static CardPlace Place(string? text)
    {
        // Null text gives -1 as if the mark were missing, so the null-forgiving uses below are
        // reached only with real text.
        var hash = text?.IndexOf('#', StringComparison.Ordinal) ?? -1;
        // For "C3#4" the mark is at 2, leaving pile "C3" and index 4, the fifth card since places
        // count from 0. NumberStyles.None refuses signs and spaces, so "C3#-4" and "C3# 4" fail,
        // as does "C3#". Whether the pile has that many cards is checked only when the snapshot is
        // laid.
        if (hash < 0 || !int.TryParse(text![(hash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            throw new FormatException($"'{text}' is not a card's place (write it like C3#4).");
        return new CardPlace(SolverPile.Parse(text[..hash]), index);
    }

    private static JsonElement Field(JsonElement owner, string name, JsonValueKind? kind)
    {
        if (!owner.TryGetProperty(name, out var value)) throw new FormatException($"\"{name}\" is missing");
        // A null kind lets every kind through and leaves the check to the caller.
        if (kind != null && value.ValueKind != kind) throw new FormatException($"\"{name}\" is not {kind}");
        return value;
    }

    /// <summary>
    /// Fractions such as 3.5 and values outside the int range are refused, not rounded or cut.
    /// </summary>
    private static int Int(JsonElement owner, string name) =>
        Field(owner, name, JsonValueKind.Number).TryGetInt32(out var value) ? value : throw new FormatException($"\"{name}\" is not a whole number");

    /// <summary>
    /// An oversized number such as 1e999 can parse as infinity, hence the finite check.
    /// </summary>
    private static float Float(JsonElement owner, string name) =>
        Field(owner, name, JsonValueKind.Number).TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new FormatException($"\"{name}\" is not a number");

    private static string Text(JsonElement owner, string name) => Field(owner, name, JsonValueKind.String).GetString()!;

    /// <summary>
    /// JSON has separate kinds for true and false, so Field cannot test for one.
    /// </summary>
    private static bool Bool(JsonElement owner, string name) => Field(owner, name, null).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"\"{name}\" is not true or false"),
    };
}
