namespace NoTrace.Platform.Objects;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent. Space is
/// left-handed: X right, Y up, Z forward; an object's forward is its local +Z.
/// Scale is not propagated into child rotations (no shear).
/// </summary>
public sealed class Transform
{
    // Every change of a pose or of the hierarchy on this thread (one engine a thread) takes the next
    // stamp, so the physics layer and the kept world poses can tell in a walk of integers whether a
    // pose may have moved. Long: a long session makes more changes than an int counts.
    [ThreadStatic] static long t_changes;
    [ThreadStatic] static int t_hierarchyChanges;

    readonly List<Transform> _children = new();
    long _changedAt;
    // The world pose as last composed, known good at the change stamp _worldAt (-1: never composed);
    // _worldComposedAt is the stamp of its latest composition, which tells the children theirs is stale.
    WorldPose _world;
    long _worldAt = -1;
    long _worldComposedAt;
    Vec3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vec3 _localScale = Vec3.One;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform belongs to.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The direct child at <paramref name="index"/> (sibling order).</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct children in sibling order (a live view; do not mutate while iterating).</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Position relative to the parent, in units.</summary>
    public Vec3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _changedAt = ++t_changes;
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _changedAt = ++t_changes;
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vec3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _changedAt = ++t_changes;
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (Z, X, Y order), read back in [0, 360).</summary>
    public Vec3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(_localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    /// <summary>World rotation as Euler angles in degrees, read back in [0, 360).</summary>
    public Vec3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>World position in units.</summary>
    public Vec3 Position
    {
        get => Parent is null ? _localPosition : Parent.World.TransformPoint(_localPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down to this transform.</summary>
    public Vec3 LossyScale => Parent is null ? _localScale : World.Scale;

    /// <summary>World direction of local +Z.</summary>
    public Vec3 Forward => Vec3.Transform(Vec3.UnitZ, Rotation);
    /// <summary>World direction of local +Y.</summary>
    public Vec3 Up => Vec3.Transform(Vec3.UnitY, Rotation);
    /// <summary>World direction of local +X.</summary>
    public Vec3 Right => Vec3.Transform(Vec3.UnitX, Rotation);

    /// <summary>This transform's position among its siblings.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? SceneObject.RootIndex();
        set
        {
            if (Parent is null) { SceneObject.SetRootIndex(value); return; }
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Moves this transform to the front of its siblings (drawn first).</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves this transform to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Re-parents this transform; with <paramref name="keepWorld"/> the world pose stays.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented to its own descendant.");
        Vec3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        bool wasRoot = Parent is null;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        _changedAt = ++t_changes;
        t_hierarchyChanges++;
        SceneObject.OnParentChanged(wasRoot);
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vec3.One;
            LocalScale = new Vec3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
    }

    /// <summary>The stamp of the latest change on this thread: later changes get higher stamps.</summary>
    internal static long ChangeStamp => t_changes;

    /// <summary>Counts re-parentings on this thread, so that orders by depth are redone only when it moves.</summary>
    internal static int HierarchyStamp => t_hierarchyChanges;

    /// <summary>The stamp of the latest change of this transform or of any ancestor (0 when none ever changed).</summary>
    internal long LatestChangeInChain()
    {
        long latest = 0;
        for (var t = this; t is not null; t = t.Parent)
            if (t._changedAt > latest) latest = t._changedAt;
        return latest;
    }

    static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    /// <summary>The descendant found by name, or by a slash-separated path ("Arm/Hand"); null if none.</summary>
    public Transform? Find(string name)
    {
        if (name.Contains('/'))
        {
            Transform? t = this;
            foreach (var part in name.Split('/'))
            {
                t = t?.FindChild(part);
                if (t is null) return null;
            }
            return t;
        }
        foreach (var child in _children)
        {
            if (child.SceneObject.Name == name) return child;
            var deep = child.Find(name);
            if (deep is not null) return deep;
        }
        return null;
    }

    Transform? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.SceneObject.Name == name) return child;
        return null;
    }

    /// <summary>Turns this transform so its forward points at <paramref name="target"/> (world point).</summary>
    public void LookAt(Vec3 target) => LookAt(target, Vec3.UnitY);

    /// <summary>Turns this transform so its forward points at <paramref name="target"/>, keeping <paramref name="worldUp"/> up.</summary>
    public void LookAt(Vec3 target, Vec3 worldUp)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(dir, worldUp);
    }

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up is as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vec3 forward, Vec3 up)
    {
        var f = Vec3.Normalize(forward);
        var r = Vec3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f) r = Vec3.Cross(MathF.Abs(f.Y) < 0.99f ? Vec3.UnitY : Vec3.UnitX, f);
        r = Vec3.Normalize(r);
        var u = Vec3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>Rotates by <paramref name="degrees"/> about <paramref name="axis"/> in the given space.</summary>
    public void Rotate(Vec3 axis, float degrees, Space space = Space.Self) =>
        Rotate(Quaternion.CreateFromAxisAngle(Vec3.Normalize(axis), degrees * MathF.PI / 180f), space);

    /// <summary>Rotates by Euler angles (degrees) in the given space.</summary>
    public void Rotate(Vec3 eulerDegrees, Space space = Space.Self) => Rotate(Euler.ToQuaternion(eulerDegrees), space);

    void Rotate(Quaternion q, Space space)
    {
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    /// <summary>
    /// The world pose, composed from the root down (each level from its parent's) and kept until this
    /// transform or an ancestor changes: a part read by several components in a frame is composed once,
    /// and a checked level costs two comparisons.
    /// </summary>
    internal ref readonly WorldPose World
    {
        get
        {
            long now = t_changes;
            if (_worldAt == now) return ref _world;
            var parent = Parent;
            if (parent is null)
            {
                if (_worldAt < 0 || _changedAt > _worldAt) Compose(new WorldPose(_localPosition, _localRotation, _localScale), now);
            }
            else
            {
                ref readonly var up = ref parent.World;
                if (_worldAt < 0 || _changedAt > _worldAt || parent._worldComposedAt > _worldAt)
                    Compose(new WorldPose(up.TransformPoint(_localPosition), Quaternion.Normalize(up.Rotation * _localRotation), up.Scale * _localScale), now);
            }
            _worldAt = now;
            return ref _world;
        }
    }

    void Compose(in WorldPose pose, long now)
    {
        _world = pose;
        _worldComposedAt = now;
    }

    /// <summary>A local point to world space (position, rotation and scale).</summary>
    public Vec3 TransformPoint(Vec3 local) => World.TransformPoint(local);

    /// <summary>A world point to local space.</summary>
    public Vec3 InverseTransformPoint(Vec3 world)
    {
        ref readonly var pose = ref World;
        var v = Vec3.Transform(world - pose.Position, Quaternion.Inverse(pose.Rotation));
        var s = pose.Scale;
        return new Vec3(SafeDiv(v.X, s.X), SafeDiv(v.Y, s.Y), SafeDiv(v.Z, s.Z));
    }

    /// <summary>A local direction to world space (rotation only).</summary>
    public Vec3 TransformDirection(Vec3 local) => Vec3.Transform(local, Rotation);

    /// <summary>True when this transform is <paramref name="other"/> or below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>The topmost ancestor (this transform for a root).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    internal void DetachChild(Transform child) => _children.Remove(child);
}
