using NoTrace.Platform;

namespace NoTrace.Game;

/// <summary>Marks a door that closes over a device's contents.</summary>
public sealed class ClosableDoor : Component;
