/*
 * Builds or resizes a Jitter2 cylinder from the collider's scaled height and radius, with the
 * rotation that lays it along the chosen axis.
 */
using Jitter2.Collision.Shapes;

namespace NoTrace.Platform.Physics;

/// <summary>A cylinder collider: flat ends, <see cref="AxialCollider.Height"/> (default 1) long along <see cref="AxialCollider.Direction"/>.</summary>
public sealed class CylinderCollider() : AxialCollider(height: 1f)
{
    internal override RigidBodyShape CreatePrimitive(Vec3 scale, RigidBodyShape? reuse, out Quaternion rotation)
    {
        rotation = DirectionFrame.Turn(Direction, scale, out float along, out float across);
        // Along Y at scale (2, 3, 1), the defaults give height 3 and radius 0.5 × 2 = 1.
        float height = Extent(Height * along), radius = Extent(Radius * across);
        // Null or another kind needs a new shape; returning the same instance lets
        // ColliderShape.Place keep its wrapper.
        if (reuse is not CylinderShape cylinder) return new CylinderShape(height, radius);
        cylinder.Height = height;
        cylinder.Radius = radius;
        return cylinder;
    }
}
