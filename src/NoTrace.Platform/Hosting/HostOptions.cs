namespace NoTrace.Platform;

/// <summary>How a host sets up its engine.</summary>
public sealed class HostOptions
{
    /// <summary>Seed of the shared random generator.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>Rethrow component exceptions (tests) instead of logging them and carrying on (players).</summary>
    public bool RethrowExceptions { get; init; }

    /// <summary>Width of the drawing area in pixels.</summary>
    public int ScreenWidth { get; init; } = 540;

    /// <summary>Height of the drawing area in pixels.</summary>
    public int ScreenHeight { get; init; } = 960;

    /// <summary>The per-user data folder; null for the default one.</summary>
    public string? DataFolder { get; init; }
}
