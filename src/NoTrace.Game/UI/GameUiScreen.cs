using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>The in-game screen that hosts the on-screen handles and the police-light images.</summary>
public sealed class GameUiScreen : Behaviour
{
    static readonly EngineLocal<GameUiScreen?> _instance = new();

    /// <summary>A countdown the screen may show; the level's clock is the overlay's bar.</summary>
    public Timer? timer;
    public SceneObject[] polLoghts = [];

    public static GameUiScreen? Instance => _instance.Value;

    protected override void OnCreate() => _instance.Value = this;
}
