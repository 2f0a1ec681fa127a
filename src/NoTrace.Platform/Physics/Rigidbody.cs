using Jitter2.Dynamics;
using NoTrace.Platform.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>
/// Puts its object under the physics simulation. Dynamic bodies are moved by the world and
/// write their pose to the transform after each step; moving the transform by code teleports
/// them. Kinematic bodies follow their transform, taking the velocity of that motion, so they
/// push dynamic bodies but are never pushed. Colliders on this object and on descendants
/// without a rigid body of their own make up its shape; its centre of mass is theirs.
/// Units: game units, seconds, mass units (density is uniform across the colliders).
/// </summary>
public sealed class Rigidbody : Component
{
    float _mass = 1f;
    float _drag;
    float _angularDrag = 0.05f;
    float _maxAngularVelocity = 7f;
    bool _useGravity = true;
    bool _isKinematic;
    bool _freezeRotation;
    CollisionDetectionMode _collisionDetection;

    internal JBody? Body;
    internal readonly List<Collider> Colliders = new();
    internal readonly List<Joint> Joints = new();
    internal Vec3 CenterOfMass;
    internal WorldPose SyncedPose;
    /// <summary>The transform change stamp when the body and its transform last agreed; −1 before the first sync.</summary>
    internal long SyncedStamp = -1;
    /// <summary>A kinematic body that followed an unmoved transform: its velocity is already zero.</summary>
    internal bool KinematicSettled;
    internal Vec3 PendingAcceleration;
    internal Vec3 PendingAngularAcceleration;
    internal float DampingStep = -1f;
    internal bool Dirty;
    /// <summary>Code set the velocity for the coming step: the body sweeps against moving bodies too.</summary>
    internal bool Driven;
    internal int Id;
    internal int Depth;

    /// <summary>Mass in mass units (default 1); must be positive.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
            _mass = value;
            if (Body is not null) World.MarkDirty(this);
        }
    }

    /// <summary>Linear drag in 1/s (default 0): the velocity shrinks by 1/(1 + drag·dt) each step.</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); DampingStep = -1f; }
    }

    /// <summary>Angular drag in 1/s (default 0.05), applied like <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); DampingStep = -1f; }
    }

    /// <summary>The largest angular speed in rad/s (default 7); faster spins are slowed to it before each step.</summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = MathF.Max(0f, value);
    }

    /// <summary>Whether world gravity pulls the body (default true).</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is not null) Body.AffectedByGravity = value;
        }
    }

    /// <summary>
    /// A kinematic body follows its transform and is not moved by forces or contacts. Switching
    /// either way keeps the pose and stops the body (velocity zero).
    /// </summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            // The next step syncs it afresh under its new kind of motion.
            SyncedStamp = -1;
            KinematicSettled = false;
            if (Body is not null) World.ChangeMotion(this);
        }
    }

    /// <summary>Locks rotation: a dynamic body only translates (contacts, joints and torques cannot turn it); a kinematic one still turns with its transform.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is null) return;
            Body.AllowedMotion = AllowedMotion;
            if (value && !_isKinematic) Body.AngularVelocity = default;
        }
    }

    /// <summary>Discrete, or continuous: swept collision tests in the steps where the body moves fast or code set its motion.</summary>
    public CollisionDetectionMode CollisionDetection
    {
        get => _collisionDetection;
        set
        {
            _collisionDetection = value;
            if (Body is not null) Body.EnableCcd = value == CollisionDetectionMode.Continuous;
        }
    }

    /// <summary>
    /// Velocity of the centre of mass in units/s. Writing it replaces the velocity at once (a
    /// kinematic body ignores writes: its velocity comes from its transform's motion).
    /// </summary>
    public Vec3 Velocity
    {
        get => Body?.Velocity.ToV() ?? Vec3.Zero;
        set
        {
            if (!CanBePushed) return;
            Body!.Velocity = value.ToJ();
            World.MarkDriven(this);
            Wake();
        }
    }

    /// <summary>Angular velocity in rad/s (world axes). Writes behave as for <see cref="Velocity"/>.</summary>
    public Vec3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToV() ?? Vec3.Zero;
        set
        {
            if (!CanBePushed) return;
            Body!.AngularVelocity = value.ToJ();
            Wake();
        }
    }

    /// <summary>The world position of the object's origin as the simulation has it.</summary>
    public Vec3 Position => Body is null ? Transform.Position : Body.Position.ToV() - Vec3.Transform(CenterOfMass, Rotation);

    /// <summary>The world rotation as the simulation has it.</summary>
    public Quaternion Rotation => Body is null ? Transform.Rotation : Body.Orientation.ToQ();

    /// <summary>The centre of mass in world space.</summary>
    public Vec3 WorldCenterOfMass => Body is null ? Transform.TransformPoint(CenterOfMass) : Body.Position.ToV();

    /// <summary>True while the simulation has put the body to rest.</summary>
    public bool IsSleeping => Body is not null && !Body.IsActive;

    /// <summary>Wakes a resting body so it is simulated from the next step.</summary>
    public void WakeUp() => Wake();

    /// <summary>Adds a force at the centre of mass; see <see cref="ForceMode"/> for units and timing.</summary>
    public void AddForce(Vec3 force, ForceMode mode = ForceMode.Force)
    {
        if (!CanBePushed) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: Body!.Velocity = (Body.Velocity.ToV() + force / _mass).ToJ(); break;
            default: Body!.Velocity = (Body.Velocity.ToV() + force).ToJ(); break;
        }
        Wake();
    }

    /// <summary>Adds a torque about the centre of mass (world axes); Force and Impulse modes divide by the inertia.</summary>
    public void AddTorque(Vec3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!CanBePushed || _freezeRotation) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularAcceleration += InverseInertiaTimes(Body!, torque); break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: Body!.AngularVelocity = (Body.AngularVelocity.ToV() + InverseInertiaTimes(Body, torque)).ToJ(); break;
            default: Body!.AngularVelocity = (Body.AngularVelocity.ToV() + torque).ToJ(); break;
        }
        Wake();
    }

    /// <summary>Adds a force at a world point: the force at the centre of mass plus the torque of its lever.</summary>
    public void AddForceAtPosition(Vec3 force, Vec3 position, ForceMode mode = ForceMode.Force)
    {
        if (!CanBePushed) return;
        AddForce(force, mode);
        AddTorque(Vec3.Cross(position - Body!.Position.ToV(), force), mode);
    }

    bool CanBePushed => Body is not null && !_isKinematic;

    /// <summary>What the simulation may move: a kinematic body must follow its transform's rotation too.</summary>
    internal MotionAxes AllowedMotion => _freezeRotation && !_isKinematic ? MotionAxes.Linear : MotionAxes.All;

    PhysicsWorld World => SceneObject.Engine.Physics;

    /// <summary>A body's world-space inverse inertia applied to <paramref name="torque"/>.</summary>
    internal static Vec3 InverseInertiaTimes(JBody body, Vec3 torque)
    {
        var q = body.Orientation.ToQ();
        var local = Vec3.Transform(torque, Quaternion.Conjugate(q));
        var i = body.InverseInertia;
        var r = new Vec3(
            i.M11 * local.X + i.M12 * local.Y + i.M13 * local.Z,
            i.M12 * local.X + i.M22 * local.Y + i.M23 * local.Z,
            i.M13 * local.X + i.M23 * local.Y + i.M33 * local.Z);
        return Vec3.Transform(r, q);
    }

    internal void Wake()
    {
        if (Body is not null && !Body.IsActive) Body.SetActivationState(true);
    }

    /// <summary>Applies the component's settings to a freshly created Jitter body.</summary>
    internal void Configure(JBody body)
    {
        body.AffectedByGravity = _useGravity;
        body.EnableCcd = _collisionDetection == CollisionDetectionMode.Continuous;
        body.AllowedMotion = AllowedMotion;
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Friction = Collider.Friction;
        DampingStep = -1f;
    }

    /// <summary>Sets Jitter's per-step damping factors for a step of <paramref name="dt"/> seconds.</summary>
    internal void ApplyDamping(float dt)
    {
        if (DampingStep == dt) return;
        DampingStep = dt;
        Body!.Damping = (_drag * dt / (1f + _drag * dt), _angularDrag * dt / (1f + _angularDrag * dt));
    }

    /// <inheritdoc />
    protected override void OnEnable() => World.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => World.Remove(this);
}
