namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    /// <summary>Ends the game: every object is destroyed, the physics world released and the preferences written a last time.</summary>
    internal void Shutdown()
    {
        DestroyRoots(Scenes.ActiveScene);
        DestroyRoots(Scenes.Survivors);
        Physics.Dispose();
        _preferences?.Save();
        if (_current == this) _current = null;
    }
}
