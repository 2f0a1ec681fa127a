using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace NoTrace.Platform.Physics;

/// <summary>
/// What the step being taken has found so far, heard through Jitter2's narrow-phase filter, so
/// sweeps skip work whose answer is known. A pair the narrow phase found touching: a sweep's hit on
/// it is dropped anyway (a dragged ragdoll slid along the floor swept every part against it every
/// step). And once a sweep pass has hit something, the bodies it hit: only their velocities change
/// before the next pass, so that pass re-sweeping two bodies neither of which was hit finds nothing new.
/// </summary>
internal sealed class StepContacts(World world) : INarrowPhaseFilter
{
    // The filter the world had before this one took its place (Jitter2's triangle-edge filter).
    readonly INarrowPhaseFilter? _inner = world.NarrowPhaseFilter;
    // Comparers are fetched here, at load: fetched lazily they would be made in the first step with a contact.
    readonly HashSet<(ulong, ulong)> _touching = new(1024, EqualityComparer<(ulong, ulong)>.Default);
    readonly HashSet<RigidBody> _swept = new(64, ReferenceEqualityComparer.Instance);

    /// <summary>Whether the world is finding sweep contacts now rather than narrow-phase ones.</summary>
    public bool IsSweeping => JitterInternals.IsSweeping(world);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (_inner is not null && !_inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        // Sweeps report their hits through this filter too.
        if (IsSweeping)
        {
            _swept.Add(shapeA.RigidBody);
            _swept.Add(shapeB.RigidBody);
        }
        else _touching.Add(Key(shapeA, shapeB));
        return true;
    }

    public bool AreTouching(RigidBodyShape a, RigidBodyShape b) => _touching.Contains(Key(a, b));

    /// <summary>Whether a sweep of these two now could find what the last pass did not.</summary>
    public bool MaySweepNew(RigidBodyShape a, RigidBodyShape b) =>
        _swept.Count == 0 || _swept.Contains(a.RigidBody) || _swept.Contains(b.RigidBody);

    /// <summary>Forgets the last step's findings; called before each step.</summary>
    public void Clear()
    {
        _touching.Clear();
        _swept.Clear();
    }

    static (ulong, ulong) Key(RigidBodyShape a, RigidBodyShape b) =>
        a.ShapeId < b.ShapeId ? (a.ShapeId, b.ShapeId) : (b.ShapeId, a.ShapeId);
}
