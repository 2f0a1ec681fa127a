using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<Collider> _dirtyColliders = new();
    readonly List<Rigidbody> _dirtyBodies = new();
    readonly List<Collider> _subtreeColliders = new();
    readonly List<RigidBodyShape> _solidShapes = new();
    readonly List<ColliderShape> _triggerShapes = new();
    readonly List<ColliderShape> _queryShapes = new();
    // Scratch for a rebuild: a body is reshaped whenever its scale changes, which may be every frame.
    Vec3[] _offsets = [];
    Quaternion[] _rotations = [];
    RigidBodyShape[] _primitives = [];
    ColliderShape?[] _previousShapes = [];
    Action<SceneObject>? _layerChanged;

    internal void Add(Rigidbody rb)
    {
        if (_disposed || rb.Body is not null) return;
        if (rb.Id == 0) rb.Id = _nextId++;
        var pose = WorldPose.Of(rb.Transform);
        var body = World.CreateRigidBody();
        JitterInternals.MakeRoom(body);
        body.Tag = rb;
        body.Position = pose.Position.ToJ();
        body.Orientation = pose.Rotation.ToJ();
        rb.Configure(body);
        rb.Body = body;
        rb.CenterOfMass = Vec3.Zero;
        rb.SyncedPose = pose;
        _bodies.Add(rb);
        _bodiesChanged = true;
        // Colliders below (static so far, or an ancestor body's) now belong to this body.
        ResolveSubtree(rb.SceneObject);
        MarkDirty(rb);
    }

    /// <summary>An object moved to another parent: the colliders below it may belong to another body, or sit elsewhere on theirs.</summary>
    internal void Reparented(SceneObject o)
    {
        if (_world is not null && !_disposed) ResolveSubtree(o);
    }

    /// <summary>Has every collider in the world at or below <paramref name="o"/> find its body again at the next flush.</summary>
    void ResolveSubtree(SceneObject o)
    {
        _subtreeColliders.Clear();
        o.CollectInChildren(_subtreeColliders);
        foreach (var c in _subtreeColliders)
            if (c.InWorld) MarkDirty(c);
    }

    internal void Remove(Rigidbody rb)
    {
        var body = rb.Body;
        if (body is null) return;
        BodyRemoving(rb);
        foreach (var c in rb.Colliders)
        {
            ForgetShape(c);
            c.Host = null;
            if (c.InWorld) MarkDirty(c);
        }
        rb.Colliders.Clear();
        if (body.IsValid && _world is not null) _world.Remove(body);
        rb.Body = null;
        _bodies.Remove(rb);
        _bodiesChanged = true;
    }

    internal void Add(Collider c)
    {
        if (_disposed || c.InWorld) return;
        if (c.Id == 0) c.Id = _nextId++;
        c.InWorld = true;
        c.Layer = c.SceneObject.Layer;
        c.SceneObject.LayerChanged += _layerChanged ??= OnLayerChanged;
        _ = World;
        MarkDirty(c);
    }

    internal void Remove(Collider c)
    {
        if (!c.InWorld) return;
        c.InWorld = false;
        c.SceneObject.LayerChanged -= _layerChanged;
        EndTriggerPairs(c);
        if (c.StaticBody is not null) RemoveStatic(c);
        else if (c.Host is { } host)
        {
            DetachShape(c);
            host.Colliders.Remove(c);
            MarkDirty(host);
        }
        c.Host = null;
    }

    internal void MarkDirty(Collider c)
    {
        if (c.Dirty) return;
        c.Dirty = true;
        _dirtyColliders.Add(c);
    }

    internal void MarkDirty(Rigidbody rb)
    {
        if (rb.Dirty) return;
        rb.Dirty = true;
        _dirtyBodies.Add(rb);
    }

    /// <summary>Switches a body between dynamic and kinematic, keeping the transform's pose and stopping it.</summary>
    internal void ChangeMotion(Rigidbody rb)
    {
        var body = rb.Body!;
        var pose = WorldPose.Of(rb.Transform);
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AllowedMotion = rb.AllowedMotion;
        if (!rb.IsKinematic)
        {
            body.Position = pose.Apply(rb.CenterOfMass).ToJ();
            body.Orientation = pose.Rotation.ToJ();
        }
        body.Velocity = JVector.Zero;
        body.AngularVelocity = JVector.Zero;
        rb.PendingAcceleration = Vec3.Zero;
        rb.PendingAngularAcceleration = Vec3.Zero;
        rb.SyncedPose = pose;
        body.SetActivationState(true);
    }

    void OnLayerChanged(SceneObject o)
    {
        foreach (var component in o.Components)
        {
            if (component is not Collider { InWorld: true } c) continue;
            c.Layer = o.Layer;
            (c.Host?.Body ?? c.StaticBody)?.SetActivationState(true);
        }
    }

    /// <summary>Applies pending structural changes: colliders find their bodies, bodies rebuild their shapes and mass.</summary>
    internal void Flush()
    {
        if (_dirtyColliders.Count > 0)
        {
            for (int i = 0; i < _dirtyColliders.Count; i++) Resolve(_dirtyColliders[i]);
            _dirtyColliders.Clear();
        }
        if (_dirtyBodies.Count > 0)
        {
            for (int i = 0; i < _dirtyBodies.Count; i++)
            {
                var rb = _dirtyBodies[i];
                rb.Dirty = false;
                if (rb.Body is not null) Rebuild(rb);
            }
            _dirtyBodies.Clear();
        }
    }

    void Resolve(Collider c)
    {
        c.Dirty = false;
        if (!c.InWorld) return;
        var host = FindHost(c);
        if (c.StaticBody is not null) RemoveStatic(c);
        if (c.Host is { } old && old != host)
        {
            DetachShape(c);
            old.Colliders.Remove(c);
            MarkDirty(old);
        }
        if (host is null)
        {
            c.Host = null;
            CreateStatic(c);
            return;
        }
        if (c.Host != host)
        {
            c.Host = host;
            host.Colliders.Add(c);
        }
        MarkDirty(host);
    }

    static Rigidbody? FindHost(Collider c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var rb = t.SceneObject.GetComponent<Rigidbody>();
            if (rb?.Body is not null) return rb;
        }
        return null;
    }

    /// <summary>Rebuilds a body's shapes from its colliders, shifting them so the body's origin is their centre of mass.</summary>
    void Rebuild(Rigidbody rb)
    {
        var body = rb.Body!;
        WakeTouching(body);
        int count = rb.Colliders.Count;
        // Taken off the body, the old shapes are resized in place rather than made anew; a collider
        // moved here from another body keeps its shape there until that body is rebuilt.
        var previous = Room(ref _previousShapes, count);
        for (int i = 0; i < count; i++)
        {
            var shape = rb.Colliders[i].Shape;
            previous[i] = shape?.RigidBody is null || shape.RigidBody == body ? shape : null;
            ForgetShape(rb.Colliders[i]);
        }
        // One at a time: taking them off together makes a set of their ids every time.
        for (int i = body.Shapes.Count - 1; i >= 0; i--) body.RemoveShape(body.Shapes[i], MassInertiaUpdateMode.Preserve);

        var pose = WorldPose.Of(rb.Transform);
        var toLocal = Quaternion.Conjugate(pose.Rotation);
        Vec3 weighted = Vec3.Zero;
        float total = 0f;
        _solidShapes.Clear();
        _triggerShapes.Clear();
        _queryShapes.Clear();
        var offsets = Room(ref _offsets, count);
        var rotations = Room(ref _rotations, count);
        var primitives = Room(ref _primitives, count);
        for (int i = 0; i < count; i++)
        {
            var c = rb.Colliders[i];
            var cp = c.Transform == rb.Transform ? pose : WorldPose.Of(c.Transform);
            var primitive = c.CreatePrimitive(cp.Scale, previous[i]?.OriginalShape, out var primitiveRotation);
            var centre = cp.Position + Vec3.Transform(c.Center * cp.Scale, cp.Rotation);
            offsets[i] = Vec3.Transform(centre - pose.Position, toLocal);
            rotations[i] = toLocal * cp.Rotation * primitiveRotation;
            primitives[i] = primitive;
            if (!c.IsSolid) continue;
            primitive.CalculateMassInertia(out _, out var com, out float m);
            weighted += (offsets[i] + Vec3.Transform(com.ToV(), rotations[i])) * m;
            total += m;
        }
        var centreOfMass = total > 0 ? weighted / total : Vec3.Zero;
        for (int i = 0; i < count; i++)
        {
            var c = rb.Colliders[i];
            var shape = ColliderShape.Place(previous[i], c, primitives[i], (offsets[i] - centreOfMass).ToJ(), rotations[i].ToJMatrix());
            c.Shape = shape;
            _shapes[shape.ShapeId] = shape;
            if (c.IsTrigger)
            {
                _triggerShapes.Add(shape);
                _triggers.Add(c);
            }
            else if (c.IsQueryOnly) _queryShapes.Add(shape);
            else _solidShapes.Add(shape);
        }

        body.Position = pose.Apply(centreOfMass).ToJ();
        body.Orientation = pose.Rotation.ToJ();
        if (_solidShapes.Count > 0)
        {
            // One at a time (the list taken as an enumerable is boxed); the mass is set from them all after.
            foreach (var solid in _solidShapes) body.AddShape(solid, MassInertiaUpdateMode.Preserve);
            body.SetMassInertia(rb.Mass);
        }
        else
        {
            // No solid collider: the inertia of a unit-diameter ball of the body's mass.
            var inertia = JSymmetricMatrix.CreateScale(0.1f * rb.Mass, 0.1f * rb.Mass, 0.1f * rb.Mass);
            body.SetMassInertia(in inertia, rb.Mass, false);
        }
        Array.Clear(primitives, 0, count);
        Array.Clear(previous, 0, count);
        foreach (var t in _triggerShapes) body.AddShape(t, MassInertiaUpdateMode.Preserve);
        foreach (var q in _queryShapes) body.AddShape(q, MassInertiaUpdateMode.Preserve);
        bool moved = rb.CenterOfMass != centreOfMass;
        rb.CenterOfMass = centreOfMass;
        rb.SyncedPose = pose;
        body.SetActivationState(true);
        if (moved) BodyReshaped(rb);
    }

    /// <summary><paramref name="buffer"/>, grown to hold at least <paramref name="count"/> items.</summary>
    static T[] Room<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count) buffer = new T[Math.Max(count, buffer.Length * 2)];
        return buffer;
    }

    void CreateStatic(Collider c)
    {
        var pose = WorldPose.Of(c.Transform);
        var body = World.CreateRigidBody();
        JitterInternals.MakeRoom(body);
        body.Tag = c;
        body.MotionType = MotionType.Static;
        body.Friction = Collider.Friction;
        body.Position = pose.Position.ToJ();
        body.Orientation = pose.Rotation.ToJ();
        var primitive = c.CreatePrimitive(pose.Scale, null, out var primitiveRotation);
        var shape = new ColliderShape(c, primitive, (c.Center * pose.Scale).ToJ(), primitiveRotation.ToJMatrix());
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        c.StaticBody = body;
        c.StaticPose = pose;
        c.Shape = shape;
        _shapes[shape.ShapeId] = shape;
        if (c.IsTrigger) _triggers.Add(c);
        _statics.Add(c);
        WakeOverlapping(shape);
    }

    void RemoveStatic(Collider c)
    {
        var body = c.StaticBody!;
        ForgetShape(c);
        if (body.IsValid && _world is not null)
        {
            WakeTouching(body);
            _world.Remove(body);
        }
        c.StaticBody = null;
        _statics.Remove(c);
    }

    /// <summary>Takes a collider's shape off its (dynamic or kinematic) body at once; the body's mass is rebuilt at the next flush.</summary>
    void DetachShape(Collider c)
    {
        var shape = c.Shape;
        ForgetShape(c);
        if (shape?.RigidBody is { IsValid: true } body)
        {
            WakeTouching(body);
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    void ForgetShape(Collider c)
    {
        if (c.Shape is null) return;
        _shapes.Remove(c.Shape.ShapeId);
        _triggers.Remove(c);
        c.Shape = null;
    }

    readonly List<Jitter2.Collision.IDynamicTreeProxy> _wakeHits = new();

    /// <summary>Wakes dynamic bodies whose bounds overlap <paramref name="shape"/> (a static moved or appeared among resting bodies).</summary>
    void WakeOverlapping(ColliderShape shape)
    {
        _wakeHits.Clear();
        var box = shape.WorldBoundingBox;
        World.DynamicTree.Query(_wakeHits, in box);
        foreach (var p in _wakeHits)
            if (p is RigidBodyShape { RigidBody: { MotionType: MotionType.Dynamic, IsActive: false } other }) other.SetActivationState(true);
    }
}
