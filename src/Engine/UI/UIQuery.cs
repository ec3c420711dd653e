using Engine.Core;

namespace Engine.UI;

/// <summary>Component look-ups that, unlike <see cref="GameObject.GetComponent{T}"/>, see only enabled components.</summary>
internal static class UIQuery
{
    public static T? Enabled<T>(GameObject go) where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].isActiveAndEnabled) return t;
        return null;
    }

    /// <summary>The nearest object from <paramref name="go"/> up its parents that has an enabled <typeparamref name="T"/>.</summary>
    public static GameObject? HandlerInParents<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (Enabled<T>(t.gameObject) != null) return t.gameObject;
        return null;
    }
}
