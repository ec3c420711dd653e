/*
 * Paints the language flags as rounded sprites and keeps them for the life of the program. The
 * first read of All runs every painter through Make, which clips a fresh canvas and turns it into
 * a sprite; later reads return the same array. A flag is found by its position alone, so the order
 * of Painters must stay that of the language pack.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>A small flag for each language of the language pack, in its order: en, de, es, it, fr, pt, pt-br, ru.</summary>
public static class LanguageFlags
{
    public const int Width = 96;
    public const int Height = 64;

    /// <summary>
    /// The name carries the index, so the English flag is "Flag0" and the Brazilian one "Flag6".
    /// </summary>
    private static readonly Lazy<Sprite[]> flags = new(() => Painters().Select((paint, i) => Make(paint, "Flag" + i)).ToArray());

    public static IReadOnlyList<Sprite> All => flags.Value;

    private static Action<RasterCanvas>[] Painters() => new Action<RasterCanvas>[]
    {
        English,
        c => Stripes(c, horizontal: true, "#000000", "#DD0000", "#FFCE00"),
        c => Stripes(c, horizontal: true, "#AA151B", "#F1BF00", "#F1BF00", "#AA151B"),
        c => Stripes(c, horizontal: false, "#009246", "#FFFFFF", "#CE2B37"),
        c => Stripes(c, horizontal: false, "#0055A4", "#FFFFFF", "#EF4135"),
        Portuguese,
        Brazilian,
        c => Stripes(c, horizontal: true, "#FFFFFF", "#0039A6", "#D52B1E"),
    };

    private static Sprite Make(Action<RasterCanvas> paint, string name)
    {
        var canvas = new RasterCanvas(Width, Height);
        // The clip is set before painting, so the painters can fill right into the corners and
        // still come out rounded.
        canvas.Clip(new VectorPath().AddRoundedRect(0, 0, Width, Height, 8));
        paint(canvas);
        return new Sprite(canvas.ToTexture(name), 100, default, name);
    }

    /// <summary>
    /// Splits the flag into equal bands, top to bottom or left to right. A wider band is made by
    /// repeating its colour: the third flag names yellow twice, giving bands of 16, 32 and 16
    /// pixels.
    /// </summary>
    private static void Stripes(RasterCanvas canvas, bool horizontal, params string[] colours)
    {
        // The cast keeps the fraction: three bands in 64 pixels are 21.33 each, where whole-number
        // division would give 21.
        var step = (horizontal ? Height : Width) / (float)colours.Length;
        for (var i = 0; i < colours.Length; i++)
        {
            // Each band runs one pixel too far and the next one paints over the excess, so no seam
            // opens where a border falls inside a pixel.
            var rect = horizontal ? VectorPath.Rect(0, i * step, Width, step + 1) : VectorPath.Rect(i * step, 0, step + 1, Height);
            canvas.Fill(rect, Paint.Solid(Color.FromHex(colours[i])));
        }
    }

    private static void English(RasterCanvas canvas)
    {
        canvas.Fill(VectorPath.Rect(0, 0, Width, Height), Paint.Solid(Color.FromHex("#012169")));
        var white = Paint.Solid(Color.white);
        var red = Paint.Solid(Color.FromHex("#C8102E"));
        // Both white diagonals are laid before either red one, or the second white would cut the
        // first red; 13 against 5 leaves 4 pixels of white on each side.
        foreach (var (width, paint) in new[] { (13f, white), (5f, red) })
        {
            canvas.Stroke(new VectorPath().MoveTo(0, 0).LineTo(Width, Height), width, paint, LineCap.Butt);
            canvas.Stroke(new VectorPath().MoveTo(Width, 0).LineTo(0, Height), width, paint, LineCap.Butt);
        }
        // The upright cross follows the same order over the diagonals: arms of 20 under arms of
        // 12, again 4 pixels of white on each side.
        canvas.Fill(VectorPath.Rect(Width / 2f - 10, 0, 20, Height), white);
        canvas.Fill(VectorPath.Rect(0, Height / 2f - 10, Width, 20), white);
        canvas.Fill(VectorPath.Rect(Width / 2f - 6, 0, 12, Height), red);
        canvas.Fill(VectorPath.Rect(0, Height / 2f - 6, Width, 12), red);
    }

    private static void Portuguese(RasterCanvas canvas)
    {
        var split = Width * 0.4f;
        canvas.Fill(VectorPath.Rect(0, 0, split, Height), Paint.Solid(Color.FromHex("#046A38")));
        canvas.Fill(VectorPath.Rect(split, 0, Width - split, Height), Paint.Solid(Color.FromHex("#DA291C")));
        // Centred on the border at x = 38.4, so it must follow both fields; the white disc leaves
        // a yellow ring 5 wide.
        canvas.Fill(VectorPath.Circle(split, Height / 2f, 13), Paint.Solid(Color.FromHex("#FFE900")));
        canvas.Fill(VectorPath.Circle(split, Height / 2f, 8), Paint.Solid(Color.white));
    }

    private static void Brazilian(RasterCanvas canvas)
    {
        canvas.Fill(VectorPath.Rect(0, 0, Width, Height), Paint.Solid(Color.FromHex("#009739")));
        canvas.Fill(new VectorPath().AddPolygon(new Vector2(Width / 2f, 7), new Vector2(Width - 9, Height / 2f), new Vector2(Width / 2f, Height - 7),
            new Vector2(9, Height / 2f)), Paint.Solid(Color.FromHex("#FEDD00")));
        // The rhombus's sides pass about 21 pixels from the middle, so a disc of radius 14 keeps
        // some 7 pixels of yellow round it.
        canvas.Fill(VectorPath.Circle(Width / 2f, Height / 2f, 14), Paint.Solid(Color.FromHex("#012169")));
    }
}
