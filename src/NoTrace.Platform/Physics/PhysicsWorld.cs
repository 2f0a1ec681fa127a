using Jitter2;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>
/// The engine's physics world on Jitter2: one deterministic, single-threaded simulation. Each
/// step: structural changes are applied, kinematic and static bodies take their transforms,
/// pending forces act, the world steps, dynamic bodies write their transforms (parents first),
/// then trigger enter/stay/exit and contacts are delivered. Game code reaches it through
/// <see cref="Physics"/>.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>A kinematic body asked to move farther than this in one step is teleported instead of swept.</summary>
    const float KinematicTeleportDistance = 1f;

    World? _world;
    bool _disposed;
    Vec3 _gravity = new(0f, -9.81f, 0f);
    int _substeps = 2;
    int _nextId = 1;
    readonly List<Rigidbody> _bodies = new();
    readonly List<Collider> _statics = new();
    readonly Dictionary<ulong, ColliderShape> _shapes = new();
    readonly CollisionFilter _filter = new();
    readonly List<Rigidbody> _driven = new();

    static PhysicsWorld() => Logger.Listener = static (_, _) => { };

    /// <summary>Whether the frame steps the world automatically (default true); when off, call <see cref="Simulate"/>.</summary>
    public bool AutoStep { get; set; } = true;

    /// <summary>Gravity in units/s² (default (0, −9.81, 0)).</summary>
    public Vec3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world is not null) _world.Gravity = value.ToJ();
        }
    }

    /// <summary>Solver substeps per step (default 2): more make joints and stacks stiffer and cost more.</summary>
    public int SubstepCount
    {
        get => _substeps;
        set
        {
            _substeps = Math.Max(1, value);
            if (_world is not null) _world.SubstepCount = _substeps;
        }
    }

    /// <summary>Number of rigid bodies in the simulation.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>The rigid bodies in the simulation, in the order they are synced.</summary>
    internal IReadOnlyList<Rigidbody> Bodies => _bodies;

    internal World World => _world ??= CreateWorld();

    World CreateWorld()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var world = new World
        {
            Gravity = _gravity.ToJ(),
            SubstepCount = _substeps,
            SolveMode = SolveMode.Deterministic,
            // A swept part lying on something finds a hit in every pass, so the default four
            // passes made sweeping most of a step; a second pass still catches the wall that the
            // first pass's bounce leads into.
            CcdIterations = 2,
        };
        world.PostSubStep += _ => SumContactImpulses();
        _filter.Serve(world);
        JitterInternals.FitPairTable(world.DynamicTree);
        JitterInternals.MakeArbiterRoom(world);
        return world;
    }

    /// <summary>Steps the world by <paramref name="dt"/> game seconds now and delivers its notifications (for use with <see cref="AutoStep"/> off).</summary>
    public void Simulate(float dt)
    {
        if (dt > 0) Step(dt);
    }

    /// <summary>Advances the simulation by <paramref name="dt"/> game seconds and delivers its notifications.</summary>
    internal void Step(float dt)
    {
        if (_world is null || _disposed) return;
        Flush();
        SyncIn(dt);
        BuildJoints();
        PrepareStep(dt);
        BeginContacts();
        // A world whose every body rests steps to the same state, yet Jitter2 still pays for a
        // scan of its pair table: skip it. Anything woken, moved or added has an active island.
        if (_world.Islands.ActiveCount > 0)
        {
            JitterInternals.FitPairTable(_world.DynamicTree);
            _filter.Contacts!.Clear();
            _world.Step(dt, multiThread: false);
        }
        EndDriven();
        SyncOut();
        FindTriggerEvents();
        CollectContacts();
        DeliverEvents();
    }

    internal void MarkDriven(Rigidbody rb)
    {
        if (rb.Driven) return;
        rb.Driven = true;
        _driven.Add(rb);
    }

    void EndDriven()
    {
        foreach (var rb in _driven) rb.Driven = false;
        _driven.Clear();
    }

    /// <summary>Frees the simulation's memory; the engine calls it when the game ends.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world?.Dispose();
        _world = null;
    }

    /// <summary>Wakes every dynamic body touching <paramref name="body"/> (removing or reshaping it leaves them unsupported).</summary>
    static void WakeTouching(JBody body)
    {
        foreach (var arbiter in body.Contacts)
        {
            var other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
            if (other.MotionType == MotionType.Dynamic && !other.IsActive) other.SetActivationState(true);
        }
    }
}
