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
        scale = Vec3.Abs(scale);
        float along, across;
        switch (_direction)
        {
            case CapsuleDirection.X:
                rotation = Quaternion.CreateFromAxisAngle(Vec3.UnitZ, -MathF.PI / 2);
                along = scale.X; across = MathF.Max(scale.Y, scale.Z);
                break;
            case CapsuleDirection.Z:
                rotation = Quaternion.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2);
                along = scale.Z; across = MathF.Max(scale.X, scale.Y);
                break;
            default:
                rotation = Quaternion.Identity;
                along = scale.Y; across = MathF.Max(scale.X, scale.Z);
                break;
        }
        float r = Extent(_radius * across);
        float length = MathF.Max(0f, _height * along - 2 * r);
        return new CapsuleShape(r, length);
    }
}
