using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>Marks an object that cuts.</summary>
public sealed class CuttingObject : Component
{
}
