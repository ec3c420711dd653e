/*
 * Checks the camera's conversions between pixels and world space against each other, against
 * hand-computed geometry and against its matrices, then checks which camera counts as current.
 * MakeCamera places a tagged camera with a 40 degree vertical field of view unless told otherwise.
 * The expected numbers assume a screen of 1280 by 720 pixels, with the origin at the top left and
 * Y growing downwards.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Core;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private readonly HeadlessHost host = new();

    private static Camera MakeCamera(Vector3 position, Vector3 euler, float fov = 40)
    {
        var go = new GameObject("camera") { tag = "MainCamera" };
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        return cam;
    }

    /// <summary>
    /// The centre, the first pixel, the last pixel and a point off both axes, so a swapped or
    /// mirrored axis shows up.
    /// </summary>
    public static TheoryData<float, float> Pixels => new()
    {
        { 640, 360 },
        { 0, 0 },
        { 1279, 719 },
        { 100, 650 },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void Screen_points_round_trip_through_world_space_from_an_angled_camera(float x, float y)
    {
        var cam = MakeCamera(new Vector3(0, -8, -5), new Vector3(-30, 0, 0));

        var world = cam.ScreenToWorldPoint(new Vector3(x, y, 20));
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(20, back.Z, 3);

        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        // Only X and Y are compared, because a point anywhere along the ray must land on the pixel
        // it was cast from.
        var onRay = cam.WorldToScreenPoint(ray.GetPoint(15));
        Assert.Equal(x, onRay.X, 2);
        Assert.Equal(y, onRay.Y, 2);
    }

    [Fact]
    public void Screen_origin_is_top_left_and_the_centre_looks_forward()
    {
        var cam = MakeCamera(new Vector3(0, 0, -10), Vector3.Zero);
        // The centre pixel at depth 20 lies straight ahead: from z = -10 that gives z = 10.
        TransformTests.AssertClose(new Vector3(0, 0, 10), cam.ScreenToWorldPoint(new Vector3(640, 360, 20)));
        var topLeft = cam.ScreenToWorldPoint(new Vector3(0, 0, 20));
        Assert.True(topLeft.X < 0 && topLeft.Y > 0);
        // Half of the 40 degree view is 20 degrees, so at depth 20 the top edge is tan(20°) × 20 ≈
        // 7.28 up; the aspect ratio widens that to about 12.94 sideways.
        var half = MathF.Tan(20 * MathF.PI / 180) * 20;
        Assert.Equal(half, topLeft.Y, 3);
        Assert.Equal(half * 1280 / 720, -topLeft.X, 3);
    }

    [Fact]
    public void The_projection_matrix_agrees_with_world_to_screen()
    {
        var cam = MakeCamera(new Vector3(1, -6, -4), new Vector3(-25, 5, 0));
        var world = new Vector3(2, 3, 19.7f);

        // System.Numerics multiplies row vectors from the left, so the view matrix must come
        // before the projection.
        var clip = Vector4.Transform(new Vector4(world, 1), cam.worldToCameraMatrix * cam.projectionMatrix);
        var px = (clip.X / clip.W + 1) / 2 * Screen.width;
        // Clip Y points up while screen Y points down, hence the subtraction: a ratio of 1 gives
        // row 0, and -1 gives Screen.height.
        var py = (1 - clip.Y / clip.W) / 2 * Screen.height;
        var expected = cam.WorldToScreenPoint(world);
        Assert.Equal(expected.X, px, 2);
        Assert.Equal(expected.Y, py, 2);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void The_current_camera_is_the_enabled_one_with_the_highest_depth()
    {
        var angled = MakeCamera(Vector3.Zero, Vector3.Zero);
        var top = MakeCamera(Vector3.Zero, Vector3.Zero);
        top.depth = 1;
        Assert.Same(top, Camera.current);
        // Deactivating the game object takes its camera out of the choice, although its depth is
        // still the highest.
        top.gameObject.SetActive(false);
        Assert.Same(angled, Camera.current);
        Assert.Same(angled, Camera.main);
    }
}
