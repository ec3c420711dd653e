using System.Numerics;

namespace Engine.Rendering;

/// <summary>What a camera's view depends on besides the renderers: its pose, lens, background, screen effects and the window size.</summary>
public readonly record struct CameraState(
    Camera camera, Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, Color background,
    Color colorFilter, float vignette, bool depthOfField, int width, int height)
{
    public static CameraState Of(Camera camera, int width, int height) => new(camera, camera.transform.position, camera.transform.rotation,
        camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, camera.backgroundColor,
        camera.postProcessing.colorFilter, camera.postProcessing.vignette, camera.postProcessing.depthOfField, width, height);
}
