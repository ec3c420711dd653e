using Engine.Core;

namespace Engine.Scenes;

/// <summary>Scenes by name. A load replaces the current scene at the start of the next frame; objects marked to survive stay.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, SceneDefinition> scenes = new();
    private static SceneDefinition? pending;
    private static AsyncOperation? background;
    private static Scene active = new("");

    /// <summary>Raised after a scene's objects have been built.</summary>
    public static event Action<Scene>? sceneLoaded;

    public static Scene GetActiveScene() => active;

    public static void Register(SceneDefinition scene) => scenes[scene.Name] = scene;

    public static void Register(string name, Action build) => Register(new SceneDefinition(name, build));

    public static void LoadScene(string name)
    {
        pending = Find(name);
        background = null;
    }

    /// <summary>Prepares the scene over the coming frames and switches when ready (and allowed).</summary>
    public static AsyncOperation LoadSceneAsync(string name)
    {
        background = new AsyncOperation(Find(name));
        pending = null;
        return background;
    }

    internal static void Reset()
    {
        scenes.Clear();
        pending = null;
        background = null;
        active = new Scene("");
        sceneLoaded = null;
    }

    /// <summary>Switches to a scene that is due, or takes a background load a step further; answers whether either happened.</summary>
    internal static bool RunPendingLoad()
    {
        if (pending != null)
        {
            var scene = pending;
            pending = null;
            Switch(scene);
            return true;
        }
        if (background == null) return false;
        var op = background;
        if (!op.Prepared)
        {
            op.StepPreload();
            return true;
        }
        if (!op.allowSceneActivation) return false;
        background = null;
        Switch(op.Scene);
        op.Complete();
        return true;
    }

    private static SceneDefinition Find(string name) =>
        scenes.TryGetValue(name, out var scene)
            ? scene
            : throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));

    private static void Switch(SceneDefinition scene)
    {
        World.UnloadScene();
        active = new Scene(scene.Name);
        scene.Build();
        sceneLoaded?.Invoke(active);
    }
}
