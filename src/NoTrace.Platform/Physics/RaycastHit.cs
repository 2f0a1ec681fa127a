using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Physics;

/// <summary>Where a ray cast met a collider.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vec3 point, Vec3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>The collider hit.</summary>
    public Collider Collider { get; }

    /// <summary>The hit point in world space.</summary>
    public Vec3 Point { get; }

    /// <summary>The surface normal at the hit point (world space, unit length).</summary>
    public Vec3 Normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="Point"/> in units.</summary>
    public float Distance { get; }

    /// <summary>The rigid body the hit collider moves with, or null for a static collider.</summary>
    public Rigidbody? Rigidbody => Collider.Host;

    /// <summary>The hit collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}
