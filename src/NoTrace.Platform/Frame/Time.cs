namespace NoTrace.Platform.Frame;

/// <summary>Game and real time of the running engine. All values in seconds.</summary>
public static class Time
{
    static Clock C => Engine.Require().Clock;

    /// <summary>The global time scale: 0 pauses game time, 10 fast-forwards it. Process-wide.</summary>
    public static float Scale { get => C.Scale; set => C.Scale = value < 0 ? 0 : value; }

    /// <summary>The frame's game seconds (real delta, capped at 1/3 s, times <see cref="Scale"/>).</summary>
    public static float FrameDelta => C.FrameDelta;

    /// <summary>The frame's real seconds, unaffected by <see cref="Scale"/>.</summary>
    public static float UnscaledFrameDelta => C.UnscaledFrameDelta;

    /// <summary>Game seconds one physics step simulates (0.02 by default).</summary>
    public static float PhysicsStep { get => C.PhysicsStep; set => C.PhysicsStep = value; }

    /// <summary>Game seconds since the engine started.</summary>
    public static double GameTime => C.GameTime;

    /// <summary>Real seconds since the engine started.</summary>
    public static double RealTime => C.RealTime;

    /// <summary>The frame rate the host is asked to run at.</summary>
    public static int TargetFrameRate { get => C.TargetFrameRate; set => C.TargetFrameRate = value; }

    /// <summary>Frames run so far (the first frame is 1).</summary>
    public static long FrameCount => C.FrameCount;
}
