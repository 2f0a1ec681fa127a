namespace NoTrace.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(Vec3, ForceMode)"/> and its kin read their vector.</summary>
public enum ForceMode
{
    /// <summary>A force in N (mass·units/s²), acting over the next physics step.</summary>
    Force,
    /// <summary>An acceleration in units/s², acting over the next physics step regardless of mass.</summary>
    Acceleration,
    /// <summary>An impulse in N·s, changing the velocity at once.</summary>
    Impulse,
    /// <summary>A velocity change in units/s, applied at once regardless of mass.</summary>
    VelocityChange,
}
