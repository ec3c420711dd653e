using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// Draws with the engine camera's own matrices rather than a raylib camera, so what lands on screen is exactly
/// what <see cref="Camera.WorldToScreenPoint"/> answers. Raylib takes matrices transposed from System.Numerics'.
/// </summary>
internal static class ViewPass
{
    public static void Begin(Camera camera, Shader shader)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(camera.projectionMatrix));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(camera.worldToCameraMatrix));
        Rlgl.EnableDepthTest();
        RL.BeginShaderMode(shader);
    }

    public static void End()
    {
        RL.EndShaderMode();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }
}
