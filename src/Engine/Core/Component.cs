using System.Collections;
using Engine.Routines;

namespace Engine.Core;

/// <summary>
/// Base of every behaviour. Lifecycle, in order: <see cref="Awake"/> when added to an active object (or on its
/// first activation), <see cref="OnEnable"/> each time it becomes active and enabled, <see cref="Start"/> once
/// before its first <see cref="Update"/>, <see cref="Update"/> every frame while active and enabled,
/// <see cref="OnDisable"/> when deactivated, disabled or destroyed, <see cref="OnDestroy"/> once at the end of
/// the frame it was destroyed in; from the moment it is destroyed it gets no more Start or Update. Deactivating the object stops the component's step routines; disabling it
/// alone does not. Everything runs on the main thread.
/// </summary>
public abstract class Component
{
    private bool enabledValue = true;
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public string name => gameObject.name;
    public string tag => gameObject.tag;
    public bool IsDestroyed { get; internal set; }
    internal bool Awakened { get; private set; }
    internal bool IsEnabledState { get; private set; }
    internal bool Started { get; set; }
    internal bool DestroyPending { get; set; }
    /// <summary>To be destroyed at the end of this frame, with its object or on its own: it starts and updates no more.</summary>
    internal bool Doomed => DestroyPending || gameObject.Doomed;

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (!Awakened || IsDestroyed || !gameObject.activeInHierarchy) return;
            if (value) EnterEnabled();
            else ExitEnabled();
        }
    }

    public bool isActiveAndEnabled => IsEnabledState && !IsDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public bool CompareTag(string other) => gameObject.CompareTag(other);

    /// <summary>Runs the routine's first step now; later steps resume after each yielded wait. Owned by this component.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Scheduler.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => routine?.Stop();
    public void StopAllCoroutines() => Scheduler.StopAll(this);

    protected static void Destroy(GameObject? target) => GameObject.Destroy(target);
    protected static void Destroy(Component? target) => GameObject.Destroy(target);
    protected static void DontDestroyOnLoad(GameObject target) => GameObject.DontDestroyOnLoad(target);
    protected static T? FindObjectOfType<T>() where T : class => GameObject.FindObjectOfType<T>();
    protected static List<T> FindObjectsOfType<T>() where T : class => GameObject.FindObjectsOfType<T>();
    protected static GameObject Instantiate(Prefab prefab, Transform? parent = null) => GameObject.Instantiate(prefab, parent);

    internal void Attach(GameObject go)
    {
        if (owner != null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{owner.name}'.");
        owner = go;
    }

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!Awakened)
        {
            Awakened = true;
            Awake();
            if (IsDestroyed || !gameObject.activeInHierarchy) return;
        }
        if (enabledValue) EnterEnabled();
    }

    internal void Deactivate()
    {
        ExitEnabled();
        StopAllCoroutines();
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void RunDestroy()
    {
        ExitEnabled();
        StopAllCoroutines();
        IsDestroyed = true;
        if (Awakened) OnDestroy();
    }

    private void EnterEnabled()
    {
        if (IsEnabledState) return;
        IsEnabledState = true;
        OnEnable();
    }

    private void ExitEnabled()
    {
        if (!IsEnabledState) return;
        IsEnabledState = false;
        OnDisable();
    }
}
