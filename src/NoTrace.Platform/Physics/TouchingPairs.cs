using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace NoTrace.Platform.Physics;

/// <summary>
/// The shape pairs the narrow phase found touching in the current step. A part already touching
/// something is held off it by that contact, so sweeping the pair again is wasted: a dragged
/// ragdoll slid along the floor swept every part against it every step.
/// </summary>
internal sealed class TouchingPairs(INarrowPhaseFilter? inner) : INarrowPhaseFilter
{
    // The comparer is fetched here, at load: fetched lazily it would be made in the first step with a contact.
    readonly HashSet<(ulong, ulong)> _pairs = new(1024, EqualityComparer<(ulong, ulong)>.Default);

    /// <summary>The world whose narrow phase this filter serves.</summary>
    public World? World;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (inner is not null && !inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        // Sweeps report their hits through this filter too; only the narrow phase's are contacts now.
        if (World is not null && !JitterInternals.IsSweeping(World)) _pairs.Add(Key(shapeA, shapeB));
        return true;
    }

    public bool Contains(RigidBodyShape a, RigidBodyShape b) => _pairs.Contains(Key(a, b));

    /// <summary>Forgets the last step's pairs; called before each step.</summary>
    public void Clear() => _pairs.Clear();

    static (ulong, ulong) Key(RigidBodyShape a, RigidBodyShape b) =>
        a.ShapeId < b.ShapeId ? (a.ShapeId, b.ShapeId) : (b.ShapeId, a.ShapeId);
}
