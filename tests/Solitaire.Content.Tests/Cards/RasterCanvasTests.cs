/*
 * Checks the drawing layer by arithmetic: shapes of known area are filled or stroked on a canvas,
 * and TotalAlpha or single pixels are compared with figures worked out by hand. The PNG test
 * encodes a small byte ramp and reads it back through Chunks, which splits the file and verifies
 * each checksum with BitwiseCrc before the rows are inflated and compared.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Tests.Content.Cards;

public class RasterCanvasTests
{
    [Theory]
    [InlineData(FillRule.NonZero, 1f)]
    [InlineData(FillRule.EvenOdd, 0f)]
    public void Coverage_adds_up_to_the_area_and_rules_decide_overlaps(FillRule rule, float overlapAlpha)
    {
        var canvas = new RasterCanvas(64, 64);
        // The second rectangle lies inside the first, so 200 of its 20 × 30 = 600 pixels are
        // covered twice. NonZero keeps all 600; EvenOdd cuts the overlap out and leaves 400.
        var twice = VectorPath.Rect(10.25f, 10.5f, 20, 30).AddRect(10.25f, 10.5f, 20, 10);

        canvas.Fill(twice, Color.white, rule);

        Assert.Equal(20 * (30 - 10 * (1 - overlapAlpha)), TotalAlpha(canvas), 1);
        Assert.Equal(overlapAlpha, canvas.GetPixel(20, 15).a, 3);
        // Column 10 is covered from 10.25 to 11, hence 0.75. Row 30 lies below the overlap, so
        // both rules agree here.
        Assert.Equal(0.75f, canvas.GetPixel(10, 30).a, 2);
    }

    [Fact]
    public void Circles_strokes_and_transforms_cover_their_area()
    {
        // Curves are flattened to chords within a fifth of a pixel, which loses a sliver of a circle's area.
        var canvas = new RasterCanvas(100, 100);
        canvas.Fill(VectorPath.Circle(30, 30, 20), Color.white);
        Assert.InRange(TotalAlpha(canvas), MathF.PI * 400 * 0.985f, MathF.PI * 400);

        canvas = new RasterCanvas(100, 100);
        canvas.Translate(50, 50);
        canvas.Rotate(MathF.PI / 2);
        // The turn is about (50, 50), so the line spans x 48 to 52 and y 20 to 80. Butt ends add
        // nothing to 60 × 4 = 240, and (60, 50) would be painted had the line stayed level.
        canvas.Stroke(new VectorPath().MoveTo(-30, 0).LineTo(30, 0), 4, Color.white, LineCap.Butt);
        Assert.Equal(240, TotalAlpha(canvas), 1);
        Assert.Equal(1f, canvas.GetPixel(50, 25).a);
        Assert.Equal(0f, canvas.GetPixel(60, 50).a);
    }

    [Fact]
    public void Source_over_blends_and_clips_cut()
    {
        var canvas = new RasterCanvas(8, 8);
        canvas.Fill(VectorPath.Rect(0, 0, 8, 8), new Color(1, 0, 0));
        canvas.Save();
        canvas.Clip(VectorPath.Rect(0, 0, 4, 8));
        canvas.Fill(VectorPath.Rect(0, 0, 8, 8), new Color(0, 0, 1, 0.5f));
        canvas.Restore();

        Assert.Equal(new Color(0.5f, 0, 0.5f), canvas.GetPixel(1, 1));
        Assert.Equal(new Color(1, 0, 0), canvas.GetPixel(6, 1));
    }

    [Fact]
    public void PNG_holds_the_rows_with_valid_checksums()
    {
        var rgba = Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 10)).ToArray();

        var png = PngEncoder.Encode(3, 2, rgba);

        // ToDictionary throws on a repeated type, so the rows must sit in a single IDAT chunk.
        var chunks = Chunks(png).ToDictionary(c => c.type, c => c.body);
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(chunks["IHDR"]));
        using var inflated = new ZLibStream(new MemoryStream(chunks["IDAT"]), CompressionMode.Decompress);
        var raw = new MemoryStream();
        inflated.CopyTo(raw);
        // Each row of 3 × 4 = 12 bytes comes after a filter byte, 0 for unfiltered.
        Assert.Equal(new byte[] { 0 }.Concat(rgba[..12]).Concat(new byte[] { 0 }).Concat(rgba[12..]), raw.ToArray());
    }

    private static float TotalAlpha(RasterCanvas canvas)
    {
        var sum = 0f;
        for (var y = 0; y < canvas.height; y++)
            for (var x = 0; x < canvas.width; x++) sum += canvas.GetPixel(x, y).a;
        return sum;
    }

    /// <summary>The chunks of a PNG, each checked against its CRC (computed here bit by bit, independently of the encoder).</summary>
    private static IEnumerable<(string type, byte[] body)> Chunks(byte[] png)
    {
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var typeAndBody = png.AsSpan(at + 4, 4 + length).ToArray();
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)), BitwiseCrc(typeAndBody));
            yield return (System.Text.Encoding.ASCII.GetString(typeAndBody, 0, 4), typeAndBody[4..]);
            // Besides its body a chunk holds 4 bytes each of length, type and CRC.
            at += 12 + length;
        }
    }

    private static uint BitwiseCrc(byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            // Negating the low bit gives a mask of all ones or all zeros, so the polynomial is
            // applied only when a 1 is shifted out.
            for (var k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }
}
