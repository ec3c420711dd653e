using System.Numerics;
using Engine.App;
using Engine.Collision;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A perspective camera looking along its +z axis, x right and y up. Screen points are pixels with the origin
/// at the top-left; a screen point's z, where it has one, is the distance along the camera's forward axis.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> enabledCameras = new();

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public Color backgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);
    /// <summary>Among enabled cameras the one with the highest depth draws the 3D view.</summary>
    public float depth { get; set; }
    public PostProcessProfile postProcessing { get; set; } = new();

    public float aspect => (float)Screen.width / Screen.height;

    /// <summary>The enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in enabledCameras)
                if (c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    /// <summary>The camera that draws the 3D view: the enabled one with the highest depth, the latest enabled on a tie.</summary>
    public static Camera? current
    {
        get
        {
            Camera? best = null;
            foreach (var c in enabledCameras)
                if (best == null || c.depth >= best.depth) best = c;
            return best;
        }
    }

    public static IReadOnlyList<Camera> allCameras => enabledCameras;

    /// <summary>World to camera space (x right, y up, z forward).</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position), out var m)
            ? m : Matrix4x4.Identity;

    /// <summary>Camera space to OpenGL clip space (x right, y up, depth −1 at the near plane to 1 at the far plane).</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            var f = 1f / MathF.Tan(fieldOfView * MathF.PI / 360f);
            var n = nearClipPlane;
            var fa = farClipPlane;
            return new Matrix4x4(
                f / aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (fa + n) / (fa - n), 1,
                0, 0, -2 * fa * n / (fa - n), 0);
        }
    }

    /// <summary>The ray from the near plane through the screen pixel, direction normalised.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var dir = Vector3.Normalize(ViewDirection(screen));
        var world = Vector3.Normalize(Vector3.Transform(dir, transform.rotation));
        var near = transform.position + world * (nearClipPlane / dir.Z);
        return new Ray(near, world);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>The world point under screen pixel (x, y) at distance z along the camera's forward axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        transform.position + Vector3.Transform(ViewDirection(new Vector2(screen.X, screen.Y)) * screen.Z, transform.rotation);

    /// <summary>Screen pixel (origin top-left) of a world point; z is its distance along the forward axis.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        var t = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var ndcX = local.X / (local.Z * t * aspect);
        var ndcY = local.Y / (local.Z * t);
        return new Vector3((ndcX + 1) / 2 * Screen.width, (1 - ndcY) / 2 * Screen.height, local.Z);
    }

    protected override void OnEnable() => enabledCameras.Add(this);
    protected override void OnDisable() => enabledCameras.Remove(this);

    internal static void Reset() => enabledCameras.Clear();

    /// <summary>Camera-space direction through the pixel, with z = 1.</summary>
    private Vector3 ViewDirection(Vector2 screen)
    {
        var t = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var ndcX = screen.X / Screen.width * 2 - 1;
        var ndcY = 1 - screen.Y / Screen.height * 2;
        return new Vector3(ndcX * t * aspect, ndcY * t, 1);
    }
}
