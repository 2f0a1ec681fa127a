using NoTrace.Platform.Services;

namespace NoTrace.Platform.Hosting;

/// <summary>How a host sets up its engine.</summary>
public sealed record HostOptions
{
    /// <summary>Seed of the shared random generator.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>
    /// Rethrow component exceptions (tests) instead of logging them and carrying on (players);
    /// null leaves it to the host: the headless host rethrows, the windowed one carries on.
    /// </summary>
    public bool? RethrowExceptions { get; init; }

    /// <summary>Width of the drawing area in pixels.</summary>
    public int ScreenWidth { get; init; } = 540;

    /// <summary>Height of the drawing area in pixels.</summary>
    public int ScreenHeight { get; init; } = 960;

    /// <summary>The per-user data folder; null for the default one (a fresh temporary folder on the headless host).</summary>
    public string? DataFolder { get; init; }

    /// <summary>Service backends; null for the recording fakes.</summary>
    public ServiceSet? Services { get; init; }

    /// <summary>How the player asked the game to start, in the game's own record, handed to <see cref="Frame.Engine.Launch"/> unread.</summary>
    public object? Launch { get; init; }
}
