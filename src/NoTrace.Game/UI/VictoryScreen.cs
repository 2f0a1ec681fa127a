using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>Marks the win popup's screen; it holds a countdown for screens that show one.</summary>
public sealed class VictoryScreen : Component
{
    public Timer? timer;
}
