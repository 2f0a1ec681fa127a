namespace NoTrace.Platform.Physics;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (world units).</summary>
public readonly struct Ray
{
    /// <summary>Creates a ray; the direction is normalised.</summary>
    public Ray(Vec3 origin, Vec3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0 ? Vec3.Normalize(direction) : Vec3.UnitZ;
    }

    /// <summary>Where the ray starts.</summary>
    public Vec3 Origin { get; }

    /// <summary>The unit direction of the ray.</summary>
    public Vec3 Direction { get; }

    /// <summary>The point <paramref name="distance"/> units along the ray.</summary>
    public Vec3 GetPoint(float distance) => Origin + Direction * distance;
}
