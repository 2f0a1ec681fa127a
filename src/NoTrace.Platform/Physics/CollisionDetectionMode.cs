namespace NoTrace.Platform.Physics;

/// <summary>How a rigid body is tested against others.</summary>
public enum CollisionDetectionMode
{
    /// <summary>Overlap tests at each step; fast bodies may pass through thin ones.</summary>
    Discrete,
    /// <summary>Swept tests for fast motion, so the body does not tunnel.</summary>
    Continuous,
}
