/*
 * Lays out six line renderers as one arrow along a path of points. Prepare sets the points of
 * every piece from the same path, while SetEnable and SetWidth act on renderers already there.
 * Missing renderers are skipped, so an arrow may lack pieces.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Solitaire.Game;

/// <summary>One arrow over the table: a main line with its outline, a cross bar at the start and a head at the end, each outlined.</summary>
public sealed class HintLine : Component
{
    public const int DirUp = 0;
    public const int DirRight = 1;
    public const int DirDown = 2;
    public const int DirLeft = 3;

    /// <summary>
    /// Added to Z for the outlines; smaller Z is nearer the viewer, so each outline lies just
    /// behind the line it borders.
    /// </summary>
    private const float Behind = 0.01f;

    public LineRenderer? outline;
    public LineRenderer? start;
    public LineRenderer? startOutline;
    public LineRenderer? arrow;
    public LineRenderer? arrowOutline;

    private LineRenderer? Main => GetComponent<LineRenderer>();

    private IEnumerable<LineRenderer?> All => new[] { Main, outline, start, startOutline, arrow, arrowOutline };

    public void SetEnable(bool enable)
    {
        foreach (var line in All)
            if (line != null) line.enabled = enable;
    }

    public void SetWidth(float width)
    {
        if (Main is { } main) main.widthMultiplier = width;
    }

    /// <summary>Builds the arrow from the first <paramref name="nCount"/> points; <paramref name="arrowDir"/> 0 up, 1 right, 2 down, 3 left.</summary>
    public void Prepare(int nCount, IReadOnlyList<Vector3> points, int arrowDir)
    {
        // Copies the points, so the caller may refill its list for the next arrow. At least one
        // point is needed, since path[0] and path[^1] are read below.
        var path = points.Take(nCount).ToArray();
        Main?.SetPositions(path);
        var p0 = path[0];
        Set(start, new Vector3(p0.X - 0.07f, p0.Y, p0.Z), new Vector3(p0.X + 0.07f, p0.Y, p0.Z));
        Set(startOutline, new Vector3(p0.X - 0.11f, p0.Y, p0.Z + Behind), new Vector3(p0.X + 0.11f, p0.Y, p0.Z + Behind));
        outline?.SetPositions(OutlinePath(path));
        var last = path[^1];
        var dir = Direction(arrowDir);
        Set(arrow, last, last + dir * 0.25f);
        // Overlaps the head by 0.04 at its base and 0.07 at its tip (0.32 against 0.25).
        Set(arrowOutline, last - dir * 0.04f + Vector3.UnitZ * Behind, last + dir * 0.32f + Vector3.UnitZ * Behind);
    }

    private static Vector3[] OutlinePath(Vector3[] path)
    {
        var outlined = path.Select(p => p + Vector3.UnitZ * Behind).ToArray();
        if (outlined.Length < 2) return outlined;
        var leg = outlined[1] - outlined[0];
        // Pulls the outline's start back against the first leg: a leg from X 1 to X 3 starts its
        // outline at 0.96. Legs of 0.5 or less stay as they are.
        if (MathF.Abs(leg.X) > 0.5f) outlined[0].X -= MathF.Sign(leg.X) * 0.04f;
        else if (MathF.Abs(leg.Y) > 0.5f) outlined[0].Y -= MathF.Sign(leg.Y) * 0.04f;
        return outlined;
    }

    private static Vector3 Direction(int arrowDir) => arrowDir switch
    {
        DirUp => Vector3.UnitY,
        DirRight => Vector3.UnitX,
        DirDown => -Vector3.UnitY,
        _ => -Vector3.UnitX,
    };

    private static void Set(LineRenderer? line, Vector3 a, Vector3 b) => line?.SetPositions(new[] { a, b });
}
