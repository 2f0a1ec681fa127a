using Jitter2.Collision.Shapes;

namespace NoTrace.Platform.Physics;

/// <summary>A capsule collider: a cylinder with hemispherical caps, <see cref="Height"/> long overall.</summary>
public sealed class CapsuleCollider : Collider
{
    float _radius = 0.5f;
    float _height = 2f;
    CapsuleDirection _direction = CapsuleDirection.Y;

    /// <summary>Radius of the caps and the cylinder, in local units (default 0.5).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    /// <summary>Overall length including both caps, in local units (default 2); never less than two radii.</summary>
    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    /// <summary>The local axis the capsule lies along.</summary>
    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vec3 scale, out Quaternion rotation)
    {
        rotation = DirectionFrame.Turn(_direction, scale, out float along, out float across);
        float r = Extent(_radius * across);
        float length = MathF.Max(0f, _height * along - 2 * r);
        return new CapsuleShape(r, length);
    }
}
