using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<Collider> _triggers = new();
    readonly List<TriggerPair> _pairs = new();
    readonly Dictionary<long, TriggerPair> _pairByKey = new();
    readonly Stack<TriggerPair> _freePairs = new();
    TriggerCandidates _candidates = new();
    readonly List<PhysicsEvent> _events = new();
    readonly List<PhysicsEvent> _pendingExits = new();
    int _stamp;

    /// <summary>
    /// Finds every overlap of a trigger after the step (Jitter2 has no sensors and skips resting
    /// and non-dynamic pairs) and diffs it against the last step: new pairs enter, kept pairs
    /// stay, missing pairs exit. Static colliders count too, so a zone sees a can moved by code.
    /// </summary>
    void FindTriggerEvents()
    {
        _events.Clear();
        _events.AddRange(_pendingExits);
        _pendingExits.Clear();
        int stamp = ++_stamp;
        for (int i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            var shape = trigger.Shape!;
            var body = shape.RigidBody!;
            var box = shape.WorldBoundingBox;
            _candidates.Begin(shape, _filter);
            World.DynamicTree.Query(ref _candidates, in box);
            _candidates.Sort();
            for (int k = 0; k < _candidates.Count; k++)
            {
                var other = _candidates.Shapes[k];
                var c = other.Owner;
                long key = PairKey(trigger, c);
                if (_pairByKey.TryGetValue(key, out var pair) && pair.Stamp == stamp) continue;
                // The exact test is most of the cost; a pair whose two shapes have not moved or
                // changed since it last passed (a part resting in a zone) still overlaps, and so
                // does a shape whose bounds lie inside a box trigger.
                bool unchanged = pair is not null && pair.TestedA.Matches(shape) && pair.TestedB.Matches(other);
                if (!unchanged && !BoxEncloses(shape, other.WorldBoundingBox))
                {
                    var otherBody = other.RigidBody!;
                    if (!NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position)) continue;
                }
                if (pair is null)
                {
                    pair = TakePair();
                    pair.A = trigger;
                    pair.B = c;
                    _pairByKey[key] = pair;
                    _pairs.Add(pair);
                    _events.Add(new PhysicsEvent(Hook.TriggerEnter, trigger, c, default, default, default));
                }
                else _events.Add(new PhysicsEvent(Hook.TriggerStay, pair.A, pair.B, default, default, default));
                pair.Stamp = stamp;
                if (unchanged) continue;
                pair.TestedA = new ShapePose(shape);
                pair.TestedB = new ShapePose(other);
            }
        }
        _candidates.Clear();
        EndPairs(null, stamp, _events);
    }

    /// <summary>Whether <paramref name="trigger"/> is a box holding all of <paramref name="bounds"/> strictly inside it.</summary>
    static bool BoxEncloses(ColliderShape trigger, in JBoundingBox bounds)
    {
        if (trigger.OriginalShape is not BoxShape box) return false;
        var body = trigger.RigidBody!;
        var bodyRotation = JMatrix.CreateFromQuaternion(body.Orientation);
        // The box's axes in world space are the columns of its rotation.
        var axes = bodyRotation * trigger.Transformation;
        var offset = (bounds.Min + bounds.Max) * 0.5f - (body.Position + JVector.Transform(trigger.Translation, bodyRotation));
        var half = (bounds.Max - bounds.Min) * 0.5f;
        var room = box.Size * 0.5f;
        return Inside(offset, half, axes.M11, axes.M21, axes.M31, room.X)
            && Inside(offset, half, axes.M12, axes.M22, axes.M32, room.Y)
            && Inside(offset, half, axes.M13, axes.M23, axes.M33, room.Z);
    }

    /// <summary>Whether a box of <paramref name="half"/> extents at <paramref name="offset"/> stays within <paramref name="room"/> of the centre along the unit axis (x, y, z).</summary>
    static bool Inside(in JVector offset, in JVector half, float x, float y, float z, float room) =>
        MathF.Abs(offset.X * x + offset.Y * y + offset.Z * z) + half.X * MathF.Abs(x) + half.Y * MathF.Abs(y) + half.Z * MathF.Abs(z) < room;

    /// <summary>A collider leaves the world: its overlaps end, and the other sides hear an exit at the next step.</summary>
    void EndTriggerPairs(Collider c) => EndPairs(c, _stamp, _pendingExits);

    /// <summary>Ends the pairs involving <paramref name="c"/>, or when null those not seen at <paramref name="stamp"/>, with an exit each.</summary>
    void EndPairs(Collider? c, int stamp, List<PhysicsEvent> exits)
    {
        int kept = 0;
        for (int i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (c is null ? pair.Stamp == stamp : !pair.Involves(c))
            {
                _pairs[kept++] = pair;
                continue;
            }
            exits.Add(new PhysicsEvent(Hook.TriggerExit, pair.A, pair.B, default, default, default));
            Release(pair);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    /// <summary>A free pair; when none is left, as many again as are in use are made, so a scene filling with overlaps makes them in a few steps rather than in one step after another.</summary>
    TriggerPair TakePair()
    {
        if (_freePairs.Count == 0)
            for (int i = Math.Max(_pairs.Count, 4); i > 0; i--) _freePairs.Push(new TriggerPair());
        return _freePairs.Pop();
    }

    void Release(TriggerPair pair)
    {
        _pairByKey.Remove(PairKey(pair.A, pair.B));
        pair.A = null!;
        pair.B = null!;
        pair.TestedA = pair.TestedB = default;
        _freePairs.Push(pair);
    }

    static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
