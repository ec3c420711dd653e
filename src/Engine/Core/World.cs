/*
 * Holds flat lists of objects and components in registration order and drives start, update and
 * destruction over them. A destroy request only sets a flag and queues its target; FlushDestroyed
 * tears the targets down later, and Compact then takes dead entries out of the lists. RunUpdates
 * skips components whose Started is false, so the start pass has to reach them first. The passes
 * index into the shared list, so it must not shrink while one runs.
 */
namespace Engine.Core;

/// <summary>Every live object and component, the end-of-frame destroy queue and the per-frame component passes.</summary>
internal static class World
{
    private static readonly List<GameObject> objects = new();
    private static readonly List<Component> components = new();
    private static readonly List<GameObject> destroyObjects = new();
    private static readonly List<Component> destroyComponents = new();
    private static bool anyRemoved;

    public static int ComponentCount => components.Count;

    /// <summary>Forgets every object; ones still referenced from elsewhere read as destroyed from now on.</summary>
    public static void Reset()
    {
        // Only flags are set here; RunDestroy is not called, unlike in UnloadScene.
        foreach (var c in components) c.IsDestroyed = true;
        foreach (var go in objects) go.IsDestroyed = true;
        objects.Clear();
        components.Clear();
        destroyObjects.Clear();
        destroyComponents.Clear();
        anyRemoved = false;
    }

    public static void Register(GameObject go) => objects.Add(go);
    public static void Register(Component c) => components.Add(c);

    public static void QueueDestroy(GameObject? go)
    {
        // The pending flag keeps a target from being queued twice and lets Doomed cover its
        // descendants before the flush.
        if (go == null || go.IsDestroyed || go.DestroyPending) return;
        go.DestroyPending = true;
        destroyObjects.Add(go);
    }

    public static void QueueDestroy(Component? c)
    {
        if (c == null || c.IsDestroyed || c.DestroyPending) return;
        c.DestroyPending = true;
        destroyComponents.Add(c);
    }

    public static void MarkPersistent(GameObject go)
    {
        // UnloadScene tests the flag on roots only, so it has to sit on the topmost object.
        var root = go;
        while (root.transform.parent != null) root = root.transform.parent.gameObject;
        root.Persistent = true;
    }

    /// <summary>Calls Start on enabled components that have not started; ones added meanwhile wait a frame.</summary>
    public static void RunStarts()
    {
        // The count is fixed up front because a Start may register more components at the end of
        // the list; a foreach would throw on such an addition.
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (!c.Started && c.isActiveAndEnabled && !c.Doomed) c.RunStart();
        }
    }

    public static void RunUpdates()
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.Started && c.isActiveAndEnabled && !c.Doomed) c.Update();
        }
    }

    /// <summary>Applies the destroys queued this frame, then drops dead entries from the registries.</summary>
    public static void FlushDestroyed()
    {
        // Teardown can queue further destroys, so each round copies and empties the queues, and
        // the loop runs until both stay empty.
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var goes = destroyObjects.ToArray();
            var comps = destroyComponents.ToArray();
            destroyObjects.Clear();
            destroyComponents.Clear();
            foreach (var c in comps) DestroyComponent(c);
            foreach (var go in goes) DestroyNow(go);
        }
        Compact();
    }

    /// <summary>Destroys every object that does not survive scene changes, at once.</summary>
    public static void UnloadScene()
    {
        // Only roots are picked: children go down with their root, and a persistent root keeps its
        // whole tree.
        foreach (var go in objects.ToArray())
            if (go.transform.parent == null && !go.Persistent) DestroyNow(go);
        Compact();
    }

    public static T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.isActiveAndEnabled) return t;
        return null;
    }

    public static List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (c is T t && c.isActiveAndEnabled) found.Add(t);
        return found;
    }

    public static GameObject? FindByName(string name)
    {
        // Among equal names the earliest registered wins; an object queued for destruction is
        // still found until the flush.
        foreach (var go in objects)
            if (!go.IsDestroyed && go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public static IEnumerable<GameObject> Roots()
    {
        // Runs lazily over the live list, so registering an object between two steps makes the
        // next step throw.
        foreach (var go in objects)
            if (!go.IsDestroyed && go.transform.parent == null) yield return go;
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        c.RunDestroy();
        c.gameObject.RemoveComponent(c);
        anyRemoved = true;
    }

    private static void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Children go first, and each detaches itself from this list, hence the copy.
        foreach (var child in go.transform.Children.ToArray()) DestroyNow(child.gameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponent(c);
        go.IsDestroyed = true;
        anyRemoved = true;
        go.transform.parent?.DetachChild(go.transform);
    }

    private static void Compact()
    {
        // Spares both full scans when nothing was destroyed since the last compaction.
        if (!anyRemoved) return;
        objects.RemoveAll(o => o.IsDestroyed);
        components.RemoveAll(c => c.IsDestroyed);
        anyRemoved = false;
    }
}
