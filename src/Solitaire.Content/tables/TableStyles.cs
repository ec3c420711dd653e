/*
 * Defines the tables as one static array that TableLibrary reads by index to make textures,
 * prefabs, screen effects and marker colours. Table puts each entry together from a surface, a
 * marker tint, a filter colour, a vignette and its lights; two entries add trim through a with
 * expression. The helpers below turn hex strings and strengths into colours with alpha. The array
 * is built once, and the same style instances serve every later call.
 */
using System.Numerics;
using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>The fifteen tables, by content index; the first is the one a new player sees.</summary>
internal static class TableStyles
{
    /// <summary>Just above the middle of the card area, where a lamp over the table would shine.</summary>
    private static readonly Vector2 middle = new(0, 0.5f);

    /// <summary>
    /// The position in this array is the content index, so moving or inserting an entry changes
    /// which table an index means, while appending leaves the others alone. Static fields are set
    /// in textual order, so middle has to stay above this array, or the lights would be built
    /// around (0, 0). Lights and trim are listed in sorting order, lowest first: the Shade gets 0
    /// and the glow or spot after it gets 1.
    /// </summary>
    public static readonly TableStyle[] All =
    {
        Table("Green felt", new FeltSurface(Rgb.Hex("#2a6a45"), 11), Tint("#cfe8c8", 0.5f), "#fffaf0", 0.3f,
            Shade(0.55f), Glow("#d8eea8", 0.12f, middle, new(40, 32))),
        Table("Blue felt", new FeltSurface(Rgb.Hex("#24507a"), 23), Tint("#cfe0f5", 0.5f), "#f7fbff", 0.3f,
            Shade(0.55f), Glow("#e6f0ff", 0.1f, middle, new(38, 30))),
        Table("Burgundy felt", new FeltSurface(Rgb.Hex("#6b2230"), 37), Tint("#f2c9cf", 0.45f), "#fff5ee", 0.35f,
            Shade(0.6f), Glow("#ffc0a0", 0.1f, middle, new(38, 30))),
        Table("Walnut", new WoodSurface(Rgb.Hex("#6e4a32"), Rgb.Hex("#3e2719"), 8, 41), Tint("#f0d8b8", 0.45f), "#fff6ea", 0.38f,
            Shade(0.6f), Spot("#ffcf8a", 0.1f, middle, new(34, 28))),
        Table("Oak", new WoodSurface(Rgb.Hex("#b08a5c"), Rgb.Hex("#86643f"), 6, 53), Tint("#4a3018", 0.55f), "#fffdf6", 0.25f,
            Shade(0.4f), Glow("#fffbe8", 0.1f, middle, new(40, 32))),
        Table("Slate", new SlateSurface(Rgb.Hex("#3e464e"), 61), Tint("#d8e0e8", 0.45f), "#f7f9ff", 0.4f,
            Shade(0.6f), Spot("#dfe8ff", 0.1f, middle, new(30, 26))),
        Table("Marble", new MarbleSurface(Rgb.Hex("#1c3b36"), Rgb.Hex("#96bfb1"), 71), Tint("#e0ece6", 0.45f), "#fbfffd", 0.3f,
            Shade(0.5f), Glow("#f4fff8", 0.08f, middle, new(38, 30))),
        Table("Leather", new LeatherSurface(Rgb.Hex("#6a3f24"), 83), Tint("#f3d6b0", 0.5f), "#fff6ec", 0.35f,
            Shade(0.55f), Glow("#ffd59a", 0.12f, middle, new(38, 30)))
            with { trim = new[] { new TrimLayer(TrimKind.Groove, Color.black.WithAlpha(0.35f)), new TrimLayer(TrimKind.Stitches, Tint("#e8d2a8", 0.6f)) } },
        Table("Starry night", new StarrySurface(Rgb.Hex("#0f1a33"), Rgb.Hex("#2a2f5c"), 97), Tint("#bcd0ff", 0.45f), "#f2f6ff", 0.4f,
            Shade(0.5f), Glow("#cfe0ff", 0.12f, new(-6, 5), new(40, 32))),
        Table("Sand", new SandSurface(Rgb.Hex("#a3845a"), 101), Tint("#fff4e0", 0.55f), "#fffaf0", 0.25f,
            Shade(0.35f), Glow("#fff2d0", 0.12f, middle, new(40, 32))),
        Table("Bamboo", new BambooSurface(Rgb.Hex("#9a8650"), Rgb.Hex("#748048"), 24, 113), Tint("#f6ecd0", 0.6f), "#fffcf2", 0.3f,
            Shade(0.5f), Glow("#fff0c8", 0.1f, middle, new(38, 30))),
        Table("Art deco", new DecoSurface(Rgb.Hex("#2e1d33"), Rgb.Hex("#c9a862"), 12), Tint("#e9d39a", 0.5f), "#fffaf0", 0.35f,
            Shade(0.55f), Spot("#ffe0a8", 0.08f, middle, new(34, 28)))
            with { trim = new[] { new TrimLayer(TrimKind.StepFrame, Tint("#d4b46c", 0.45f)) } },
        Table("Autumn leaves", new LeafSurface(Rgb.Hex("#3b2a1e"), AutumnColours(), 10, 127), Tint("#f5dcb4", 0.6f), "#fff5ea", 0.35f,
            Shade(0.55f), Glow("#ffcf90", 0.12f, middle, new(38, 30))),
        Table("Ice", new IceSurface(Rgb.Hex("#2f5c78"), Rgb.Hex("#cfe6f2"), 131), Tint("#eaf6ff", 0.5f), "#f5fbff", 0.3f,
            Shade(0.45f), Glow("#e8f6ff", 0.1f, middle, new(40, 32))),
        Table("Graphite", new GraphiteSurface(Rgb.Hex("#2c2f33"), 149), Tint("#d0d6de", 0.45f), "#f8faff", 0.4f,
            Shade(0.6f), Spot("#f0f4ff", 0.08f, middle, new(30, 24))),
    };

    /// <summary>
    /// Takes the marker before the filter, though the record wants it last. The lights stand at the
    /// end so that params can gather any number of them.
    /// </summary>
    private static TableStyle Table(string name, ISurface surface, Color marker, string filter, float vignette, params LightSpot[] lights) =>
        new(name, surface, lights, Color.FromHex(filter), vignette, marker);

    /// <summary>
    /// Alpha sets how strongly a marker or trim covers the surface, from 0 for invisible to 1 for
    /// opaque.
    /// </summary>
    private static Color Tint(string hex, float alpha) => Color.FromHex(hex).WithAlpha(alpha);

    /// <summary>
    /// A method can be called while All is being initialised, wherever it stands; a static field
    /// declared down here would still be null then.
    /// </summary>
    private static Vector3[] AutumnColours() =>
        new[] { Rgb.Hex("#8c4526"), Rgb.Hex("#9a7434"), Rgb.Hex("#7a2e24"), Rgb.Hex("#6e5a2e"), Rgb.Hex("#a0582a") };

    /// <summary>Darkens the table towards the edges of the view.</summary>
    private static LightSpot Shade(float strength) =>
        new(LightKind.Shade, middle, new Vector2(56, 40), Color.black.WithAlpha(strength));

    /// <summary>
    /// The strength becomes the sprite's alpha, so the 0.08 to 0.12 used above tints the table only
    /// lightly.
    /// </summary>
    private static LightSpot Glow(string hex, float strength, Vector2 centre, Vector2 size) =>
        new(LightKind.Glow, centre, size, Color.FromHex(hex).WithAlpha(strength));

    /// <summary>
    /// Differs from Glow only in the kind, by which TableBuilder picks the sprite.
    /// </summary>
    private static LightSpot Spot(string hex, float strength, Vector2 centre, Vector2 size) =>
        new(LightKind.Spot, centre, size, Color.FromHex(hex).WithAlpha(strength));
}
