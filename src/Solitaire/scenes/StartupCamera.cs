using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Solitaire.Scenes;

/// <summary>The plain camera of the start-up scenes, looking along +z at what stands in front of it.</summary>
public static class StartupCamera
{
    public static Camera Build(Vector3 at, Color background, float vignette)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = at;
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = background;
        camera.postProcessing = new PostProcessProfile { vignette = vignette };
        return camera;
    }
}
