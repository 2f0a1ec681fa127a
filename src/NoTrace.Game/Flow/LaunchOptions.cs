using NoTrace.Platform.Frame;

namespace NoTrace.Game.Flow;

/// <summary>
/// How the player asked the game to start (the desktop command line). The host carries it to the
/// engine unread (<see cref="Engine.Launch"/>); the game scene reads it once at start-up through
/// <see cref="Of"/>. An unset value means "as the game decides".
/// </summary>
public sealed record LaunchOptions
{
    /// <summary>The choices <paramref name="engine"/> was started with; the defaults when it carries none.</summary>
    public static LaunchOptions Of(Engine engine) => engine.Launch as LaunchOptions ?? new();

    /// <summary>Start from empty progress (<c>--reset</c>).</summary>
    public bool Reset { get; init; }

    /// <summary>Level to start on (<c>--level N</c>), or null.</summary>
    public int? Level { get; init; }

    /// <summary>Crime scene of <see cref="Level"/> to start on (<c>--scene M</c>), or null.</summary>
    public int? Scene { get; init; }

    /// <summary>Feature values forced on (true) or off (false) by name (<c>--feature Name=0|1</c>).</summary>
    public IReadOnlyDictionary<string, bool> Features { get; init; } = new Dictionary<string, bool>();

    /// <summary>Every feature forced on (<c>--all-features</c>); an explicit <see cref="Features"/> entry still wins.</summary>
    public bool AllFeatures { get; init; }

    /// <summary>Whether buttons go through advertisements (<c>--ads on|off</c>), or null for the game's own setting.</summary>
    public bool? Ads { get; init; }

    /// <summary>The advert banner strip shows at the bottom (<c>--banner</c>); off by default, it would cover the portrait screen's bottom.</summary>
    public bool Banner { get; init; }

    /// <summary>The autoplayer plays (<c>--autoplay</c>).</summary>
    public bool Autoplay { get; init; }
}
