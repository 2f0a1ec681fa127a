using NoTrace.Platform.Frame;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.UI;

namespace NoTrace.Platform.Objects;

/// <summary>
/// A node of the scene graph: a name, a tag, a layer, a <see cref="Transform"/> and components.
/// Created objects join the active scene (or their parent's). A destroyed object stays a valid
/// reference; code that may outlive it tests <see cref="IsDestroyed"/>.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> _components = new();
    readonly Engine _engine;
    bool _activeSelf = true;
    int _layer;

    /// <summary>
    /// Creates an active object under <paramref name="parent"/>, in its parent's engine and scene; a
    /// root (no parent) joins the active scene of the calling thread's engine, which inside a build
    /// is the engine building.
    /// </summary>
    public SceneObject(string name, Transform? parent = null)
    {
        _engine = parent?.SceneObject._engine ?? Engine.Current ?? throw new InvalidOperationException("Scene objects need a running engine.");
        Name = name;
        Transform = new Transform(this);
        if (parent is null)
        {
            Scene = _engine.Scenes.ActiveScene;
            Scene.AddRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            Scene = parent.SceneObject.Scene;
            Transform.SetParent(parent, keepWorld: false);
        }
        _engine.NoteCreated(this);
    }

    /// <summary>The object's name (used by <see cref="Transform.Find"/>).</summary>
    public string Name { get; set; }

    /// <summary>A free-form tag ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics and query layer, 0..31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0..31.");
            if (_layer == value) return;
            _layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    /// <summary>Raised after <see cref="Layer"/> changes (the physics layer re-filters its bodies).</summary>
    internal event Action<SceneObject>? LayerChanged;

    /// <summary>The object's transform.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to.</summary>
    public Scene Scene { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the object has been destroyed (at the end of the frame that asked for it).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> until the destruction takes effect.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object's components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal Engine Engine => _engine;

    /// <summary>Sets the object's own active flag; components wake or sleep with the hierarchy.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Adds a component; outside a build it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        CountListener(c.Hooks, +1);
        if (c is RectTransform rect) _rect ??= rect;
        else if (c is Canvas canvas) _canvas ??= canvas;
        _engine.NoteComponentAdded(c);
        return c;
    }

    // Layout asks for these up the whole chain whenever an anchor moves: kept here instead of searched for.
    RectTransform? _rect;
    Canvas? _canvas;

    /// <summary>The first live <see cref="RectTransform"/> of this object, or null (as <see cref="GetComponent{T}"/> finds it).</summary>
    internal RectTransform? Rect => _rect is { IsDestroyed: true } ? GetComponent<RectTransform>() : _rect;

    /// <summary>The first live <see cref="UI.Canvas"/> of this object, or null (as <see cref="GetComponent{T}"/> finds it).</summary>
    internal Canvas? Canvas => _canvas is { IsDestroyed: true } ? GetComponent<Canvas>() : _canvas;

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its descendants, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and its descendants, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Appends every <typeparamref name="T"/> of this subtree to <paramref name="into"/> (no allocation).</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        // Indexed: a foreach over the read-only view boxes an enumerator at every level.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SceneObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        IsDestroyPending = true;
        _engine.QueueDestroy(this);
    }

    /// <summary>Keeps this root object (and its subtree) alive across scene loads.</summary>
    public void SurviveLoads()
    {
        if (Transform.Parent is not null) Transform.SetParent(null);
        _engine.Scenes.MoveToSurvivors(this);
    }

    internal void RemoveComponent(Component c)
    {
        if (!_components.Remove(c)) return;
        CountListener(c.Hooks, -1);
        if (c == _rect) _rect = GetComponent<RectTransform>();
        if (c == _canvas) _canvas = GetComponent<Canvas>();
    }

    /// <summary>How many of this object's components hear contacts; the physics world gathers none for pairs nobody hears.</summary>
    internal int ContactListeners { get; private set; }

    int _enterListeners, _stayListeners, _exitListeners;

    /// <summary>Whether a component of this object hears the trigger or contact hook <paramref name="hook"/>: most physics events reach objects that hear none.</summary>
    internal bool Hears(Hook hook) => hook switch
    {
        Hook.TriggerEnter => _enterListeners > 0,
        Hook.TriggerStay => _stayListeners > 0,
        Hook.TriggerExit => _exitListeners > 0,
        _ => ContactListeners > 0,
    };

    void CountListener(ComponentHooks hooks, int change)
    {
        if (hooks.TriggerEnter) _enterListeners += change;
        if (hooks.TriggerStay) _stayListeners += change;
        if (hooks.TriggerExit) _exitListeners += change;
        if (!hooks.Contact) return;
        ContactListeners += change;
        _engine.Physics.ContactListeners += change;
    }

    internal int RootIndex() => Scene.RootIndexOf(this);

    internal void SetRootIndex(int index) => Scene.MoveRoot(this, index);

    internal void OnParentChanged(bool wasRoot)
    {
        var parent = Transform.Parent;
        if (wasRoot && parent is not null) Scene.RemoveRoot(this);
        if (parent is null)
        {
            if (!wasRoot) Scene.AddRoot(this);
        }
        else if (parent.SceneObject.Scene != Scene)
        {
            SetSceneRecursive(parent.SceneObject.Scene);
        }
        RefreshActive();
        _engine.Physics.Reparented(this);
    }

    /// <summary>Moves this object and its subtree to <paramref name="scene"/> (the caller keeps the roots list).</summary>
    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SceneObject.SetSceneRecursive(scene);
    }

    void RefreshActive()
    {
        bool now = _activeSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy) return;
        if (now) _engine.Activate(this);
        else _engine.Deactivate(this);
    }

    internal void SetActiveInHierarchy(bool value) => ActiveInHierarchy = value;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsDestroyPending = false;
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
