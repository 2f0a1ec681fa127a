using Jitter2.Collision;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    int _rayMask;
    DynamicTree.RayCastFilterPre? _rayPre;
    DynamicTree.RayCastFilterPost? _rayPost;

    /// <summary>Whether layers <paramref name="a"/> and <paramref name="b"/> collide (default: every pair does).</summary>
    public bool LayersCollide(int a, int b) => _filter.LayersCollide(a, b);

    /// <summary>Switches collisions between two layers off (<paramref name="ignore"/> true) or on; takes effect at the next step.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a), "Layers are 0..31.");
        if (ignore)
        {
            _filter.Matrix[a] &= ~(1u << b);
            _filter.Matrix[b] &= ~(1u << a);
        }
        else
        {
            _filter.Matrix[a] |= 1u << b;
            _filter.Matrix[b] |= 1u << a;
        }
    }

    /// <summary>
    /// The nearest non-trigger collider on a layer of <paramref name="layerMask"/> that the ray
    /// meets within <paramref name="maxDistance"/> units. Colliders containing the origin are not hit.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (_world is null || _disposed || !(maxDistance > 0)) return false;
        Flush();
        _rayMask = layerMask;
        _rayPre ??= proxy => proxy is ColliderShape s && !s.Owner.IsTrigger && (_rayMask & (1 << s.Owner.Layer)) != 0;
        _rayPost ??= result => result.Lambda > 0;
        float limit = MathF.Min(maxDistance, 1e7f);
        if (!_world.DynamicTree.RayCast(ray.Origin.ToJ(), ray.Direction.ToJ(), limit, _rayPre, _rayPost, out var proxy, out var normal, out float lambda))
            return false;
        var shape = (ColliderShape)proxy!;
        hit = new RaycastHit(shape.Owner, ray.GetPoint(lambda), normal.ToV(), lambda);
        return true;
    }
}
