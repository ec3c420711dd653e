using Engine.Core;

namespace Solitaire.Services;

/// <summary>Runs the step routines of extension methods, which have no component of their own to run them on.</summary>
public sealed class ExtensionMethodHelper : Component
{
    /// <summary>The helper of the current scene, made on first use and again after a scene change has taken it away.</summary>
    public static ExtensionMethodHelper Instance =>
        GameObject.FindObjectOfType<ExtensionMethodHelper>() ?? new GameObject(nameof(ExtensionMethodHelper)).AddComponent<ExtensionMethodHelper>();
}
