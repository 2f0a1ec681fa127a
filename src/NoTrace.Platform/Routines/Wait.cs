namespace NoTrace.Platform.Routines;

/// <summary>A routine's wait, yielded from its body. A value type, so yielding allocates nothing.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
    }

    /// <summary>What is waited for.</summary>
    public WaitKind Kind { get; }

    /// <summary>The duration of a <see cref="WaitKind.Seconds"/> or <see cref="WaitKind.RealSeconds"/> wait.</summary>
    public float Seconds { get; }

    /// <summary>The condition of an <see cref="WaitKind.Until"/> wait.</summary>
    public Func<bool>? Condition { get; }

    /// <summary>Resume in the next frame.</summary>
    public static Wait Frame => new(WaitKind.Frame, 0, null);

    /// <summary>Resume after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep, 0, null);

    /// <summary>Resume after <paramref name="seconds"/> of game time (paused at time scale 0).</summary>
    public static Wait ForSeconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Resume after <paramref name="seconds"/> of real time, whatever the time scale.</summary>
    public static Wait ForRealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds, null);

    /// <summary>Resume in the first frame in which <paramref name="condition"/> holds (checked every frame).</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
}
