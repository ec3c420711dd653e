using System.Numerics;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The stroke skeletons of the figures and letters that card indices, emblems and logos need.</summary>
internal static partial class CardGlyphs
{
    private static readonly Dictionary<char, CardGlyph> glyphs = new Dictionary<char, CardGlyph>
    {
        ['A'] = A(),
        ['0'] = Zero(),
        ['1'] = One(),
        ['2'] = Two(),
        ['3'] = Three(),
        ['4'] = Four(),
        ['5'] = Five(),
        ['6'] = Six(),
        ['7'] = Seven(),
        ['8'] = Eight(),
        ['9'] = Nine(),
        ['J'] = J(),
        ['Q'] = Q(),
        ['K'] = K(),
    }.Concat(Letters()).ToDictionary();

    // Letters whose ink leaves a wedge of air between them (a T's bar over an A's slope) sit closer, in glyph units.
    private static readonly Dictionary<(char, char), float> kerning = new()
    {
        [('T', 'A')] = -0.12f,
        [('A', 'T')] = -0.12f,
        [('L', 'T')] = -0.14f,
        [('P', 'A')] = -0.06f,
        [('L', 'O')] = -0.1f,
    };

    public static CardGlyph Get(char c) => glyphs[c];

    /// <summary>How much closer (negative) <paramref name="right"/> sits to <paramref name="left"/> than their advances say, in glyph units.</summary>
    public static float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    private static CardGlyph A() => new(0.66f,
        new VectorPath().MoveTo(0, 1).LineTo(0.33f, 0).LineTo(0.66f, 1).MoveTo(0.13f, 0.64f).LineTo(0.53f, 0.64f),
        new VectorPath().MoveTo(-0.1f, 1).LineTo(0.12f, 1).MoveTo(0.52f, 1).LineTo(0.76f, 1));

    private static CardGlyph Zero() => new(0.54f, new VectorPath().AddEllipse(new Vector2(0.27f, 0.5f), 0.27f, 0.5f), new VectorPath());

    private static CardGlyph One() => new(0.3f,
        new VectorPath().MoveTo(0, 0.2f).LineTo(0.22f, 0).LineTo(0.22f, 1),
        new VectorPath().MoveTo(0.02f, 1).LineTo(0.42f, 1));

    private static CardGlyph Two() => new(0.56f,
        new VectorPath().MoveTo(0.01f, 0.22f)
            .CubicTo(0.05f, 0.07f, 0.16f, 0, 0.29f, 0)
            .CubicTo(0.45f, 0, 0.55f, 0.1f, 0.55f, 0.26f)
            .CubicTo(0.55f, 0.46f, 0.34f, 0.6f, 0, 1)
            .LineTo(0.57f, 1),
        new VectorPath().MoveTo(0.57f, 1.01f).LineTo(0.57f, 0.86f));

    private static CardGlyph Three() => new(0.54f,
        new VectorPath().MoveTo(0.02f, 0.15f)
            .CubicTo(0.08f, 0.05f, 0.17f, 0, 0.28f, 0)
            .CubicTo(0.43f, 0, 0.51f, 0.1f, 0.51f, 0.23f)
            .CubicTo(0.51f, 0.37f, 0.4f, 0.46f, 0.2f, 0.46f)
            .CubicTo(0.43f, 0.46f, 0.55f, 0.57f, 0.55f, 0.72f)
            .CubicTo(0.55f, 0.89f, 0.43f, 1, 0.27f, 1)
            .CubicTo(0.14f, 1, 0.04f, 0.94f, 0, 0.83f),
        new VectorPath());

    private static CardGlyph Four() => new(0.6f,
        new VectorPath().MoveTo(0.44f, 1).LineTo(0.44f, 0).LineTo(0, 0.7f).LineTo(0.62f, 0.7f),
        new VectorPath().MoveTo(0.3f, 1).LineTo(0.58f, 1));

    private static CardGlyph Five() => new(0.54f,
        new VectorPath().MoveTo(0.5f, 0).LineTo(0.09f, 0).LineTo(0.04f, 0.45f)
            .CubicTo(0.12f, 0.4f, 0.19f, 0.37f, 0.28f, 0.37f)
            .CubicTo(0.45f, 0.37f, 0.55f, 0.5f, 0.55f, 0.68f)
            .CubicTo(0.55f, 0.88f, 0.42f, 1, 0.26f, 1)
            .CubicTo(0.14f, 1, 0.04f, 0.94f, 0, 0.83f),
        new VectorPath().MoveTo(0.5f, -0.01f).LineTo(0.5f, 0.12f));

    private static CardGlyph Six() => new(0.55f, SixStrokes(), new VectorPath());

    private static CardGlyph Nine() => new(0.55f,
        new VectorPath().Append(SixStrokes(), Matrix3x2.CreateRotation(MathF.PI, new Vector2(0.275f, 0.5f))), new VectorPath());

    private static VectorPath SixStrokes() => new VectorPath().MoveTo(0.49f, 0.09f)
        .CubicTo(0.43f, 0.03f, 0.36f, 0, 0.3f, 0)
        .CubicTo(0.1f, 0, 0, 0.25f, 0, 0.57f)
        .CubicTo(0, 0.86f, 0.12f, 1, 0.28f, 1)
        .CubicTo(0.45f, 1, 0.55f, 0.86f, 0.55f, 0.7f)
        .CubicTo(0.55f, 0.52f, 0.44f, 0.4f, 0.28f, 0.4f)
        .CubicTo(0.14f, 0.4f, 0.03f, 0.49f, 0, 0.61f);

    private static CardGlyph Seven() => new(0.55f,
        new VectorPath().MoveTo(0, 0).LineTo(0.55f, 0).CubicTo(0.37f, 0.3f, 0.24f, 0.6f, 0.2f, 1),
        new VectorPath().MoveTo(0, -0.01f).LineTo(0, 0.13f));

    private static CardGlyph Eight() => new(0.54f,
        new VectorPath().AddEllipse(new Vector2(0.27f, 0.23f), 0.22f, 0.23f).AddEllipse(new Vector2(0.27f, 0.72f), 0.27f, 0.28f),
        new VectorPath());

    private static CardGlyph J() => new(0.46f,
        new VectorPath().MoveTo(0.44f, 0).LineTo(0.44f, 0.7f)
            .CubicTo(0.44f, 0.9f, 0.33f, 1, 0.2f, 1)
            .CubicTo(0.1f, 1, 0.03f, 0.95f, 0, 0.86f),
        new VectorPath().MoveTo(0.24f, 0).LineTo(0.62f, 0));

    private static CardGlyph Q() => new(0.74f,
        new VectorPath().AddEllipse(new Vector2(0.37f, 0.5f), 0.37f, 0.5f).MoveTo(0.44f, 0.72f).LineTo(0.76f, 1.06f),
        new VectorPath());

    private static CardGlyph K() => new(0.6f,
        new VectorPath().MoveTo(0, 0).LineTo(0, 1).MoveTo(0.58f, 0).LineTo(0.02f, 0.62f).MoveTo(0.2f, 0.42f).LineTo(0.62f, 1),
        new VectorPath().MoveTo(-0.12f, 0).LineTo(0.14f, 0).MoveTo(-0.12f, 1).LineTo(0.14f, 1)
            .MoveTo(0.44f, 0).LineTo(0.7f, 0).MoveTo(0.5f, 1).LineTo(0.74f, 1));
}
