using Engine.Routines;

namespace Engine.Scenes;

/// <summary>A background scene load. Progress runs to 0.9 while preparing and reaches 1 when the scene has switched.</summary>
public sealed class AsyncOperation : IAwaitable
{
    internal AsyncOperation(SceneDefinition scene)
    {
        Scene = scene;
        Steps = scene.Preload?.Invoke().GetEnumerator();
    }

    internal SceneDefinition Scene { get; }
    internal IEnumerator<float>? Steps { get; private set; }

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and waits; set it to switch.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? completed;

    internal bool Prepared => Steps == null;

    /// <summary>Runs one preparation step; answers whether preparation has finished.</summary>
    internal void StepPreload()
    {
        if (Steps == null) return;
        if (Steps.MoveNext())
        {
            progress = Math.Clamp(Steps.Current, 0f, 1f) * 0.9f;
            return;
        }
        Steps.Dispose();
        Steps = null;
        progress = 0.9f;
    }

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
