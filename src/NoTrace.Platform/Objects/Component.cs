using NoTrace.Platform.Frame;
using NoTrace.Platform.Physics;

namespace NoTrace.Platform.Objects;

/// <summary>
/// Something attached to a <see cref="SceneObject"/>. The engine calls the hooks below; all are
/// optional. Lifetime: <see cref="OnCreate"/> once when the object is first active in the
/// hierarchy, <see cref="OnEnable"/>/<see cref="OnDisable"/> around every active period,
/// <see cref="OnStart"/> once before the first frame, <see cref="OnDestroy"/> at destruction.
/// </summary>
public abstract class Component
{
    SceneObject? _owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("The component is not attached.");

    /// <summary>The owner's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component takes part in frame hooks: its object is active and it is enabled.</summary>
    public bool IsActiveAndEnabled => _owner is { ActiveInHierarchy: true, IsDestroyed: false } && IsEnabledSelf && !IsDestroyed;

    /// <summary>Whether the component itself is switched on (always true for plain components).</summary>
    internal virtual bool IsEnabledSelf => true;

    internal bool Created;
    internal bool Live;
    internal bool Started;
    internal bool Faulted;
    internal bool DestroyPending;
    internal bool InFrameList;
    internal ComponentHooks Hooks = null!;

    internal void Attach(SceneObject owner)
    {
        _owner = owner;
        Hooks = ComponentHooks.For(GetType());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Invoke(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Tapped: OnTapped(); break;
        }
    }

    /// <summary>Calls a trigger hook with the other collider (<see cref="Contact.Other"/>) or the contact hook.</summary>
    internal void InvokePhysics(Hook hook, in Contact touch)
    {
        switch (hook)
        {
            case Hook.TriggerEnter: OnTriggerEnter(touch.Other); break;
            case Hook.TriggerStay: OnTriggerStay(touch.Other); break;
            case Hook.TriggerExit: OnTriggerExit(touch.Other); break;
            default: OnContact(touch); break;
        }
    }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        DestroyPending = true;
        SceneObject.Engine.QueueDestroy(this);
    }

    /// <summary>Shortcut for <c>SceneObject.GetComponent</c>.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Shortcut for <c>SceneObject.GetComponentInChildren</c>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Shortcut for <c>SceneObject.GetComponentsInChildren</c>.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Shortcut for <c>SceneObject.GetComponentInParent</c>.</summary>
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Once, when the object is first active in the hierarchy (after the whole built tree exists).</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame while active and enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while active and enabled; <see cref="Time.FrameDelta"/> is the frame's game seconds.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame after animators and tweens have advanced.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every physics step (<see cref="Time.PhysicsStep"/> game seconds), before the world steps.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when the component or its object is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider entered a trigger on this object (or this object's collider entered a trigger).</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step while a collider stays inside the trigger.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>A collider left the trigger (also when it was switched off or destroyed).</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Every physics step while this object's body touches another; carries the step's total impulse.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected virtual void OnTapped() { }
}
