using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Ui.IconPalette;

namespace Solitaire.Content.Ui;

/// <summary>
/// The gamepad cursor's two pictures, a gloved hand in ivory with a gold cuff: pointing with the index finger up, and
/// closed round the edge of the card it holds. Both are drawn upright with the fingers at the top of the picture,
/// where the cursor's aim lies; the cursor turns them about their middle.
/// </summary>
public static class CursorHand
{
    public const int Pixels = 192;
    /// <summary>The pictures' height on the table, three fifths of a card's; the hand in them is a little smaller.</summary>
    public const float WorldSize = 1.5f;

    private static readonly Lazy<Sprite> pointing = new(() => Make("cursor hand pointing", Pointing));
    private static readonly Lazy<Sprite> holding = new(() => Make("cursor hand holding", Holding));

    /// <summary>The index finger points up, the other fingers curled under the thumb.</summary>
    public static Sprite PointingSprite => pointing.Value;

    /// <summary>Four knuckles in a row at the top, gripping what lies above the picture's middle.</summary>
    public static Sprite HoldingSprite => holding.Value;

    private static readonly Color Glove = Color.FromHex("#FBF7EC");
    private static readonly Color Crease = Color.FromHex("#B9AA86");

    private static Sprite Make(string name, Action<EmblemPen> hand)
    {
        var canvas = new RasterCanvas(Pixels, Pixels);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        EmblemPen.Draw(canvas, hand);
        var texture = canvas.ToTexture(name);
        return new Sprite(texture, Pixels / WorldSize, name: name);
    }

    /// <summary>Drawn about the origin, the finger tip near (−8, −84), the cuff at the bottom.</summary>
    private static void Pointing(EmblemPen pen)
    {
        Cuff(pen);
        // The three curled fingers, as knuckles to the right of the index finger.
        for (var i = 0; i < 3; i++) Capsule(pen, new Vector2(20 + i * 16, -2 + i * 5), new Vector2(20 + i * 16, 14 + i * 5), 20);
        var palm = new VectorPath().MoveTo(-26, -6).LineTo(62, 4).CubicTo(68, 30, 60, 56, 40, 64)
            .LineTo(-18, 64).CubicTo(-34, 50, -36, 20, -26, -6).Close();
        pen.Fill(palm, GloveAcross(-36, 66));
        Capsule(pen, new Vector2(-8, -73), new Vector2(-8, 8), 26, outlined: true);
        Capsule(pen, new Vector2(-44, 10), new Vector2(-12, 34), 28, outlined: true);
        pen.Stroke(new VectorPath().MoveTo(-15, -34).LineTo(-1, -34), 2.5f, Crease);
        pen.Stroke(new VectorPath().MoveTo(28, 4).LineTo(28, 16).MoveTo(44, 9).LineTo(44, 21), 2.5f, Crease);
    }

    /// <summary>Drawn about the origin, the bent fingers from about y = −72 to −20, gripping what lies above them.</summary>
    private static void Holding(EmblemPen pen)
    {
        Cuff(pen);
        var palm = new VectorPath().MoveTo(-48, -36).LineTo(48, -36).CubicTo(60, -4, 58, 40, 40, 64)
            .LineTo(-40, 64).CubicTo(-58, 40, -60, -4, -48, -36).Close();
        pen.Fill(palm, GloveAcross(-58, 60));
        // Four fingers bent over the edge, seen from the back of the hand: short, each with its middle joint.
        for (var i = 0; i < 4; i++)
        {
            var x = -37 + i * 24.5f;
            var top = i is 1 or 2 ? -62 : -56;
            Capsule(pen, new Vector2(x, top), new Vector2(x, -24), 24);
            pen.Stroke(new VectorPath().MoveTo(x - 6, top + 14).LineTo(x + 6, top + 14), 2.5f, Crease);
        }
        pen.Stroke(new VectorPath().MoveTo(-25, -30).LineTo(-25, -14).MoveTo(0, -30).LineTo(0, -14).MoveTo(24, -30).LineTo(24, -14), 2.5f, Crease);
        // The thumb lies across the front, under the bent fingers.
        Capsule(pen, new Vector2(-50, 22), new Vector2(-6, 2), 26, outlined: true);
    }

    /// <summary>A finger: a straight stroke with round ends from <paramref name="a"/> to <paramref name="b"/>, with a thin line round it where it lies over the hand.</summary>
    private static void Capsule(EmblemPen pen, Vector2 a, Vector2 b, float width, bool outlined = false)
    {
        if (outlined) pen.Stroke(new VectorPath().MoveTo(a).LineTo(b), width + 4, Crease);
        var left = MathF.Min(a.X, b.X) - width / 2;
        pen.Stroke(new VectorPath().MoveTo(a).LineTo(b), width, GloveAcross(left, left + width + MathF.Abs(b.X - a.X)));
    }

    private static void Cuff(EmblemPen pen) => pen.Fill(VectorPath.RoundedRect(-34, 58, 78, 26, 6), GoldAcross(-34, 44));

    /// <summary>The glove lit from the upper left: ivory, a touch darker towards the right.</summary>
    private static Paint GloveAcross(float left, float right) =>
        Paint.Linear(new Vector2(left, 0), new Vector2(right, 0), new GradientStop(0, Glove), new GradientStop(1, IvoryShade));
}
