using System.Numerics;
using Engine.Core;

namespace Engine.Collision;

/// <summary>A box in its object's local space (centre and size), oriented and scaled with the transform.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.One;

    protected override void OnEnable() => Physics.Add(this);
    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>Distance along the ray to the box's surface, or null when the ray misses it or starts beyond it.</summary>
    internal float? Intersect(Ray ray)
    {
        var toLocal = transform.worldToLocalMatrix;
        var origin = Vector3.Transform(ray.origin, toLocal);
        var dir = Vector3.TransformNormal(ray.direction, toLocal);
        var min = center - size / 2;
        var max = center + size / 2;
        float tNear = float.NegativeInfinity, tFar = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = dir[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[axis] || o > max[axis]) return null;
                continue;
            }
            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tNear = Math.Max(tNear, t1);
            tFar = Math.Min(tFar, t2);
            if (tNear > tFar) return null;
        }
        if (tFar < 0) return null;
        return Math.Max(tNear, 0f);
    }
}
