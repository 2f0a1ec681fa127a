using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>Marks a loose item of a crime scene as evidence to get rid of.</summary>
public sealed class Evidence : Component
{
}
