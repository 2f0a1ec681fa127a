using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace NoTrace.Platform.Physics;

/// <summary>A box collider: full extents <see cref="Size"/> along the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    Vec3 _size = Vec3.One;

    /// <summary>Full edge lengths in local units (default 1, 1, 1).</summary>
    public Vec3 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vec3 scale, RigidBodyShape? reuse, out Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        var size = new JVector(Extent(_size.X * scale.X), Extent(_size.Y * scale.Y), Extent(_size.Z * scale.Z));
        if (reuse is not BoxShape box) return new BoxShape(size);
        box.Size = size;
        return box;
    }
}
