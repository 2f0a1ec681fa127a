using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Routines;

/// <summary>What a routine waits for before it resumes.</summary>
public enum WaitKind
{
    /// <summary>The next frame.</summary>
    Frame,
    /// <summary>Seconds of game time (scaled by <see cref="Time.Scale"/>).</summary>
    Seconds,
    /// <summary>Real seconds, unaffected by the time scale.</summary>
    RealSeconds,
    /// <summary>The next physics step.</summary>
    PhysicsStep,
    /// <summary>A condition checked every frame.</summary>
    Until,
}
