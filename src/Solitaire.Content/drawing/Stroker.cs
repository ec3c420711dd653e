/*
 * Turns a polyline into polygons that, filled together by the non-zero rule, cover its stroke.
 * Stroke computes a unit normal for each segment and goes on to StrokeOpen or StrokeClosed; these
 * cut the line at bends that IsSmooth rejects, make a Band for each smooth run and a Join for each
 * cut. A closed line without such a bend becomes a Ring. Sweep works apart from this, with a flat
 * pen. Overlapping pieces must not cancel, so they get positive area; only the inner outline of a
 * ring runs the other way.
 */
using System.Numerics;

namespace Solitaire.Content.Drawing;

/// <summary>
/// Outlines of strokes as pieces whose non-zero fill is their union: each smooth run of segments becomes one band (a ring
/// when it closes on itself), sharp bends get a round wedge on their outer side, open ends get their caps.
/// </summary>
internal static class Stroker
{
    private const float ArcStep = MathF.PI / 12;
    private const float SmoothestTurn = 1.2f;

    public static void Stroke(Polyline line, float halfWidth, LineCap cap, List<Vector2[]> output)
    {
        var p = line.points;
        if (p.Length == 1)
        {
            if (cap != LineCap.Butt) output.Add(Disc(p[0], halfWidth));
            return;
        }
        var segments = line.closed ? p.Length : p.Length - 1;
        var normals = new Vector2[segments];
        var lengths = new float[segments];
        for (var i = 0; i < segments; i++)
        {
            var d = p[(i + 1) % p.Length] - p[i];
            lengths[i] = d.Length();
            // Neighbouring points must differ, as the normal is divided by the segment's length.
            // For d = (3, 0) it is (0, 1), which points down on screen.
            normals[i] = new Vector2(-d.Y, d.X) / lengths[i];
        }
        if (line.closed) StrokeClosed(p, normals, lengths, halfWidth, output);
        else StrokeOpen(p, normals, lengths, halfWidth, cap, output);
    }

    /// <summary>
    /// The area swept by a flat pen <paramref name="nib"/> (half its length, as a vector) moved along the line: one band for
    /// each run of segments that moves the nib to the same side.
    /// </summary>
    public static void Sweep(Polyline line, Vector2 nib, List<Vector2[]> output)
    {
        var p = line.points;
        var segments = line.closed ? p.Length : p.Length - 1;
        var start = 0;
        for (var i = 1; i <= segments; i++)
        {
            // A run ends where the side changes or the line does; one band over both sides would
            // have parts wound opposite ways, which cancel where they overlap.
            if (i < segments && Side(p, i, nib) == Side(p, start, nib)) continue;
            var count = i - start + 1;
            var band = new Vector2[2 * count];
            for (var k = 0; k < count; k++)
            {
                var point = p[(start + k) % p.Length];
                band[k] = point + nib;
                band[2 * count - 1 - k] = point - nib;
            }
            AddWound(output, band);
            start = i;
        }
    }

    private static bool Side(Vector2[] p, int segment, Vector2 nib)
    {
        var d = p[(segment + 1) % p.Length] - p[segment];
        return d.X * nib.Y - d.Y * nib.X > 0;
    }

    public static Vector2[] Disc(Vector2 centre, float radius)
    {
        // A radius of 12 gives ceil(14.4) = 15 corners, a radius of 3 the minimum of 8. The rising
        // angles give positive area, so discs can go to the output without AddWound.
        var n = Math.Clamp((int)MathF.Ceiling(radius * 1.2f), 8, 64);
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var (s, c) = MathF.SinCos(i * 2 * MathF.PI / n);
            points[i] = centre + new Vector2(c, s) * radius;
        }
        return points;
    }

    private static void StrokeOpen(Vector2[] p, Vector2[] normals, float[] lengths, float hw, LineCap cap, List<Vector2[]> output)
    {
        var segments = normals.Length;
        var start = 0;
        for (var v = 1; v < segments; v++)
        {
            if (IsSmooth(normals[v - 1], normals[v], lengths[v - 1], lengths[v], hw)) continue;
            AddWound(output, Band(p, normals, start, v, hw, start == 0, false, cap));
            Join(output, p[v], normals[v - 1], normals[v], hw);
            start = v;
        }
        AddWound(output, Band(p, normals, start, segments, hw, start == 0, true, cap));
        if (cap != LineCap.Round) return;
        output.Add(Disc(p[0], hw));
        output.Add(Disc(p[^1], hw));
    }

    private static void StrokeClosed(Vector2[] p, Vector2[] normals, float[] lengths, float hw, List<Vector2[]> output)
    {
        var n = normals.Length;
        var sharp = -1;
        for (var v = 0; v < n && sharp < 0; v++)
            if (!IsSmooth(normals[(v - 1 + n) % n], normals[v], lengths[(v - 1 + n) % n], lengths[v], hw)) sharp = v;
        if (sharp < 0)
        {
            Ring(p, normals, hw, output);
            return;
        }
        // The line is turned to start and end at the sharp bend, with the first point repeated, so
        // StrokeOpen can treat it as open without cutting through a smooth run.
        var rotated = new Vector2[n + 1];
        var rotatedNormals = new Vector2[n];
        var rotatedLengths = new float[n];
        for (var i = 0; i < n; i++)
        {
            rotated[i] = p[(sharp + i) % n];
            rotatedNormals[i] = normals[(sharp + i) % n];
            rotatedLengths[i] = lengths[(sharp + i) % n];
        }
        rotated[n] = rotated[0];
        StrokeOpen(rotated, rotatedNormals, rotatedLengths, hw, LineCap.Butt, output);
        // StrokeOpen joins inner vertices only, so the bend where the two ends meet is filled
        // here.
        Join(output, rotated[0], rotatedNormals[n - 1], rotatedNormals[0], hw);
    }

    private static bool IsSmooth(Vector2 n0, Vector2 n1, float l0, float l1, float hw)
    {
        var turn = MathF.Abs(Turn(n0, n1));
        // hw · tan(turn / 2) is how far the mitre reaches along a segment on the inner side; below
        // half the shorter segment, the mitres at a segment's two ends cannot meet. For hw = 10
        // and a turn of 1 it is 5.46, so both segments must be longer than about 10.9. Almost
        // straight bends pass at any length.
        return turn < 1e-3f || (turn < SmoothestTurn && hw * MathF.Tan(turn / 2) < 0.5f * Math.Min(l0, l1));
    }

    /// <summary>One polygon around segments <paramref name="from"/> to <paramref name="to"/> (exclusive), mitred at the inner vertices.</summary>
    private static Vector2[] Band(Vector2[] p, Vector2[] normals, int from, int to, float hw, bool capStart, bool capEnd, LineCap cap)
    {
        var count = to - from + 1;
        var band = new Vector2[2 * count];
        for (var k = 0; k < count; k++)
        {
            var v = from + k;
            var offset = k == 0 ? normals[from] * hw : k == count - 1 ? normals[to - 1] * hw : Mitre(normals[v - 1], normals[v], hw);
            var point = p[v];
            // (n.Y, -n.X) turns a normal back into the direction of travel, so a square cap moves
            // the end outwards by hw.
            if (cap == LineCap.Square && k == 0 && capStart) point -= new Vector2(normals[from].Y, -normals[from].X) * hw;
            if (cap == LineCap.Square && k == count - 1 && capEnd) point += new Vector2(normals[to - 1].Y, -normals[to - 1].X) * hw;
            band[k] = point + offset;
            band[2 * count - 1 - k] = point - offset;
        }
        return band;
    }

    private static void Ring(Vector2[] p, Vector2[] normals, float hw, List<Vector2[]> output)
    {
        var n = p.Length;
        var outer = new Vector2[n];
        var inner = new Vector2[n];
        for (var v = 0; v < n; v++)
        {
            var offset = Mitre(normals[(v - 1 + n) % n], normals[v], hw);
            outer[v] = p[v] + offset;
            inner[v] = p[v] - offset;
        }
        // Which offset side lies outside depends on the direction of the line, so the larger area
        // decides.
        if (MathF.Abs(SignedArea(inner)) > MathF.Abs(SignedArea(outer))) (outer, inner) = (inner, outer);
        AddWound(output, outer);
        // Negative area makes the winding in the hole 1 - 1 = 0, so the non-zero rule leaves it
        // empty.
        if (SignedArea(inner) > 0) Array.Reverse(inner);
        output.Add(inner);
    }

    private static Vector2 Mitre(Vector2 n0, Vector2 n1, float hw)
    {
        // The result has length hw / cos(turn / 2): normals (0, 1) and (1, 0) with hw = 1 give (1,
        // 1), one unit from both edges. Opposite normals would sum to zero, but IsSmooth lets only
        // turns below 1.2 get here.
        var sum = n0 + n1;
        return sum * (2 * hw / sum.LengthSquared());
    }

    private static float Turn(Vector2 n0, Vector2 n1) => MathF.Atan2(n0.X * n1.Y - n0.Y * n1.X, Vector2.Dot(n0, n1));

    private static void Join(List<Vector2[]> output, Vector2 at, Vector2 n0, Vector2 n1, float hw)
    {
        var turn = Turn(n0, n1);
        if (MathF.Abs(turn) < 1e-3f) return;
        // The bands overlap on the inner side, so only the outer one has a gap. A positive turn
        // bends towards the normals, which puts the outer side at -n0, and sweeping by turn ends
        // at -n1.
        var outer = turn > 0 ? -n0 : n0;
        var from = MathF.Atan2(outer.Y, outer.X);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(turn) / ArcStep));
        var wedge = new Vector2[steps + 2];
        wedge[0] = at;
        for (var i = 0; i <= steps; i++)
        {
            var (s, c) = MathF.SinCos(from + turn * i / steps);
            wedge[i + 1] = at + new Vector2(c, s) * hw;
        }
        AddWound(output, wedge);
    }

    private static void AddWound(List<Vector2[]> output, Vector2[] polygon)
    {
        var area = SignedArea(polygon);
        if (MathF.Abs(area) < 1e-6f) return;
        // Reverses in place, so callers hand over the array and must not rely on its order
        // afterwards.
        if (area < 0) Array.Reverse(polygon);
        output.Add(polygon);
    }

    private static float SignedArea(Vector2[] polygon)
    {
        var sum = 0f;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            sum += polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
        return sum / 2;
    }
}
