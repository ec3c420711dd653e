using Engine.UI;

namespace Engine.Core;

/// <summary>A node of the scene: a transform, components, a tag, a layer and an active switch.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelfValue = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, rect: false)
    {
    }

    private GameObject(string name, Transform? parent, bool rect)
    {
        this.name = name;
        transform = rect ? new RectTransform(this) : new Transform(this);
        World.Register(this);
        if (parent != null) transform.SetParent(parent, worldPositionStays: false);
    }

    /// <summary>An object whose transform is a <see cref="RectTransform"/>, for UI.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, rect: true);

    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{name}' has no RectTransform.");
    public bool activeSelf => activeSelfValue;
    public bool activeInHierarchy => activeSelfValue && (transform.parent?.gameObject.activeInHierarchy ?? true);
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending { get; set; }
    /// <summary>Whether it or an object above it is to be destroyed at the end of this frame.</summary>
    internal bool Doomed => DestroyPending || (transform.parent?.gameObject.Doomed ?? false);
    internal bool Persistent { get; set; }
    internal IReadOnlyList<Component> Components => components;

    public bool CompareTag(string other) => tag == other;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches an already-built component; it wakes and enables at once when the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.Register(component);
        if (activeInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or up its parents, skipping inactive objects unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t != null; t = t.parent)
            if ((includeInactive || t.gameObject.activeInHierarchy) && t.gameObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var all = GetComponentsInChildren<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Components of this object and its descendants, depth first in child order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;
    }

    public void SetActive(bool value)
    {
        if (activeSelfValue == value) return;
        var was = activeInHierarchy;
        activeSelfValue = value;
        if (was != activeInHierarchy) HierarchyActivationChanged(!was);
    }

    public static void Destroy(GameObject? target) => World.QueueDestroy(target);
    public static void Destroy(Component? target) => World.QueueDestroy(target);
    public static void DontDestroyOnLoad(GameObject target) => World.MarkPersistent(target);
    public static T? FindObjectOfType<T>() where T : class => World.FindObjectOfType<T>();
    public static List<T> FindObjectsOfType<T>() where T : class => World.FindObjectsOfType<T>();

    /// <summary>Builds a copy from a template factory and parents it without moving its local pose.</summary>
    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) => prefab.Instantiate(parent);

    public static GameObject? Find(string objectName) => World.FindByName(objectName);

    internal void ParentChanged(bool wasActive)
    {
        if (wasActive != activeInHierarchy) HierarchyActivationChanged(!wasActive);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void HierarchyActivationChanged(bool nowActive)
    {
        foreach (var c in components.ToArray())
            if (nowActive) c.Activate();
            else c.Deactivate();
        foreach (var child in transform.Children.ToArray())
            if (child.gameObject.activeSelf) child.gameObject.HierarchyActivationChanged(nowActive);
    }

    private static void Collect<T>(GameObject go, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        foreach (var c in go.components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        foreach (var child in go.transform.Children)
            Collect(child.gameObject, found, includeInactive);
    }
}
