/*
 * Turns a sprite into four world-space corners and adds them to raylib's batch, so the caller must
 * have set the view matrices and must flush before drawing anything that bypasses the batch.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>A sprite as a quad in its object's x–y plane, sized by the sprite's world size and the object's scale.</summary>
internal static class SpriteDrawer
{
    public static void Draw(SpriteRenderer renderer, RlTexture texture)
    {
        var sprite = renderer.sprite!;
        var size = sprite.worldSize;
        // The pivot is a fraction of the size and lands on the object's origin: pivot 0.5 with
        // width 2 spans x from -1 to 1.
        var x0 = -sprite.pivot.X * size.X;
        var y0 = -sprite.pivot.Y * size.Y;
        var (u0, u1) = (sprite.rect.xMin / texture.Width, sprite.rect.xMax / texture.Width);
        // yMin goes to the quad's high-y corners; the flips below swap only texture coordinates,
        // so outline and pivot stay put.
        var (vTop, vBottom) = (sprite.rect.yMin / texture.Height, sprite.rect.yMax / texture.Height);
        if (renderer.flipX) (u0, u1) = (u1, u0);
        if (renderer.flipY) (vTop, vBottom) = (vBottom, vTop);
        var m = renderer.transform.localToWorldMatrix;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        renderer.color.Apply();
        Corner(m, x0, y0 + size.Y, u0, vTop);
        Corner(m, x0, y0, u0, vBottom);
        Corner(m, x0 + size.X, y0, u1, vBottom);
        Corner(m, x0 + size.X, y0 + size.Y, u1, vTop);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Matrix4x4 m, float x, float y, float u, float v)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), m);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
