/*
 * Records a shape as a list of move, line, curve and close commands, without rasterising anything.
 * The shape methods build on MoveTo, LineTo, QuadTo, CubicTo and Close, which append commands,
 * keep start, current and open in step, and return the same object for chaining; the static
 * methods begin a new path. The open flag tells whether a sub-path is under way, and so whether a
 * line or arc continues it or starts another. Append copies commands in directly.
 */
using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>
/// Sub-paths of lines and Bézier curves in local units (y grows downwards), filled or stroked by a <see cref="RasterCanvas"/>
/// through its current transform. Angles are in radians, clockwise on screen.
/// </summary>
public sealed class VectorPath
{
    /// <summary>
    /// 4/3 · tan(π/8), the factor that Arc computes as k for a quarter turn.
    /// </summary>
    private const float Kappa = 0.5522848f;

    private readonly List<PathCommand> commands = new();
    private Vector2 start;
    private Vector2 current;
    private bool open;

    internal IReadOnlyList<PathCommand> Commands => commands;

    public VectorPath MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public VectorPath MoveTo(Vector2 p)
    {
        commands.Add(new PathCommand(PathCommand.Verb.Move, p));
        start = current = p;
        open = true;
        return this;
    }

    public VectorPath LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public VectorPath LineTo(Vector2 p)
    {
        // With no open sub-path the point becomes a start and no line is drawn, whereas QuadTo and
        // CubicTo then begin at current.
        if (!open) return MoveTo(p);
        commands.Add(new PathCommand(PathCommand.Verb.Line, p));
        current = p;
        return this;
    }

    public VectorPath QuadTo(float cx, float cy, float x, float y) => QuadTo(new Vector2(cx, cy), new Vector2(x, y));

    public VectorPath QuadTo(Vector2 control, Vector2 p)
    {
        EnsureOpen();
        commands.Add(new PathCommand(PathCommand.Verb.Quad, control, p));
        current = p;
        return this;
    }

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        CubicTo(new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    public VectorPath CubicTo(Vector2 c1, Vector2 c2, Vector2 p)
    {
        EnsureOpen();
        commands.Add(new PathCommand(PathCommand.Verb.Cubic, c1, c2, p));
        current = p;
        return this;
    }

    public VectorPath Close()
    {
        if (!open) return this;
        // The command carries the start and current returns to it, so a curve added next begins
        // there. A second Close does nothing.
        commands.Add(new PathCommand(PathCommand.Verb.Close, start));
        current = start;
        open = false;
        return this;
    }

    /// <summary>An elliptic arc from <paramref name="startAngle"/> over <paramref name="sweep"/>, joined to the path by a line (or starting a sub-path).</summary>
    public VectorPath Arc(Vector2 centre, float rx, float ry, float startAngle, float sweep)
    {
        var from = centre + new Vector2(rx * MathF.Cos(startAngle), ry * MathF.Sin(startAngle));
        if (open) LineTo(from);
        else MoveTo(from);
        // Pieces cover about a quarter turn at most: 3 radians give ceil(1.91) = 2 pieces of 1.5.
        // The small subtraction keeps rounding from adding a piece to an exact quarter, and Max
        // avoids a division by 0 for an empty sweep.
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2) - 1e-4f));
        var step = sweep / pieces;
        // A negative sweep makes k negative too, which puts the control points on the other side,
        // so counter-clockwise arcs need no case of their own.
        var k = 4f / 3f * MathF.Tan(step / 4);
        var a = startAngle;
        for (var i = 0; i < pieces; i++, a += step)
        {
            var (s0, c0) = MathF.SinCos(a);
            var (s1, c1) = MathF.SinCos(a + step);
            CubicTo(
                centre + new Vector2(rx * (c0 - k * s0), ry * (s0 + k * c0)),
                centre + new Vector2(rx * (c1 + k * s1), ry * (s1 - k * c1)),
                centre + new Vector2(rx * c1, ry * s1));
        }
        return this;
    }

    public VectorPath AddEllipse(Vector2 centre, float rx, float ry)
    {
        // Runs right, bottom, left, top, which is clockwise on screen like AddRect with positive
        // sizes, so such shapes add up rather than cancel where they overlap under the non-zero
        // rule.
        MoveTo(centre.X + rx, centre.Y);
        var kx = rx * Kappa;
        var ky = ry * Kappa;
        CubicTo(centre.X + rx, centre.Y + ky, centre.X + kx, centre.Y + ry, centre.X, centre.Y + ry);
        CubicTo(centre.X - kx, centre.Y + ry, centre.X - rx, centre.Y + ky, centre.X - rx, centre.Y);
        CubicTo(centre.X - rx, centre.Y - ky, centre.X - kx, centre.Y - ry, centre.X, centre.Y - ry);
        CubicTo(centre.X + kx, centre.Y - ry, centre.X + rx, centre.Y - ky, centre.X + rx, centre.Y);
        return Close();
    }

    public VectorPath AddCircle(Vector2 centre, float radius) => AddEllipse(centre, radius, radius);

    public VectorPath AddRect(float x, float y, float width, float height) =>
        MoveTo(x, y).LineTo(x + width, y).LineTo(x + width, y + height).LineTo(x, y + height).Close();

    public VectorPath AddRoundedRect(float x, float y, float width, float height, float radius)
    {
        // Half the shorter side is the limit, so that corners do not overlap: 40 × 10 with radius
        // 8 uses 5.
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        if (r <= 0) return AddRect(x, y, width, height);
        const float Quarter = MathF.PI / 2;
        // Otherwise the first Arc would draw a line from a sub-path left unfinished; the later
        // arcs rely on that same line for the straight sides.
        open = false;
        Arc(new Vector2(x + width - r, y + r), r, r, -Quarter, Quarter);
        Arc(new Vector2(x + width - r, y + height - r), r, r, 0, Quarter);
        Arc(new Vector2(x + r, y + height - r), r, r, Quarter, Quarter);
        Arc(new Vector2(x + r, y + r), r, r, 2 * Quarter, Quarter);
        return Close();
    }

    public VectorPath AddPolygon(params Vector2[] points)
    {
        // Needs at least one point.
        MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) LineTo(points[i]);
        return Close();
    }

    /// <summary>Adds the sub-paths of <paramref name="other"/> moved by <paramref name="transform"/>.</summary>
    public VectorPath Append(VectorPath other, Matrix3x2 transform)
    {
        // The other path must not be this one, as a list cannot grow while it is enumerated.
        foreach (var c in other.commands)
        {
            var t = c with { a = Vector2.Transform(c.a, transform), b = Vector2.Transform(c.b, transform), c = Vector2.Transform(c.c, transform) };
            commands.Add(t);
        }
        // Keeps a following LineTo from prolonging the last appended sub-path.
        open = false;
        return this;
    }

    public static VectorPath Circle(float cx, float cy, float radius) => new VectorPath().AddCircle(new Vector2(cx, cy), radius);

    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new VectorPath().AddEllipse(new Vector2(cx, cy), rx, ry);

    public static VectorPath Rect(float x, float y, float width, float height) => new VectorPath().AddRect(x, y, width, height);

    public static VectorPath RoundedRect(float x, float y, float width, float height, float radius) =>
        new VectorPath().AddRoundedRect(x, y, width, height, radius);

    public static VectorPath Polygon(params Vector2[] points) => new VectorPath().AddPolygon(points);

    private void EnsureOpen()
    {
        // On a new path current is (0, 0), so a curve added first starts at the origin.
        if (!open) MoveTo(current);
    }
}
