using System.Numerics;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// The screen rectangle a renderer covers through a camera, a little larger than its shape so that filtering and
/// rounding at its edges stay inside; null when part of it lies behind the eye, where no rectangle holds it.
/// </summary>
internal static class ScreenBounds
{
    /// <summary>Pixels added on each side.</summary>
    private const float Margin = 2;

    public static Rect? Of(Renderer renderer, Matrix4x4 world, RendererLook look, Camera camera) => renderer switch
    {
        MeshRenderer when look.shape is Mesh mesh => Project(Box(mesh.vertices, world, 0), camera),
        SpriteRenderer when look.shape is Sprite sprite => Project(SpriteBox(sprite, world), camera),
        LineRenderer line => Project(LineBox(line), camera),
        ParticleSystem system => Project(ParticleBox(system), camera),
        _ => Rect.MinMax(0, 0, 0, 0),
    };

    private static (Vector3 min, Vector3 max)? SpriteBox(Sprite sprite, Matrix4x4 world)
    {
        var size = sprite.worldSize;
        var x0 = -sprite.pivot.X * size.X;
        var y0 = -sprite.pivot.Y * size.Y;
        return Box([new(x0, y0, 0), new(x0 + size.X, y0, 0), new(x0, y0 + size.Y, 0), new(x0 + size.X, y0 + size.Y, 0)], world, 0);
    }

    private static (Vector3 min, Vector3 max)? LineBox(LineRenderer line)
    {
        if (line.positionCount == 0) return null;
        return Box(line.WorldPositions(), Matrix4x4.Identity, Math.Max(line.startWidth, line.endWidth) * line.widthMultiplier);
    }

    private static (Vector3 min, Vector3 max)? ParticleBox(ParticleSystem system)
    {
        if (system.particles.Count == 0) return null;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var p in system.particles)
        {
            // A camera-facing square of this size reaches at most half its diagonal from its centre.
            var reach = new Vector3(p.size * 0.75f);
            min = Vector3.Min(min, p.position - reach);
            max = Vector3.Max(max, p.position + reach);
        }
        return (min, max);
    }

    private static (Vector3 min, Vector3 max) Box(IReadOnlyList<Vector3> points, Matrix4x4 world, float grow)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var p = Vector3.Transform(point, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min - new Vector3(grow), max + new Vector3(grow));
    }

    /// <summary>The screen rectangle round the box's eight corners; empty for no box, null when a corner is not in front of the eye.</summary>
    private static Rect? Project((Vector3 min, Vector3 max)? box, Camera camera)
    {
        if (box is not var (min, max)) return Rect.MinMax(0, 0, 0, 0);
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var s = camera.WorldToScreenPoint(p);
            if (!(s.Z >= camera.nearClipPlane) || !float.IsFinite(s.X) || !float.IsFinite(s.Y)) return null;
            (x0, y0, x1, y1) = (Math.Min(x0, s.X), Math.Min(y0, s.Y), Math.Max(x1, s.X), Math.Max(y1, s.Y));
        }
        return Rect.MinMax(x0 - Margin, y0 - Margin, x1 + Margin, y1 + Margin);
    }
}
