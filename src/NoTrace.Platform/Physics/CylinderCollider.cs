using Jitter2.Collision.Shapes;

namespace NoTrace.Platform.Physics;

/// <summary>A cylinder collider: flat ends, <see cref="Height"/> long along <see cref="Direction"/>.</summary>
public sealed class CylinderCollider : Collider
{
    float _radius = 0.5f;
    float _height = 1f;
    CapsuleDirection _direction = CapsuleDirection.Y;

    /// <summary>Radius in local units (default 0.5).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    /// <summary>Length between the flat ends in local units (default 1).</summary>
    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    /// <summary>The local axis the cylinder lies along.</summary>
    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vec3 scale, out Quaternion rotation)
    {
        rotation = DirectionFrame.Turn(_direction, scale, out float along, out float across);
        return new CylinderShape(Extent(_height * along), Extent(_radius * across));
    }
}
