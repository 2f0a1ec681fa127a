using Jitter2.Collision;
using Jitter2.DataStructures;

namespace NoTrace.Platform.Physics;

/// <summary>
/// Collects, during a tree query for one trigger, the shapes it may overlap: another body's
/// colliders that are not query-only and whose layer meets the trigger's, keyed by collider id.
/// </summary>
internal struct TriggerCandidates : ISink<IDynamicTreeProxy>
{
    public int[] Ids;
    public ColliderShape[] Shapes;
    public int Count;
    ColliderShape _trigger;
    CollisionFilter _filter;

    public TriggerCandidates()
    {
        Ids = new int[32];
        Shapes = new ColliderShape[32];
        _trigger = null!;
        _filter = null!;
    }

    public void Begin(ColliderShape trigger, CollisionFilter filter)
    {
        Clear();
        _trigger = trigger;
        _filter = filter;
    }

    public void Clear()
    {
        Array.Clear(Shapes, 0, Count);
        Count = 0;
        _trigger = null!;
    }

    public void Add(in IDynamicTreeProxy item)
    {
        if (item is not ColliderShape other || other == _trigger || other.RigidBody == _trigger.RigidBody) return;
        var c = other.Owner;
        if (c.IsQueryOnly || !_filter.LayersCollide(_trigger.Owner.Layer, c.Layer)) return;
        if (Count == Ids.Length)
        {
            Array.Resize(ref Ids, Count * 2);
            Array.Resize(ref Shapes, Count * 2);
        }
        Ids[Count] = c.Id;
        Shapes[Count++] = other;
    }

    /// <summary>Puts the candidates in the order their colliders joined the world: the tree's own order can differ between processes for the same play.</summary>
    public void Sort()
    {
        if (Count > 32)
        {
            Array.Sort(Ids, Shapes, 0, Count);
            return;
        }
        // A zone's handful of candidates: an insertion sort costs a tenth of the general one.
        for (int i = 1; i < Count; i++)
        {
            int id = Ids[i];
            var shape = Shapes[i];
            int j = i - 1;
            for (; j >= 0 && Ids[j] > id; j--)
            {
                Ids[j + 1] = Ids[j];
                Shapes[j + 1] = Shapes[j];
            }
            Ids[j + 1] = id;
            Shapes[j + 1] = shape;
        }
    }
}
