/*
 * Draws the emblems for played, won, lost and per-mode games from cards, stars and gradient-filled
 * paths. AchievementBadge lists the public methods and EmblemPen runs the chosen one three times,
 * twice for its silhouette and once in colour. The pen passes Save, Rotate and Restore on to the
 * shared canvas in all three runs, so each turn must be undone before the method returns or it
 * would carry over into the next run.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>The emblems of the games achievements, drawn about the origin within about 64 pixels of it.</summary>
internal static class GameEmblems
{
    /// <summary>Played games: a fan of three cards.</summary>
    public static void CardFan(EmblemPen pen)
    {
        int[] suits = { SuitShapes.Spades, SuitShapes.Diamonds, SuitShapes.Hearts };
        for (var i = 0; i < suits.Length; i++)
        {
            pen.Save();
            // The turns are -0.34, 0 and 0.34 radians, about 19 degrees apart. The pivot at y = 72
            // lies 35 below the cards' lower edge at 37, so they spread at the top like a held
            // hand; the last suit lies uppermost.
            pen.Rotate((i - 1) * 0.34f, 0, 72);
            IconShapes.Card(pen, new Vector2(0, -8), 64, 90, suits[i]);
            pen.Restore();
        }
    }

    /// <summary>Won games: a gold cup.</summary>
    public static void Trophy(EmblemPen pen)
    {
        var handles = new VectorPath()
            .MoveTo(-36, -44).CubicTo(-66, -46, -64, -6, -26, -6)
            .MoveTo(36, -44).CubicTo(66, -46, 64, -6, 26, -6);
        // The handles come before the bowl, which covers their ends: those stop just inside its
        // outline.
        pen.Stroke(handles, 8, Gold);
        var bowl = new VectorPath().MoveTo(-40, -54).LineTo(40, -54)
            .CubicTo(40, -12, 24, 8, 0, 10).CubicTo(-24, 8, -40, -12, -40, -54).Close();
        // Each part passes its own left and right edge, so its highlight falls 30% across that
        // part: at x = -16 for this bowl.
        pen.Fill(bowl, GoldAcross(-40, 40));
        pen.Fill(VectorPath.RoundedRect(-45, -62, 90, 11, 4), GoldDown(-62, -51));
        pen.Fill(VectorPath.Polygon(new(-7, 8), new(7, 8), new(11, 34), new(-11, 34)), GoldAcross(-11, 11));
        pen.Fill(VectorPath.RoundedRect(-16, 28, 32, 9, 3), GoldAcross(-16, 16));
        pen.Fill(VectorPath.Polygon(new(-24, 40), new(24, 40), new(30, 52), new(-30, 52)), GoldAcross(-30, 30));
        pen.Fill(VectorPath.RoundedRect(-36, 51, 72, 11, 3), GoldAcross(-36, 36));
        IconShapes.FacetedStar(pen, new Vector2(0, -26), 15, 6.5f, GoldLight, Gold);
    }

    /// <summary>Lost games: a white flag on its pole.</summary>
    public static void WhiteFlag(EmblemPen pen)
    {
        const float Pole = -38;
        // The butt cap ends the pole exactly at -56, where the knob, spanning -68 to -52, hides
        // the cut.
        pen.Stroke(new VectorPath().MoveTo(Pole, -56).LineTo(Pole, 62), 9, SilverDown(-56, 62), LineCap.Butt);
        pen.Fill(VectorPath.Circle(Pole, -60, 8), GoldDown(-68, -52));
        // The cloth starts at x = -35, inside the pole's right edge at -33.5, so no gap shows
        // between them.
        var cloth = new VectorPath().MoveTo(Pole + 3, -50)
            .CubicTo(-12, -66, 16, -34, 54, -50)
            .CubicTo(48, -34, 56, -18, 52, -2)
            .CubicTo(16, 14, -10, -18, Pole + 3, -4)
            .Close();
        pen.Fill(cloth, Paint.Linear(new Vector2(Pole, 0), new Vector2(54, 0),
            new GradientStop(0, IvoryShade), new GradientStop(0.45f, Color.white), new GradientStop(1, Ivory)));
        pen.Stroke(new VectorPath().MoveTo(6, -46).CubicTo(2, -32, 12, -20, 8, -8), 3, IvoryShade);
    }

    /// <summary>Games of each mode: a card and a betting chip, the two ways of counting.</summary>
    public static void CardAndChip(EmblemPen pen)
    {
        pen.Save();
        pen.Rotate(-0.22f, -14, -8);
        IconShapes.Card(pen, new Vector2(-14, -8), 72, 100, SuitShapes.Spades);
        pen.Restore();
        // Drawn after Restore, so the chip stays upright and overlaps the tilted card.
        Chip(pen, new Vector2(30, 34), 30);
    }

    /// <summary>
    /// The marks have a fixed size of 10 while the discs scale with the radius, so another radius
    /// changes how they meet.
    /// </summary>
    private static void Chip(EmblemPen pen, Vector2 centre, float radius)
    {
        pen.Fill(VectorPath.Circle(centre.X, centre.Y, radius), Red);
        for (var k = 0; k < 6; k++)
        {
            pen.Save();
            pen.Rotate(k * MathF.PI / 3, centre.X, centre.Y);
            // At radius 30 a mark reaches from 29 to 19 from the centre; the ring stroked below,
            // 17.35 to 19.85, covers its inner end.
            pen.Fill(VectorPath.RoundedRect(centre.X - 5, centre.Y - radius + 1, 10, 10, 2), Ivory);
            pen.Restore();
        }
        pen.Fill(VectorPath.Circle(centre.X, centre.Y, radius * 0.62f), RedDark);
        pen.Stroke(VectorPath.Circle(centre.X, centre.Y, radius * 0.62f), 2.5f, Ivory);
        IconShapes.Suit(pen, SuitShapes.Diamonds, centre, radius * 0.55f, Ivory);
    }
}
