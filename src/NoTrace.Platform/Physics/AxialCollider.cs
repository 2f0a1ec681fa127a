namespace NoTrace.Platform.Physics;

/// <summary>A round collider lying along one local axis: its radius, its length along the axis, and the axis.</summary>
public abstract class AxialCollider(float height) : Collider
{
    float _radius = 0.5f;
    float _height = height;
    CapsuleDirection _direction = CapsuleDirection.Y;

    /// <summary>Radius in local units (default 0.5).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    /// <summary>Length along <see cref="Direction"/> in local units.</summary>
    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    /// <summary>The local axis the collider lies along.</summary>
    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }
}
