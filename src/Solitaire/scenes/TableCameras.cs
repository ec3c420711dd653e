/*
 * Creates the table's two cameras. Angled and TopDown take their places from TableGeometry, moved
 * back by backOff, and both finish in Configure, which gives them the same clip range and
 * background colour.
 */
using Engine.Core;
using Engine.Rendering;

namespace Solitaire.Scenes;

/// <summary>The two views of the table: from the player's seat at an angle, and straight down.</summary>
public static class TableCameras
{
    public static Camera Angled(float backOff)
    {
        var go = new GameObject("AngleCamera") { tag = "MainCamera" };
        go.transform.position = TableGeometry.AngledCameraAt(backOff);
        go.transform.eulerAngles = TableGeometry.AngledCameraEuler;
        return Configure(go);
    }

    public static Camera TopDown(float backOff)
    {
        var go = new GameObject("TopDownCamera");
        // No rotation is set, so the camera keeps looking along +z, square on to the table.
        go.transform.position = TableGeometry.TopDownCameraAt(backOff);
        return Configure(go);
    }

    private static Camera Configure(GameObject go)
    {
        var camera = go.AddComponent<Camera>();
        camera.nearClipPlane = 1f;
        // From the top-down camera the table is 20 + 10.8 = 30.8 units away, so a backOff above
        // 69.2 would push it past this plane.
        camera.farClipPlane = 100f;
        camera.backgroundColor = Color.FromHex("#0B2A18");
        return camera;
    }
}
