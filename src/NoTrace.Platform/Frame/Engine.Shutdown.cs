namespace NoTrace.Platform;

public sealed partial class Engine
{
    /// <summary>Raised once when the game ends (before the preferences are written a last time).</summary>
    public event Action? ShuttingDown;

    /// <summary>Ends the game: every object is destroyed and <see cref="ShuttingDown"/> is raised.</summary>
    internal void Shutdown()
    {
        DestroyRoots(Scenes.ActiveScene);
        DestroyRoots(Scenes.Survivors);
        Physics.Dispose();
        ShuttingDown?.Invoke();
        _preferences?.Save();
        if (_current == this) _current = null;
    }
}
