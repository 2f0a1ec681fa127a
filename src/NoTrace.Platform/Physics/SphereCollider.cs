using Jitter2.Collision.Shapes;

namespace NoTrace.Platform.Physics;

/// <summary>A sphere collider; the radius scales with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    /// <summary>Radius in local units (default 0.5).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vec3 scale, RigidBodyShape? reuse, out Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        float s = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        float radius = Extent(_radius * s);
        if (reuse is not SphereShape sphere) return new SphereShape(radius);
        sphere.Radius = radius;
        return sphere;
    }
}
