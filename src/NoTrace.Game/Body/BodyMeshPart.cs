using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>Marks the visible mesh of a body part.</summary>
public sealed class BodyMeshPart : Component
{
}
