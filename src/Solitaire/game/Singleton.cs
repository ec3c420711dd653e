using Engine.Core;

namespace Solitaire.Game;

/// <summary>A component with one live instance; a second one destroys its own object as soon as it is created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? instance;

    /// <summary>The live instance, or null when there is none (a destroyed one counts as none).</summary>
    public static T? Instance => instance is { IsDestroyed: false } ? instance : null;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = (T)this;
    }
}
