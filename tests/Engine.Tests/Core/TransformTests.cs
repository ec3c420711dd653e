/*
 * Checks Euler angle conversion, the composing of world poses from parents, and what reparenting
 * does to pose and activity. Expected positions are worked out by hand from simple turns and
 * scales. Rotations are compared by the absolute dot product of quaternions, because q and -q are
 * the same rotation. AssertClose compares positions with a small tolerance and also serves the
 * raycast tests.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public class TransformTests
{
    private readonly HeadlessHost host = new();

    public static TheoryData<float, float, float> Angles => new()
    {
        { 0, 180, 0 },
        { 30, 45, 60 },
        { 350, 10, 275 },
        { 0, 0, 90 },
    };

    [Fact]
    public void Half_turn_about_y_is_a_quaternion_with_unit_y()
    {
        var q = EulerAngles.ToQuaternion(new Vector3(0, 180, 0));
        // A half turn has sin(90°) = 1 as its y part; the sign is ignored since either one
        // describes the same turn.
        Assert.Equal(1f, MathF.Abs(q.Y), 5);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var go = new GameObject("e");
        go.transform.eulerAngles = new Vector3(90, 90, 0);
        // x by 90 tips +y onto +z, then y by 90 turns +z onto +x.
        AssertClose(new Vector3(1, 0, 0), go.transform.up);
        go.transform.eulerAngles = new Vector3(0, 90, 90);
        // z by 90 turns +x onto +y, y by 90 leaves +y.
        AssertClose(new Vector3(0, 1, 0), go.transform.TransformDirection(Vector3.UnitX));
    }

    [Theory]
    [MemberData(nameof(Angles))]
    public void Euler_angles_round_trip_through_the_quaternion(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        // The quaternions are compared, not the angles, as different angles can describe one
        // rotation: 350 and -10, for example.
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }

    [Fact]
    public void World_pose_composes_parent_scale_rotation_and_position()
    {
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.eulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0);

        // Scale comes first, then rotation, then position: (1, 0, 0) becomes (2, 0, 0), then (0,
        // 2, 0), then (10, 2, 0).
        AssertClose(new Vector3(10, 2, 0), child.transform.position);
        child.transform.position = new Vector3(10, 0, 5);
        // Setting the world position runs the same steps backwards: less the parent's position it
        // is (0, 0, 5), the turn about z leaves that alone, and halving gives 2.5.
        AssertClose(new Vector3(0, 0, 2.5f), child.transform.localPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_otherwise()
    {
        var a = new GameObject("a");
        a.transform.position = new Vector3(5, 5, 5);
        a.transform.eulerAngles = new Vector3(0, 180, 0);
        var card = new GameObject("card");
        card.transform.position = new Vector3(1, 2, 3);
        card.transform.eulerAngles = new Vector3(0, 0, 30);

        // The new parent is moved and turned, so the card's local pose has to change for its world
        // pose to stay.
        card.transform.SetParent(a.transform);
        AssertClose(new Vector3(1, 2, 3), card.transform.position);
        Assert.True(MathF.Abs(Quaternion.Dot(EulerAngles.ToQuaternion(new Vector3(0, 0, 30)), card.transform.rotation)) > 0.9999f);

        var local = card.transform.localPosition;
        var b = new GameObject("b");
        b.transform.position = new Vector3(-3, 0, 0);
        // Here the local position is kept instead, and the card moves in the world with its new
        // parent.
        card.transform.SetParent(b.transform, worldPositionStays: false);
        AssertClose(local, card.transform.localPosition);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var journal = new List<string>();
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var card = new GameObject("card");
        card.AddComponent(new Probe { Journal = journal });
        host.Step();
        journal.Clear();

        // No step follows, so both calls must happen inside SetParent itself. The p in the entries
        // is the probe's default label.
        card.transform.SetParent(hidden.transform);
        card.transform.SetParent(null);

        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable" }, journal);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        // b is already below a, so the move would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }

    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
