/*
 * Fills the panel of a jack, queen or king with its ground, then has CourtEmblem or CourtFigure
 * draw the half picture twice, the second time turned 180 degrees about the card's centre. The
 * border and the line across the middle are stroked last, so they cover the seam where the clipped
 * halves meet.
 */
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// Jack, queen and king: a framed picture whose upper half is drawn once and repeated turned about the centre, so the card
/// reads the same either way up.
/// </summary>
internal static class CourtPainter
{
    public static void Paint(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        var inset = MathF.Round(CardGeometry.FieldInset(style.indexHeight * CardGeometry.Height));
        var top = MathF.Round(0.045f * CardGeometry.Height);
        var width = CardGeometry.Width - 2 * inset;
        var half = CardGeometry.Height / 2f - top;
        var palette = style.palette;
        var box = VectorPath.Rect(inset, top, width, 2 * half);
        canvas.Fill(box, palette.ground);
        for (var turn = 0; turn < 2; turn++)
        {
            canvas.Save();
            // The turn comes before the clip and the translation, so the same numbers then name
            // the lower half.
            if (turn == 1) canvas.Rotate(MathF.PI, CardGeometry.Width / 2f, CardGeometry.Height / 2f);
            canvas.Clip(VectorPath.Rect(inset, top, width, half));
            canvas.Translate(inset, top);
            // From here one unit is the panel's width, which makes the half's height half / width.
            canvas.Scale(width);
            if (style.court == CourtKind.Emblem) CourtEmblem.Paint(canvas, style, suit, rank, half / width);
            else CourtFigure.Paint(canvas, style, suit, rank, style.court == CourtKind.Figure);
            canvas.Restore();
        }
        var line = style.court == CourtKind.FlatFigure ? style.Ink(suit) : palette.ink;
        canvas.Stroke(VectorPath.Rect(inset, top, width, 2 * half), 1.6f, line, LineCap.Square);
        canvas.Stroke(new VectorPath().MoveTo(inset, CardGeometry.Height / 2f).LineTo(inset + width, CardGeometry.Height / 2f), 1, line);
    }
}
