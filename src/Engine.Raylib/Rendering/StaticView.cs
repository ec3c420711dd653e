/*
 * Copies the camera's pose, lens settings and background with the pixel size into a record struct,
 * so comparing two snapshots with == reveals a change in any value.
 */
using System.Numerics;

namespace Engine.Raylib;

/// <summary>The camera and window the static layer was drawn for.</summary>
internal readonly record struct StaticView(Camera camera, Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, Color background, int width, int height)
{
    public static StaticView Of(Camera camera, int width, int height) => new(camera, camera.transform.position, camera.transform.rotation,
        camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, camera.backgroundColor, width, height);
}
