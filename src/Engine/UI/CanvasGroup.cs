using Engine.Core;

namespace Engine.UI;

/// <summary>Settings for a whole subtree: its alpha multiplies everything below, and it can switch off input below.</summary>
public sealed class CanvasGroup : Component
{
    private float alphaValue = 1f;

    public float alpha { get => alphaValue; set => alphaValue = Math.Clamp(value, 0f, 1f); }
    /// <summary>False makes every selectable below not interactable.</summary>
    public bool interactable { get; set; } = true;
    /// <summary>False hides every graphic below from the UI ray cast.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Whether every enabled group from the object up its parents allows interaction.</summary>
    internal static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (UIQuery.Enabled<CanvasGroup>(t.gameObject) is { interactable: false }) return false;
        return true;
    }
}
