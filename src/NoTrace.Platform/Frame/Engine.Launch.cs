using NoTrace.Platform.Hosting;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    /// <summary>How the player asked the game to start; set by the host before the first scene loads.</summary>
    public LaunchOptions Launch { get; init; } = new();
}
