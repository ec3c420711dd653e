using Engine.App;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// Draws the UI draw list over the 3D view in order: triangles through raylib's batch (either winding, so no
/// culling), text through the font library, each scissored to its clip rect within the area being drawn.
/// </summary>
internal sealed class UIRenderer
{
    private readonly TextureCache textures;
    private readonly FontLibrary fonts;
    private PixelArea area;
    private PixelArea scissor;

    public UIRenderer(TextureCache textures, FontLibrary fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    /// <summary>Draws commands <paramref name="from"/> up to (not including) <paramref name="to"/> inside <paramref name="within"/>, and leaves the scissor there.</summary>
    public void Draw(IReadOnlyList<UIDrawCommand> commands, IReadOnlyList<UIVertex> vertices, int frame, int from, int to, PixelArea within)
    {
        area = within;
        scissor = within;
        within.Scissor();
        Rlgl.DisableBackfaceCulling();
        for (var i = from; i < to; i++)
        {
            var command = commands[i];
            Clip(command.clipped ? command.clip : null);
            if (command.kind == UIDrawKind.Triangles) Triangles(command, vertices, frame);
            else if (!string.IsNullOrEmpty(command.text)) Text(command);
        }
        Clip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void Triangles(UIDrawCommand command, IReadOnlyList<UIVertex> vertices, int frame)
    {
        // rlgl opens a draw for a new texture without setting its mode, and opening one for a new mode resets its
        // texture: after a picture of another texture these triangles would be drawn as quads, and every quad after
        // them (text) from the wrong vertices. Naming the texture on both sides of Begin gives the draw both.
        if (command.texture is { shownShare: > 0 } sized) sized.ShowUpTo(ShownShare(command, vertices));
        var texture = textures.Get(command.texture, frame).Id;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        var end = command.firstVertex + command.vertexCount;
        for (var v = command.firstVertex; v < end; v++)
        {
            var vertex = vertices[v];
            vertex.color.Apply();
            Rlgl.TexCoord2f(vertex.uv.X, vertex.uv.Y);
            Rlgl.Vertex2f(vertex.position.X, vertex.position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The share of the window's height the whole texture would cover at the scale these triangles draw it.</summary>
    private static float ShownShare(UIDrawCommand command, IReadOnlyList<UIVertex> vertices)
    {
        var (top, bottom, uvTop, uvBottom) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (var v = command.firstVertex; v < command.firstVertex + command.vertexCount; v++)
        {
            var (y, uv) = (vertices[v].position.Y, vertices[v].uv.Y);
            (top, bottom, uvTop, uvBottom) = (MathF.Min(top, y), MathF.Max(bottom, y), MathF.Min(uvTop, uv), MathF.Max(uvBottom, uv));
        }
        var uvSpan = uvBottom - uvTop;
        return uvSpan > 0 ? (bottom - top) / uvSpan / Screen.height : 0;
    }

    private void Text(UIDrawCommand command) =>
        fonts.Face(command.fontSize, command.fontStyle == FontStyle.Bold).Draw(command.text!, command.position, command.fontSize, command.color.ToRaylib());

    private void Clip(Rect? clip)
    {
        var next = clip is { } r ? Covering(r).Intersect(area) : area;
        if (next == scissor) return;
        scissor = next;
        next.Scissor();
    }

    private static PixelArea Covering(Rect r)
    {
        var x = (int)MathF.Floor(r.xMin);
        var y = (int)MathF.Floor(r.yMin);
        return new PixelArea(x, y, Math.Max(0, (int)MathF.Ceiling(r.xMax) - x), Math.Max(0, (int)MathF.Ceiling(r.yMax) - y));
    }
}
