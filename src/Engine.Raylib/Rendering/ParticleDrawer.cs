/*
 * Draws a particle system as one run of rlgl quads, pushing each particle's centre out along the
 * camera's right and up axes to get four world-space corners.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>Particles as small quads facing the camera, each in its own colour.</summary>
internal static class ParticleDrawer
{
    public static void Draw(ParticleSystem system, RlTexture texture, Camera camera)
    {
        if (system.particles.Count == 0) return;
        var (u0, v0, u1, v1) = SpriteUv(system.sprite, texture);
        var right = camera.transform.right;
        var up = camera.transform.up;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < system.particles.Count; i++)
        {
            var p = system.particles[i];
            var r = right * (p.size / 2);
            var u = up * (p.size / 2);
            p.color.Apply();
            // Counter-clockwise on screen from the top left, the winding OpenGL keeps; v0 belongs
            // to the upper edge.
            Corner(p.position - r + u, u0, v0);
            Corner(p.position - r - u, u0, v1);
            Corner(p.position + r - u, u1, v1);
            Corner(p.position + r + u, u1, v0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Pixel edges over texture size: x 64 to 128 in a 256-wide texture gives u 0.25 to 0.5.
    /// </summary>
    private static (float, float, float, float) SpriteUv(Sprite? sprite, RlTexture texture) =>
        sprite == null
            ? (0, 0, 1, 1)
            : (sprite.rect.xMin / texture.Width, sprite.rect.yMin / texture.Height, sprite.rect.xMax / texture.Width, sprite.rect.yMax / texture.Height);

    private static void Corner(Vector3 p, float u, float v)
    {
        // Must precede the vertex, which takes the coordinate current at that moment.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
