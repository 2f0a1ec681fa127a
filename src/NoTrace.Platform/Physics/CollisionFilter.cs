using Jitter2.Collision;
using Jitter2.Dynamics;

namespace NoTrace.Platform.Physics;

/// <summary>
/// The world's one broad-phase filter: trigger and query-only shapes never make contacts, the layer matrix
/// decides the rest, and bodies joined by a joint without collision ignore each other. Sweeps
/// look for what a moving body must not pass through, static and kinematic bodies, and sweep a
/// free body against another moving one only when code drives one of them (a part the player
/// pulls through the others). Two free parts passing each other in one step lose nothing a
/// player sees, and sweeping every ragdoll part against its neighbours was a third of the sweeps.
/// A pair touching in this step is not swept either, nor, in a second pass, a pair the first
/// pass's hits left as they were (see <see cref="StepContacts"/>).
/// </summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public readonly uint[] Matrix = CreateMatrix();
    readonly Dictionary<long, int> _ignoredBodies = new();

    static uint[] CreateMatrix()
    {
        var m = new uint[32];
        Array.Fill(m, uint.MaxValue);
        return m;
    }

    /// <summary>What the step being taken has found so far, which spares sweeps; it also tells the sweeps from the narrow phase.</summary>
    public StepContacts? Contacts { get; private set; }

    /// <summary>Starts filtering <paramref name="world"/>'s broad phase and recording its narrow phase's touching pairs.</summary>
    public void Serve(Jitter2.World world)
    {
        Contacts = new StepContacts(world);
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = Contacts;
    }

    public bool LayersCollide(int a, int b) => (Matrix[a] & (1u << b)) != 0;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (!ca.IsSolid || !cb.IsSolid) return false;
        if (!LayersCollide(ca.Layer, cb.Layer)) return false;
        if (Contacts is { IsSweeping: true } contacts && !WorthSweeping(contacts, a, b, ca.Host, cb.Host)) return false;
        if (_ignoredBodies.Count > 0 && ca.Host is { } ha && cb.Host is { } hb && _ignoredBodies.ContainsKey(Key(ha.Id, hb.Id)))
            return false;
        return true;
    }

    static bool WorthSweeping(StepContacts contacts, ColliderShape a, ColliderShape b, Rigidbody? ha, Rigidbody? hb)
    {
        if (a.RigidBody.MotionType == MotionType.Dynamic && b.RigidBody.MotionType == MotionType.Dynamic
            && !(ha is { Driven: true } || hb is { Driven: true }))
            return false;
        return !contacts.AreTouching(a, b) && contacts.MaySweepNew(a, b);
    }

    /// <summary>Makes two bodies ignore each other (counted: each call needs one <see cref="Unignore"/>).</summary>
    public void Ignore(int bodyA, int bodyB)
    {
        var key = Key(bodyA, bodyB);
        _ignoredBodies[key] = _ignoredBodies.GetValueOrDefault(key) + 1;
    }

    public void Unignore(int bodyA, int bodyB)
    {
        var key = Key(bodyA, bodyB);
        if (!_ignoredBodies.TryGetValue(key, out int n)) return;
        if (n <= 1) _ignoredBodies.Remove(key);
        else _ignoredBodies[key] = n - 1;
    }

    static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
