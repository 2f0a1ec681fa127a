using Jitter2;
using NoTrace.Platform.Objects;
using JBody = Jitter2.Dynamics.RigidBody;
using JConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace NoTrace.Platform.Physics;

/// <summary>
/// Joins this object's <see cref="Rigidbody"/> to <see cref="ConnectedBody"/>, or to the world
/// when that is null. The constraint is built at the next physics step from the bodies' poses
/// then, and rebuilt when the connection changes; disabling or destroying the component removes
/// it. A joint whose connected body is destroyed holds nothing.
/// </summary>
public abstract class Joint : Behaviour
{
    Rigidbody? _connectedBody;
    Vec3 _anchor;
    Vec3 _connectedAnchor;
    bool _autoConfigureConnectedAnchor = true;
    bool _enableCollision;

    internal readonly List<JConstraint> Constraints = new();
    internal Rigidbody? BuiltOn;
    internal Rigidbody? BuiltTo;
    internal bool Built => BuiltOn is not null;
    internal bool IgnoresCollision;
    internal bool InWorld;
    internal bool Failed;

    /// <summary>The body at the other end, or null to hold to the world. Changing it rebuilds the joint.</summary>
    public Rigidbody? ConnectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; Changed(); }
    }

    /// <summary>The joint's point on this object, in its local (scaled) space.</summary>
    public Vec3 Anchor
    {
        get => _anchor;
        set { _anchor = value; Changed(); }
    }

    /// <summary>
    /// The joint's point on the connected body (its local space) or in the world. With
    /// <see cref="AutoConfigureConnectedAnchor"/> it is set, when the joint is built, to where <see cref="Anchor"/> is then.
    /// </summary>
    public Vec3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; Changed(); }
    }

    /// <summary>Whether the connected anchor is taken from the pose at build time (default true), so the joint starts at rest.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set { _autoConfigureConnectedAnchor = value; Changed(); }
    }

    /// <summary>Whether the two joined bodies still collide with each other (default false).</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; Changed(); }
    }

    /// <summary>Builds the constraints between <paramref name="body1"/> (connected body or the world's null body) and <paramref name="body2"/> (own body); anchors in world space.</summary>
    internal abstract void Build(World world, JBody body1, JBody body2, Vec3 anchor, Vec3 connectedAnchor);

    /// <summary>Creates a constraint between the two bodies and records it, so it goes with the joint even if its set-up fails.</summary>
    private protected T Create<T>(World world, JBody body1, JBody body2) where T : JConstraint, new()
    {
        var constraint = world.CreateConstraint<T>(body1, body2);
        Constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Records the connected anchor found when an auto-configured joint is built.</summary>
    internal void SetConfiguredAnchor(Vec3 connectedAnchor) => _connectedAnchor = connectedAnchor;

    private protected void Changed()
    {
        Failed = false;
        if (InWorld) SceneObject.Engine.Physics.Rebuild(this);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Physics.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Physics.Remove(this);
}
