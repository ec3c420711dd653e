/*
 * Builds a face in layers: paper and frame, then pips or picture, then the corner indices, then
 * the card's edge. Paint copies the first layer from a given background or paints it itself.
 * Pixelated sets get no frame, and their ink goes through a small canvas before it lands on the
 * paper.
 */
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>Paints one face: paper, frame, the pips or picture, the corner indices and the edge.</summary>
internal static class FacePainter
{
    private const int PixelSize = 4;

    /// <summary>Paints a face over <paramref name="background"/>, the set's paper and frame, or paints those first when there is none.</summary>
    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit, int rank, RasterCanvas? background)
    {
        if (background != null) canvas.CopyFrom(background);
        else PaintBackground(canvas, style);
        if (style.pixelated) PaintPixelated(canvas, style, suit, rank);
        else PaintInk(canvas, style, suit, rank);
        // Stroked last and at full size, so a pixelated set's edge is neither enlarged nor snapped
        // to its palette.
        canvas.Stroke(CardGeometry.Shape(0.75f), 1.5f, style.edge);
    }

    /// <summary>What all faces of a set share: the paper and the frame.</summary>
    public static void PaintBackground(RasterCanvas canvas, FaceStyle style)
    {
        PaintPaper(canvas, style);
        if (!style.pixelated) FramePainter.Paint(canvas, style);
    }

    private static void PaintPaper(RasterCanvas canvas, FaceStyle style)
    {
        var paper = style.paperEdge is { } rim
            ? Drawing.Paint.Radial(new(CardGeometry.Width / 2f, CardGeometry.Height / 2f), CardGeometry.Height * 0.62f, style.paper, rim)
            : style.paper;
        canvas.Fill(CardGeometry.Shape(), paper);
    }

    private static void PaintInk(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        // Save and Restore keep the room made for a large index to the picture alone; the corner
        // indices are drawn outside it.
        canvas.Save();
        if (style.largePrint) LargeIndex.MakeRoom(canvas);
        if (rank == 0) AcePainter.Paint(canvas, style, suit);
        else if (rank >= 10) CourtPainter.Paint(canvas, style, suit, rank);
        else PaintPips(canvas, style, suit, rank);
        canvas.Restore();
        CornerIndex.Draw(canvas, style, suit, rank);
    }

    private static void PaintPixelated(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        // The extra row covers what the division drops: a height of 350 would give 87 rows, or 348
        // pixels, and the 88th takes the last two.
        var small = new RasterCanvas(CardGeometry.Width / PixelSize, CardGeometry.Height / PixelSize + 1);
        small.Scale(1f / PixelSize);
        PaintInk(small, style, suit, rank);
        small.MapColors(c => Snap(c, style.pixelColors));
        canvas.DrawEnlarged(small, PixelSize);
    }

    private static Color Snap(Color c, Color[] palette)
    {
        // Mostly transparent pixels turn clear, so the paper shows through. The others take the
        // nearest palette colour by squared RGB distance, the first listed winning a tie; an empty
        // palette throws on the next line.
        if (c.a < 0.5f) return Color.clear;
        var best = palette[0];
        var bestDistance = float.MaxValue;
        foreach (var p in palette)
        {
            var d = (p.r - c.r) * (p.r - c.r) + (p.g - c.g) * (p.g - c.g) + (p.b - c.b) * (p.b - c.b);
            if (d < bestDistance) (best, bestDistance) = (p, d);
        }
        return best;
    }

    private static void PaintPips(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        var rankHeight = style.indexHeight * CardGeometry.Height;
        // Ranks count from 0 for the ace, so 8 and 9 are the nine and the ten, whose pips shrink
        // from 0.125 to 0.1175 of the card's height by default.
        var height = style.pipHeight * CardGeometry.Height * (rank >= 8 ? 0.94f : 1f);
        var half = height * SuitShapes.Width(suit) / 2;
        var side = CardGeometry.FieldInset(rankHeight) + half;
        var top = 0.155f * CardGeometry.Height;
        var bottom = CardGeometry.Height - top;
        foreach (var (column, row) in PipLayout.For(rank))
        {
            // Column 0 is the middle, -1 gives x = side and 1 gives width - side, so a pip's outer
            // edge stays at the field inset.
            var x = CardGeometry.Width / 2f + column * (CardGeometry.Width / 2f - side);
            var y = top + row * (bottom - top);
            PipPainter.Draw(canvas, style, suit, x, y, height, row > 0.5f);
        }
    }
}
