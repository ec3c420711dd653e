using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

/// <summary>Small scenes for the window tests: a camera 5 units in front of the table looking at it, cards, solid textures.</summary>
internal static class TestScene
{
    public static readonly Color background = new(0.1f, 0.1f, 0.12f);
    public static readonly Vector2 cardSize = new(2f, 2.8f);

    public static Camera Camera()
    {
        var go = new GameObject("Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -5);
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = background;
        return camera;
    }

    public static MeshRenderer Card(Vector3 position, Vector3 eulerAngles, Texture2D front, Texture2D? back = null)
    {
        var go = new GameObject("Card");
        go.transform.position = position;
        go.transform.eulerAngles = eulerAngles;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Quad(cardSize.X, cardSize.Y);
        renderer.material = new Material(front);
        renderer.backMaterial = back == null ? null : new Material(back);
        return renderer;
    }

    public static Texture2D Solid(Color c) => Texture2D.Solid(c, 8);

    /// <summary>A solid texture that lets go of its pixels once uploaded, which shows whether it was.</summary>
    public static Texture2D Repaintable(Color c)
    {
        var solid = Solid(c);
        return new Texture2D(solid.width, solid.height, (byte[])solid.pixels.Clone()) { repaint = () => (byte[])solid.pixels.Clone() };
    }

    /// <summary>An image whose four quarters have their own colours, to see which way round it lands.</summary>
    public static Texture2D Quarters(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
    {
        const int size = 16;
        var t = new Texture2D(size, size) { mipmaps = false };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                t.SetPixel(x, y, y < size / 2 ? (x < size / 2 ? topLeft : topRight) : (x < size / 2 ? bottomLeft : bottomRight));
        return t;
    }

    /// <summary>The pixel under a world point, as the engine's camera maps it.</summary>
    public static Color At(this ScreenCapture shot, Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return shot.GetPixel((int)p.X, (int)p.Y);
    }

    public static void Near(Color expected, Color actual, string what = "pixel", float tolerance = 0.04f)
    {
        var off = MathF.Max(MathF.Max(MathF.Abs(expected.r - actual.r), MathF.Abs(expected.g - actual.g)), MathF.Abs(expected.b - actual.b));
        Assert.True(off <= tolerance, $"{what}: expected about {expected}, got {actual}.");
    }

    public static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
