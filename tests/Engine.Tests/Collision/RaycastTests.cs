/*
 * Casts rays at boxes placed by the Box helper and checks which collider is hit, at what distance,
 * and what is left out. The rays run along +z from z = 0, so x and y choose the spot on a box and
 * z its depth. Sample points lie close to the edges on either side, so an extent that ignores
 * rotation or parent scale gives the wrong answer.
 */
using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Core;

namespace Engine.Tests.Collision;

public class RaycastTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Position and angles are set in world space, but size is in the object's own units, so
    /// rotation and scale still act on it.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3 euler, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    [Fact]
    public void The_nearest_of_overlapping_boxes_is_hit()
    {
        // The far box is made first, so returning the first collider found would fail. The near
        // face is at 19.5 - 0.05 = 19.45.
        Box("far", new Vector3(0, 0, 20), Vector3.Zero, new Vector3(2, 2, 0.1f));
        var near = Box("near", new Vector3(0, 0, 19.5f), Vector3.Zero, new Vector3(2, 2, 0.1f));

        Assert.True(Engine.Collision.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Same(near, hit.collider);
        Assert.Equal(19.45f, hit.distance, 3);
        TransformTests.AssertClose(new Vector3(0, 0, 19.45f), hit.point);
    }

    /// <summary>
    /// The turned box reaches 1 along x and 0.5 along y. Without the rotation, 0.9 would miss and
    /// 0.6 would hit.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, true)]
    [InlineData(1.2f, 0f, false)]
    [InlineData(0f, 0.45f, true)]
    [InlineData(0f, 0.6f, false)]
    public void A_rotated_box_is_hit_within_its_own_oriented_extent(float x, float y, bool hits)
    {
        // A 1 × 2 box turned 90° about z: it is 2 wide and 1 tall in the world.
        Box("card", new Vector3(0, 0, 10), new Vector3(0, 0, 90), new Vector3(1, 2, 0.1f));
        Assert.Equal(hits, Engine.Collision.Physics.Raycast(new Ray(new Vector3(x, y, 0), Vector3.UnitZ), out _));
    }

    /// <summary>
    /// Each box lies on the ray's line and is ruled out for a different reason, so a single broken
    /// rule makes the cast hit. The last one's near face is at 49.5, past the limit of 40.
    /// </summary>
    [Fact]
    public void Disabled_colliders_inactive_objects_far_hits_and_boxes_behind_are_ignored()
    {
        var off = Box("off", new Vector3(0, 0, 5), Vector3.Zero, Vector3.One);
        off.enabled = false;
        var hidden = Box("hidden", new Vector3(0, 0, 6), Vector3.Zero, Vector3.One);
        hidden.gameObject.SetActive(false);
        Box("behind", new Vector3(0, 0, -5), Vector3.Zero, Vector3.One);
        Box("beyond", new Vector3(0, 0, 50), Vector3.Zero, Vector3.One);

        Assert.False(Engine.Collision.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out _, maxDistance: 40));
    }

    [Fact]
    public void A_scaled_parent_scales_the_box()
    {
        var table = new GameObject("table");
        table.transform.localScale = new Vector3(3, 3, 1);
        var box = Box("child", new Vector3(0, 0, 10), Vector3.Zero, Vector3.One);
        // Keeping the local values lets the parent's scale act on the box: its half-width grows
        // from 0.5 to 1.5, so a ray at 1.4 hits. Keeping the world pose would cancel the scale.
        box.transform.SetParent(table.transform, worldPositionStays: false);

        Assert.True(Engine.Collision.Physics.Raycast(new Ray(new Vector3(1.4f, 0, 0), Vector3.UnitZ), out _));
    }
}
