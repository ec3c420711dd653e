using System.Numerics;
using Engine.Core;

namespace Engine.Collision;

/// <summary>Where a ray met a collider: the point and its distance from the ray's origin in world units.</summary>
public readonly record struct RaycastHit(BoxCollider collider, Vector3 point, float distance)
{
    public Transform transform => collider.transform;
    public GameObject gameObject => collider.gameObject;
}
