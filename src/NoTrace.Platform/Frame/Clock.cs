namespace NoTrace.Platform.Frame;

/// <summary>The engine's time state, read through <see cref="Time"/>.</summary>
public sealed class Clock
{
    /// <summary>The longest real frame counted; longer frames are treated as this long.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    /// <summary>The most physics steps one frame runs; the rest of a backlog is dropped.</summary>
    public const int MaxStepsPerFrame = 16;

    /// <summary>See <see cref="Time.Scale"/>.</summary>
    public float Scale { get; set; } = 1f;
    /// <summary>See <see cref="Time.FrameDelta"/>.</summary>
    public float FrameDelta { get; internal set; }
    /// <summary>See <see cref="Time.UnscaledFrameDelta"/>.</summary>
    public float UnscaledFrameDelta { get; internal set; }
    /// <summary>See <see cref="Time.PhysicsStep"/>.</summary>
    public float PhysicsStep { get; set; } = 0.02f;
    /// <summary>See <see cref="Time.GameTime"/>.</summary>
    public double GameTime { get; internal set; }
    /// <summary>See <see cref="Time.RealTime"/>.</summary>
    public double RealTime { get; internal set; }
    /// <summary>See <see cref="Time.TargetFrameRate"/>.</summary>
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>See <see cref="Time.FrameCount"/>.</summary>
    public long FrameCount { get; internal set; }

    internal float Accumulator;

    /// <summary>Starts a frame of <paramref name="realSeconds"/>; returns how many physics steps it runs.</summary>
    internal int BeginFrame(float realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        FrameCount++;
        UnscaledFrameDelta = realSeconds;
        RealTime += realSeconds;
        FrameDelta = MathF.Min(realSeconds, MaxFrameSeconds) * Scale;
        GameTime += FrameDelta;
        Accumulator += FrameDelta;
        int steps = (int)(Accumulator / PhysicsStep + 1e-4f);
        if (steps > MaxStepsPerFrame)
        {
            Accumulator = 0f;
            return MaxStepsPerFrame;
        }
        Accumulator = MathF.Max(0f, Accumulator - steps * PhysicsStep);
        return steps;
    }
}
