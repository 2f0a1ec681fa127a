using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>Marks a coin that flies from a star of the win popup.</summary>
public sealed class StarCoin : Component
{
}
