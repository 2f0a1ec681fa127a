namespace NoTrace.Platform;

/// <summary>The engine's physics world: steps bodies and delivers trigger and contact notifications.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Whether the frame steps the world automatically.</summary>
    public bool AutoStep { get; set; } = true;

    /// <summary>Advances the simulation by <paramref name="dt"/> game seconds and delivers its notifications.</summary>
    internal void Step(float dt)
    {
        _ = dt;
    }
}
