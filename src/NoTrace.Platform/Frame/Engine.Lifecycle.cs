using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Scenes;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    bool _frameListDirty;
    readonly Snapshots<Transform> _endingChildren = new();

    /// <summary>
    /// Opens a build: objects and components created until the returned scope is disposed wake
    /// together afterwards, in hierarchy order (each component's OnCreate, then its OnEnable).
    /// Builds nest; only the outermost one wakes. While it is open this engine is the thread's
    /// current one, so the builder's roots and lookups land in it; the one before comes back after.
    /// </summary>
    public IDisposable BeginBuild()
    {
        _buildDepth++;
        var previous = _current;
        _current = this;
        return new BuildScope(this, previous);
    }

    /// <summary>True inside <see cref="BeginBuild"/>.</summary>
    public bool IsBuilding => _buildDepth > 0;

    sealed class BuildScope(Engine engine, Engine? previous) : IDisposable
    {
        bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            try { engine.EndBuild(); }
            finally { _current = previous; }
        }
    }

    void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Waking may build again (a component instantiating a template): take the lists first.
        var objects = _builtObjects.ToArray();
        var components = _builtComponents.ToArray();
        _builtObjects.Clear();
        _builtComponents.Clear();
        foreach (var o in objects) WakeTree(o);
        foreach (var c in components) if (c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    internal void NoteCreated(SceneObject o)
    {
        if (IsBuilding) _builtObjects.Add(o);
    }

    internal void NoteComponentAdded(Component c)
    {
        if (IsBuilding) _builtComponents.Add(c);
        else if (c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    void WakeTree(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++) Wake(comps[i]);
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) WakeTree(children[i].SceneObject);
    }

    void Wake(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Created)
        {
            c.Created = true;
            Call(c, Hook.Create);
        }
        MakeLive(c);
    }

    void MakeLive(Component c)
    {
        if (c.Live || c.IsDestroyed || !c.IsEnabledSelf || !c.SceneObject.ActiveInHierarchy) return;
        c.Live = true;
        if (c.Hooks.Any && !c.InFrameList)
        {
            c.InFrameList = true;
            _starting.Add(c);
            if (c.Hooks.Frame) _framing.Add(c);
            if (c.Hooks.LateFrame) _lateFraming.Add(c);
            if (c.Hooks.PhysicsStep) _stepping.Add(c);
        }
        Call(c, Hook.Enable);
    }

    void MakeDormant(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        Call(c, Hook.Disable);
    }

    /// <summary>Re-evaluates a behaviour after its enabled flag changed.</summary>
    internal void RefreshLive(Behaviour b)
    {
        if (!b.Created) return;
        if (b.Enabled) MakeLive(b);
        else MakeDormant(b);
    }

    internal void Activate(SceneObject o)
    {
        SetActiveFlags(o, true);
        if (!IsBuilding) WakeTree(o);
    }

    internal void Deactivate(SceneObject o)
    {
        Sleep(o);
        SetActiveFlags(o, false);
    }

    void Sleep(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++) MakeDormant(comps[i]);
        Routines.StopAllOn(o);
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Sleep(children[i].SceneObject);
    }

    static void SetActiveFlags(SceneObject o, bool parentActive)
    {
        bool now = parentActive && o.ActiveSelf;
        o.SetActiveInHierarchy(now);
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) SetActiveFlags(children[i].SceneObject, now);
    }

    internal void QueueDestroy(SceneObject o) => _destroyObjects.Add(o);

    internal void QueueDestroy(Component c) => _destroyComponents.Add(c);

    void ApplyDestroys()
    {
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            if (_destroyComponents.Count > 0)
            {
                var c = _destroyComponents[^1];
                _destroyComponents.RemoveAt(_destroyComponents.Count - 1);
                DestroyNow(c);
                continue;
            }
            var o = _destroyObjects[^1];
            _destroyObjects.RemoveAt(_destroyObjects.Count - 1);
            DestroyNow(o);
        }
    }

    /// <summary>Destroys an object and its subtree at once: OnDisable, then OnDestroy, then removal.</summary>
    void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        Sleep(o);
        EndComponents(o);
        o.Transform.Parent?.DetachChild(o.Transform);
        if (o.Transform.Parent is null) o.Scene.RemoveRoot(o);
        _frameListDirty = true;
    }

    void EndComponents(SceneObject o)
    {
        // A child's OnDestroy may reparent its siblings: end a copy of the children.
        int from = _endingChildren.Take(o.Transform.Children, out int to);
        for (int i = from; i < to; i++) EndComponents(_endingChildren[i].SceneObject);
        _endingChildren.Release(from);
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (c.Created) Call(c, Hook.Destroy);
            c.MarkDestroyed();
        }
        o.SetActiveInHierarchy(false);
        o.MarkDestroyed();
    }

    /// <summary>Destroys every root object of <paramref name="scene"/> at once, the last first.</summary>
    internal void DestroyRoots(Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--) DestroyNow(scene.Roots[i]);
    }

    void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        MakeDormant(c);
        if (c.Created) Call(c, Hook.Destroy);
        c.MarkDestroyed();
        c.SceneObject.RemoveComponent(c);
        if (c is Behaviour b) Routines.StopAll(b);
        _frameListDirty = true;
    }

    void CompactFrameList()
    {
        if (!_frameListDirty) return;
        _frameListDirty = false;
        Predicate<Component> destroyed = static c => c.IsDestroyed;
        _starting.RemoveAll(destroyed);
        _framing.RemoveAll(destroyed);
        _lateFraming.RemoveAll(destroyed);
        _stepping.RemoveAll(destroyed);
    }

    /// <summary>Delivers a trigger (enter, stay, exit) or contact notification to a component, absorbing faults.</summary>
    internal void DeliverPhysics(Component c, Hook hook, in Contact touch)
    {
        if (c.Faulted || c.IsDestroyed || !c.Hooks.Hears(hook)) return;
        try { c.InvokePhysics(hook, touch); }
        catch (Exception e) when (!RethrowExceptions) { ReportFault(c, hook.ToString(), e); }
    }

    /// <summary>Delivers a tap to every component of <paramref name="o"/>, absorbing faults.</summary>
    internal void DeliverTap(SceneObject o)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++) Call(comps[i], Hook.Tapped);
    }

    void Call(Component c, Hook hook)
    {
        if (c.Faulted) return;
        try { c.Invoke(hook); }
        catch (Exception e) when (!RethrowExceptions) { ReportFault(c, hook.ToString(), e); }
    }

    /// <summary>Logs a component's exception and takes the component out of the frame.</summary>
    internal void ReportFault(Component c, string where, Exception e)
    {
        c.Faulted = true;
        Log.Write($"{c.GetType().Name} on '{c.SceneObject.Name}' failed in {where} and was taken out of the frame: {e}");
    }

    /// <summary>Ends the game: every object is destroyed, the physics world released and the preferences written a last time.</summary>
    internal void Shutdown()
    {
        DestroyRoots(Scenes.ActiveScene);
        DestroyRoots(Scenes.Survivors);
        Physics.Dispose();
        _preferences?.Save();
        Log.Flush();
        if (_current == this) _current = null;
    }
}
