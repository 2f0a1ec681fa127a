using Jitter2.Collision.Shapes;

namespace NoTrace.Platform.Physics;

/// <summary>
/// A capsule collider: a cylinder with hemispherical caps, <see cref="AxialCollider.Height"/> (default 2)
/// long overall, caps included; never shorter than two radii.
/// </summary>
public sealed class CapsuleCollider() : AxialCollider(height: 2f)
{
    internal override RigidBodyShape CreatePrimitive(Vec3 scale, RigidBodyShape? reuse, out Quaternion rotation)
    {
        rotation = DirectionFrame.Turn(Direction, scale, out float along, out float across);
        float r = Extent(Radius * across);
        float length = MathF.Max(0f, Height * along - 2 * r);
        if (reuse is not CapsuleShape capsule) return new CapsuleShape(r, length);
        capsule.Radius = r;
        capsule.Length = length;
        return capsule;
    }
}
