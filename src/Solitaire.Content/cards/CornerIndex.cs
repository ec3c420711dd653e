using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// The rank and suit in the top-left corner, and turned about the centre in the bottom-right one. A fanned column
/// shows only the top of each covered card, so the whole index, suit included, keeps within that strip.
/// </summary>
internal static class CornerIndex
{
    public static readonly string[] RankNames = { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" };

    /// <summary>Pixels of a card's top that a column fanned at the table's step shows above the next card.</summary>
    public static readonly float ShownInFan = TableCard.FanStep / TableCard.Height * CardGeometry.Height;

    private const float Top = 0.04f * CardGeometry.Height;
    /// <summary>Clear pixels left between the suit and the edge of the next card of the fan.</summary>
    private const float ClearOfNextCard = 4;
    /// <summary>The gap under the rank and the suit's height, as parts of the rank's height.</summary>
    private const float Gap = 0.05f;
    private const float SuitShare = 0.55f;

    /// <summary>The rank's height in the corner: the set's own, unless rank, gap and suit would not fit the strip a fan shows.</summary>
    public static float RankHeight(FaceStyle style) =>
        MathF.Min(style.indexHeight * CardGeometry.Height, (ShownInFan - Top - ClearOfNextCard) / (1 + Gap + SuitShare));

    /// <summary>The lowest pixel row the index reaches, from the card's top.</summary>
    public static float Bottom(FaceStyle style) => Top + RankHeight(style) * (1 + Gap + SuitShare);

    public static void Draw(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        if (style.largePrint) LargeIndex.Draw(canvas, style, suit, rank);
        else DrawOne(canvas, style, suit, rank);
        canvas.Save();
        canvas.Rotate(MathF.PI, CardGeometry.Width / 2f, CardGeometry.Height / 2f);
        DrawOne(canvas, style, suit, rank);
        canvas.Restore();
    }

    private static void DrawOne(RasterCanvas canvas, FaceStyle style, int suit, int rank)
    {
        var rankHeight = RankHeight(style);
        var (left, width) = CardGeometry.IndexColumn(rankHeight);
        var centre = left + width / 2;
        var ink = style.Ink(suit);
        FaceInk.Fill(canvas, style, GlyphPainter.Centred(canvas, RankNames[rank], style.typeface, centre, Top, rankHeight, width * 1.12f), ink);
        var suitHeight = SuitShare * rankHeight;
        PipPainter.Draw(canvas, style, suit, centre, Top + rankHeight * (1 + Gap) + suitHeight / 2, suitHeight);
    }
}
