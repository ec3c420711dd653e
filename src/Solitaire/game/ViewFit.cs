using System.Numerics;
using Engine.Rendering;
using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>
/// Widens a camera's view for a window of unusual shape so that the whole table layout stays on screen: the
/// designed fields of view suit a 16:9 and a 4:3 window, and a tall or square window would cut off the outer piles.
/// </summary>
public static class ViewFit
{
    private static readonly float[] DesignedAspects = { 16f / 9f, 4f / 3f };
    private const float AspectTolerance = 0.01f;
    /// <summary>Room left round the layout, as a share of the view.</summary>
    private const float Margin = 1.04f;

    /// <summary>The vertical field of view in degrees: <paramref name="designed"/>, or wider where the layout's points would not fit.</summary>
    public static float FieldOfView(Camera camera, float designed, float aspect, IReadOnlyList<Vector3> layout)
    {
        if (DesignedAspects.Any(a => MathF.Abs(aspect - a) < AspectTolerance) || layout.Count == 0) return designed;
        var toCamera = Quaternion.Inverse(camera.transform.rotation);
        var needed = 0f;
        foreach (var point in layout)
        {
            var local = Vector3.Transform(point - camera.transform.position, toCamera);
            if (local.Z <= 0) continue;
            needed = MathF.Max(needed, MathF.Max(MathF.Abs(local.Y), MathF.Abs(local.X) / aspect) / local.Z);
        }
        var fitted = 2 * MathF.Atan(needed * Margin) * 180 / MathF.PI;
        return MathF.Max(designed, fitted);
    }

    /// <summary>The corners of every pile's card, a column reaching as far as its longest fan does.</summary>
    public static List<Vector3> LayoutPoints(IEnumerable<StackNew> stacks, Vector2 cardSize)
    {
        var points = new List<Vector3>();
        var half = cardSize / 2;
        foreach (var stack in stacks)
        {
            var p = stack.transform.position;
            var fan = stack.yDifferenceAtStart > 0 && stack.yCardDistance != 0 ? stack.yDifferenceAtStart * stack.maxCardsInStackWithoutResize : 0;
            points.Add(new Vector3(p.X - half.X, p.Y + half.Y, p.Z));
            points.Add(new Vector3(p.X + half.X, p.Y + half.Y, p.Z));
            points.Add(new Vector3(p.X - half.X, p.Y - half.Y - fan, p.Z));
            points.Add(new Vector3(p.X + half.X, p.Y - half.Y - fan, p.Z));
        }
        return points;
    }
}
