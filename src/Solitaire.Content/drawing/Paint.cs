/*
 * Answers which premultiplied colour a shape has at a local position. The factories choose the
 * kind, and the private constructors bake a gradient's stops into a table of 256 colours, so that
 * At only has to find a position along the gradient and look it up. RasterCanvas checks IsSolid
 * first and then takes SolidColor without working out positions. Nothing changes after
 * construction.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Solitaire.Content.Drawing;

/// <summary>What fills a shape: one colour, a gradient or a pattern, in the local units of the transform it is drawn with.</summary>
public sealed class Paint
{
    private enum Kind
    {
        Solid,
        Linear,
        Radial,
        Pattern,
    }

    private readonly Kind kind;
    private readonly GradientStop[] stops = Array.Empty<GradientStop>();
    private readonly Vector2 from;
    private readonly Vector2 axis;
    private readonly float radius;
    /// <summary>
    /// Set only for Kind.Pattern, the one case in which At calls it.
    /// </summary>
    private readonly Func<Vector2, Color>? pattern;
    private readonly Vector4[] ramp = Array.Empty<Vector4>();

    private Paint(Kind kind, Vector4 solid)
    {
        this.kind = kind;
        SolidColor = solid;
    }

    private Paint(Kind kind, Vector2 from, Vector2 axis, float radius, GradientStop[] stops) : this(kind, default)
    {
        this.from = from;
        this.axis = axis;
        this.radius = radius;
        this.stops = stops;
        // Interpolate reads the stops field, so it must be assigned before this table is filled.
        ramp = new Vector4[RampSize + 1];
        for (var i = 0; i <= RampSize; i++) ramp[i] = Interpolate(i / (float)RampSize);
    }

    private const int RampSize = 255;

    private Paint(Func<Vector2, Color> pattern) : this(Kind.Pattern, default) => this.pattern = pattern;

    internal bool IsSolid => kind == Kind.Solid;
    internal Vector4 SolidColor { get; }

    public static Paint Solid(Color c) => new(Kind.Solid, Premultiply(c));

    public static Paint Linear(Vector2 from, Vector2 to, params GradientStop[] stops)
    {
        var axis = to - from;
        // Dividing by the squared length makes the dot product in At run from 0 at the start to 1
        // at the end. From (0, 0) to (10, 0) the axis is (0.1, 0), so (5, 3) gives 0.5. The
        // minimum avoids dividing by zero when both ends coincide.
        return new Paint(Kind.Linear, from, axis / Math.Max(axis.LengthSquared(), 1e-6f), 0, stops);
    }

    public static Paint Linear(Vector2 from, Vector2 to, Color first, Color last) =>
        Linear(from, to, new GradientStop(0, first), new GradientStop(1, last));

    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(Kind.Radial, centre, default, radius, new[] { new GradientStop(0, inner), new GradientStop(1, outer) });

    /// <summary>A colour computed for each pixel from its local position.</summary>
    public static Paint Pattern(Func<Vector2, Color> shade) => new(shade);

    public static implicit operator Paint(Color c) => Solid(c);

    /// <summary>
    /// Source-over blending adds the source as it stands, so colour must already carry its alpha:
    /// red 1 at alpha 0.5 becomes 0.5.
    /// </summary>
    internal static Vector4 Premultiply(Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);

    /// <summary>Premultiplied colour at a local position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector4 At(Vector2 p) => kind switch
    {
        Kind.Solid => SolidColor,
        Kind.Linear => Ramp(Vector2.Dot(p - from, axis)),
        Kind.Radial => Ramp(Vector2.Distance(p, from) / radius),
        _ => Premultiply(pattern!(p)),
    };

    /// <summary>
    /// Clamping extends the end colours beyond the gradient, and adding 0.5 rounds to the nearest
    /// entry: 0.5 becomes 128.
    /// </summary>
    private Vector4 Ramp(float t) => ramp[(int)(Math.Clamp(t, 0f, 1f) * RampSize + 0.5f)];

    /// <summary>
    /// Needs at least one stop, in ascending order of offset. Two stops sharing an offset make a
    /// hard edge: the first colour applies up to it, the second just past it.
    /// </summary>
    private Vector4 Interpolate(float t)
    {
        if (t <= stops[0].offset) return Premultiply(stops[0].color);
        for (var i = 1; i < stops.Length; i++)
        {
            if (t > stops[i].offset) continue;
            var span = stops[i].offset - stops[i - 1].offset;
            var f = span > 0 ? (t - stops[i - 1].offset) / span : 1;
            // Mixing premultiplied colours keeps the hue of a fully transparent stop from tinting
            // the blend.
            return Vector4.Lerp(Premultiply(stops[i - 1].color), Premultiply(stops[i].color), f);
        }
        return Premultiply(stops[^1].color);
    }
}
