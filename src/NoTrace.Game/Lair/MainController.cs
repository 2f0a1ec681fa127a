using NoTrace.Platform.Objects;

namespace NoTrace.Game.Lair;

/// <summary>Holds the main menu for the scene wiring; it has no behaviour of its own.</summary>
public sealed class MainController : Behaviour
{
    public MainUI? _mainUI;
}
