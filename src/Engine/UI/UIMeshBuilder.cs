using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Turns one graphic's local geometry into draw-list vertices and commands: positions go through the element's
/// local-to-screen affine, colours take the graphic's colour, and consecutive triangles that share a texture and clip
/// join one command.
/// </summary>
internal sealed class UIMeshBuilder
{
    private readonly List<UIVertex> vertices;
    private readonly List<UIDrawCommand> commands;
    private Matrix3x2 toScreen;
    private Color color;
    private Texture2D? texture;
    private bool clipped;
    private Rect clip;
    private int sealedCommands;

    public UIMeshBuilder(List<UIVertex> vertices, List<UIDrawCommand> commands)
    {
        this.vertices = vertices;
        this.commands = commands;
    }

    public int commandCount => commands.Count;
    public int vertexCount => vertices.Count;

    /// <summary>Keeps the commands recorded so far as they are: what comes next starts a command of its own.</summary>
    public void Seal() => sealedCommands = commands.Count;

    public void Begin(in UINode node, Color graphicColor, Texture2D? graphicTexture)
    {
        toScreen = node.toScreen;
        color = graphicColor with { a = graphicColor.a * node.alpha };
        texture = graphicTexture;
        clipped = node.clipped;
        clip = node.clip;
    }

    /// <summary>A quad; its texture coordinates come from where it lies in <paramref name="area"/>, which <paramref name="uv"/> covers.</summary>
    public void AddQuad(Rect quad, Rect area, Rect uv)
    {
        var bl = new Vector2(quad.xMin, quad.yMin);
        var tl = new Vector2(quad.xMin, quad.yMax);
        var tr = new Vector2(quad.xMax, quad.yMax);
        var br = new Vector2(quad.xMax, quad.yMin);
        AddTriangle(bl, tl, tr, area, uv);
        AddTriangle(bl, tr, br, area, uv);
    }

    /// <summary>A triangle in local units, wound counter-clockwise as seen on screen.</summary>
    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Rect area, Rect uv)
    {
        var sa = Vector2.Transform(a, toScreen);
        var sb = Vector2.Transform(b, toScreen);
        var sc = Vector2.Transform(c, toScreen);
        if (Cross(sb - sa, sc - sa) > 0)
        {
            (sb, sc) = (sc, sb);
            (b, c) = (c, b);
        }
        ExtendTriangles();
        vertices.Add(new UIVertex(sa, UV(a, area, uv), color));
        vertices.Add(new UIVertex(sb, UV(b, area, uv), color));
        vertices.Add(new UIVertex(sc, UV(c, area, uv), color));
    }

    /// <summary>One line of text whose top-left is <paramref name="topLeft"/> in local units.</summary>
    public void AddText(string line, Vector2 topLeft, float fontPixels, FontStyle style)
    {
        var at = Vector2.Transform(topLeft, toScreen);
        commands.Add(new UIDrawCommand(UIDrawKind.Text, null, vertices.Count, 0, line, at, fontPixels, color, clipped, clip) { fontStyle = style });
    }

    private void ExtendTriangles()
    {
        var last = commands.Count - 1;
        if (last >= sealedCommands && commands[last] is { kind: UIDrawKind.Triangles } previous && previous.texture == texture
            && previous.clipped == clipped && (!clipped || previous.clip == clip))
        {
            commands[last] = previous with { vertexCount = previous.vertexCount + 3 };
            return;
        }
        commands.Add(new UIDrawCommand(UIDrawKind.Triangles, texture, vertices.Count, 3, null, default, 0, Color.white, clipped, clip));
    }

    /// <summary>Texture coordinates of a local point: <paramref name="uv"/>'s y is its top (v grows downwards).</summary>
    private static Vector2 UV(Vector2 p, Rect area, Rect uv)
    {
        var fx = area.width > 0 ? (p.X - area.xMin) / area.width : 0;
        var fy = area.height > 0 ? (area.yMax - p.Y) / area.height : 0;
        return new Vector2(uv.x + fx * uv.width, uv.y + fy * uv.height);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
