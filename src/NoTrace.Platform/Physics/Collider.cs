using Jitter2.Collision.Shapes;
using NoTrace.Platform.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>
/// A collision shape on a scene object. It joins the <see cref="Rigidbody"/> on its own object,
/// else the nearest ancestor's; without one it is static and follows its transform when code
/// moves it. Sizes are in the object's local units and scale with the transform's lossy scale.
/// While off (disabled, or its object inactive) it is out of the world: no contacts, no
/// triggers, no ray hits; switching it off ends its trigger overlaps with an exit.
/// </summary>
public abstract class Collider : Behaviour
{
    Vec3 _center;
    bool _isTrigger;
    bool _isQueryOnly;

    /// <summary>Offset of the shape from the object's origin, in local units.</summary>
    public Vec3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    /// <summary>
    /// A trigger pushes nothing and is pushed by nothing; it reports overlaps through
    /// OnTriggerEnter/Stay/Exit with every collider it overlaps (static ones included) and is
    /// ignored by ray casts and by its body's mass.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger == value) return; _isTrigger = value; ShapeChanged(); }
    }

    /// <summary>
    /// A query-only collider is found by ray casts and nothing else: it pushes nothing, is pushed
    /// by nothing, adds no mass and is seen by no trigger. It gives a body a surface to aim at.
    /// </summary>
    public bool IsQueryOnly
    {
        get => _isQueryOnly;
        set { if (_isQueryOnly == value) return; _isQueryOnly = value; ShapeChanged(); }
    }

    /// <summary>Whether the collider makes contacts and adds mass: neither a trigger nor query-only.</summary>
    internal bool IsSolid => !_isTrigger && !_isQueryOnly;

    /// <summary>The rigid body this collider moves with (its own object's, else the nearest ancestor's), or null when static.</summary>
    public Rigidbody? AttachedRigidbody => InWorld && !Dirty ? Host : SceneObject.GetComponentInParent<Rigidbody>();

    internal int Id;
    internal bool InWorld;
    internal Rigidbody? Host;
    internal ColliderShape? Shape;
    internal JBody? StaticBody;
    internal WorldPose StaticPose;
    /// <summary>The transform change stamp when the static body last took its transform; −1 before.</summary>
    internal long StaticStamp = -1;
    internal int Layer;
    internal bool Dirty;

    /// <summary>
    /// The primitive at the object's scale, centred on its origin; <paramref name="rotation"/> turns
    /// it into the object's frame. A detached <paramref name="reuse"/> of the right kind is resized
    /// and returned instead of a new one (a part shrinking away is reshaped every step).
    /// </summary>
    internal abstract RigidBodyShape CreatePrimitive(Vec3 scale, RigidBodyShape? reuse, out Quaternion rotation);

    /// <summary>Call after a size changes so the world rebuilds the shape before the next step or query.</summary>
    private protected void ShapeChanged()
    {
        if (InWorld) SceneObject.Engine.Physics.MarkDirty(this);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Physics.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Physics.Remove(this);

    /// <summary>A size as a shape takes it: positive, and never so small that the shape degenerates.</summary>
    internal static float Extent(float v) => MathF.Max(MathF.Abs(v), 1e-4f);

    /// <summary>Friction of every collider (Jitter2 combines the two sides of a contact).</summary>
    internal const float Friction = 0.6f;
}
