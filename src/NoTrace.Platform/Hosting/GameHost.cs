using NoTrace.Platform.Frame;
using NoTrace.Platform.Storage;

namespace NoTrace.Platform.Hosting;

/// <summary>
/// Wires an engine to its content and runs frames. The desktop program drives it with a real
/// clock and a window; <see cref="HeadlessHost"/> with a fixed step and a scripted pointer.
/// </summary>
public class GameHost : IDisposable
{
    bool _disposed;

    /// <summary>Creates the engine, lets <paramref name="registerContent"/> register scenes and assets, and loads <paramref name="firstScene"/>.</summary>
    public GameHost(HostOptions options, Action<Engine> registerContent, string firstScene)
    {
        Options = options;
        Engine = new Engine(options.Seed)
        {
            RethrowExceptions = options.RethrowExceptions ?? false,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            DataFolder = options.DataFolder ?? AppPaths.DefaultDataFolder,
            Launch = options.Launch,
        };
        if (options.Services is not null) Engine.Services = options.Services;
        registerContent(Engine);
        Engine.Scenes.LoadNow(firstScene);
    }

    /// <summary>The options the host was made with.</summary>
    public HostOptions Options { get; }

    /// <summary>The engine this host runs.</summary>
    public Engine Engine { get; }

    /// <summary>Runs one frame of <paramref name="realSeconds"/>.</summary>
    public void Frame(float realSeconds)
    {
        Engine.MakeCurrent();
        Engine.Frame(realSeconds);
    }

    /// <summary>Ends the game: everything unsaved is saved.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the game once: every object is destroyed and everything unsaved is saved. A derived host cleans up after calling this.</summary>
    protected virtual void Dispose(bool disposing)
    {
        if (_disposed || !disposing) return;
        _disposed = true;
        Engine.MakeCurrent();
        Engine.Shutdown();
    }
}
