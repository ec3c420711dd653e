using System.Numerics;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>The capitals and the space that the game's and the studio's names need besides the cards' letters.</summary>
internal static partial class CardGlyphs
{
    private static Dictionary<char, CardGlyph> Letters() => new()
    {
        [' '] = new(0.36f, new VectorPath(), new VectorPath()),
        ['E'] = E(),
        ['G'] = G(),
        ['I'] = I(),
        ['L'] = L(),
        ['M'] = M(),
        ['O'] = O(),
        ['P'] = P(),
        ['R'] = R(),
        ['S'] = S(),
        ['T'] = T(),
        ['U'] = U(),
    };

    private static CardGlyph E() => new(0.5f,
        new VectorPath().MoveTo(0.48f, 0).LineTo(0, 0).LineTo(0, 1).LineTo(0.5f, 1).MoveTo(0, 0.48f).LineTo(0.38f, 0.48f),
        new VectorPath().MoveTo(-0.12f, 0).LineTo(0, 0).MoveTo(-0.12f, 1).LineTo(0, 1)
            .MoveTo(0.48f, -0.01f).LineTo(0.48f, 0.13f).MoveTo(0.5f, 1.01f).LineTo(0.5f, 0.86f));

    private static CardGlyph G() => new(0.7f,
        new VectorPath().MoveTo(0.66f, 0.17f)
            .CubicTo(0.6f, 0.06f, 0.5f, 0, 0.37f, 0)
            .CubicTo(0.15f, 0, 0, 0.22f, 0, 0.5f)
            .CubicTo(0, 0.78f, 0.15f, 1, 0.37f, 1)
            .CubicTo(0.52f, 1, 0.64f, 0.95f, 0.7f, 0.88f)
            .LineTo(0.7f, 0.58f).LineTo(0.44f, 0.58f),
        new VectorPath().MoveTo(0.66f, 0.02f).LineTo(0.66f, 0.2f));

    private static CardGlyph I() => new(0,
        new VectorPath().MoveTo(0, 0).LineTo(0, 1),
        new VectorPath().MoveTo(-0.13f, 0).LineTo(0.13f, 0).MoveTo(-0.13f, 1).LineTo(0.13f, 1));

    private static CardGlyph L() => new(0.46f,
        new VectorPath().MoveTo(0, 0).LineTo(0, 1).LineTo(0.46f, 1),
        new VectorPath().MoveTo(-0.12f, 0).LineTo(0.13f, 0).MoveTo(-0.12f, 1).LineTo(0, 1).MoveTo(0.46f, 1.01f).LineTo(0.46f, 0.85f));

    private static CardGlyph M() => new(0.78f,
        new VectorPath().MoveTo(0, 1).LineTo(0.05f, 0).LineTo(0.39f, 0.82f).LineTo(0.73f, 0).LineTo(0.78f, 1),
        new VectorPath().MoveTo(-0.11f, 1).LineTo(0.12f, 1).MoveTo(0.66f, 1).LineTo(0.9f, 1));

    private static CardGlyph O() => new(0.72f, new VectorPath().AddEllipse(new Vector2(0.36f, 0.5f), 0.36f, 0.5f), new VectorPath());

    private static CardGlyph P() => new(0.54f, StemAndBowl(0.53f), StemSerifs());

    private static CardGlyph R() => new(0.6f,
        StemAndBowl(0.5f).MoveTo(0.26f, 0.5f).LineTo(0.6f, 1),
        StemSerifs().MoveTo(0.5f, 1).LineTo(0.7f, 1));

    /// <summary>The stem and the bowl that P and R share, the bowl closing at <paramref name="waist"/>.</summary>
    private static VectorPath StemAndBowl(float waist) => new VectorPath().MoveTo(0, 1).LineTo(0, 0).LineTo(0.28f, 0)
        .CubicTo(0.45f, 0, 0.54f, 0.1f, 0.54f, waist / 2)
        .CubicTo(0.54f, waist * 0.8f, 0.45f, waist, 0.28f, waist)
        .LineTo(0, waist);

    private static VectorPath StemSerifs() => new VectorPath().MoveTo(-0.12f, 0).LineTo(0, 0).MoveTo(-0.12f, 1).LineTo(0.14f, 1);

    private static CardGlyph S() => new(0.5f,
        new VectorPath().MoveTo(0.48f, 0.14f)
            .CubicTo(0.42f, 0.04f, 0.34f, 0, 0.25f, 0)
            .CubicTo(0.11f, 0, 0.02f, 0.09f, 0.02f, 0.24f)
            .CubicTo(0.02f, 0.4f, 0.15f, 0.45f, 0.26f, 0.5f)
            .CubicTo(0.38f, 0.55f, 0.5f, 0.61f, 0.5f, 0.76f)
            .CubicTo(0.5f, 0.91f, 0.39f, 1, 0.25f, 1)
            .CubicTo(0.14f, 1, 0.05f, 0.95f, 0, 0.85f),
        new VectorPath());

    private static CardGlyph T() => new(0.58f,
        new VectorPath().MoveTo(0, 0).LineTo(0.58f, 0).MoveTo(0.29f, 0).LineTo(0.29f, 1),
        new VectorPath().MoveTo(0.16f, 1).LineTo(0.42f, 1).MoveTo(0, -0.01f).LineTo(0, 0.14f).MoveTo(0.58f, -0.01f).LineTo(0.58f, 0.14f));

    private static CardGlyph U() => new(0.62f,
        new VectorPath().MoveTo(0, 0).LineTo(0, 0.66f)
            .CubicTo(0, 0.88f, 0.13f, 1, 0.31f, 1)
            .CubicTo(0.49f, 1, 0.62f, 0.88f, 0.62f, 0.66f)
            .LineTo(0.62f, 0),
        new VectorPath().MoveTo(-0.12f, 0).LineTo(0.13f, 0).MoveTo(0.5f, 0).LineTo(0.74f, 0));
}
