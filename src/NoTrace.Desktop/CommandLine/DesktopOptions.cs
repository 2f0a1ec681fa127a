using NoTrace.Content;
using NoTrace.Content.Sample;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Desktop.CommandLine;

/// <summary>What the command line asked for. Defaults are a normal windowed start.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public string? DataDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }
    public ulong? Seed { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Help { get; init; }
    public bool Headless { get; init; }
    public int? Scenes { get; init; }
    public bool BenchRender { get; init; }
    public bool Sample { get; init; }
    public bool Stats { get; init; }

    /// <summary>Multisampling forced on or off (<c>--msaa</c>); null lets <see cref="Multisampled"/> decide.</summary>
    public bool? Msaa { get; init; }

    /// <summary>
    /// Whether the window is multisampled: as forced, else where the GL is hardware (a software
    /// rasteriser spends more on it than on the rest of a frame). A screenshot is taken the same
    /// way, so it shows what the window shows.
    /// </summary>
    public bool Multisampled(Func<bool> hardwareGl) => Msaa ?? hardwareGl();

    /// <summary>A scene opened directly instead of the game scene (<c>--open</c>), or null.</summary>
    public string? Open { get; init; }

    /// <summary>The choices the game itself reads at start-up (reset, level and scene, features, ads, autoplay).</summary>
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>The scene the game opens: the game scene, the one asked for with <c>--open</c>, or the renderer's sample scene with <c>--sample</c>.</summary>
    public string FirstScene => Sample ? SampleScene.Name : Open ?? GameContent.FirstScene;

    /// <summary>The data folder asked for, or the per-user one.</summary>
    public string DataFolder => DataDir ?? AppPaths.DefaultDataFolder;

    /// <summary>The host's set-up for a drawing area of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public HostOptions HostOptions(int width, int height, string dataFolder, ServiceSet services) => new()
    {
        Seed = Seed ?? (ulong)Environment.TickCount64,
        ScreenWidth = width,
        ScreenHeight = height,
        DataFolder = dataFolder,
        Services = services,
        Launch = Launch,
    };
}
