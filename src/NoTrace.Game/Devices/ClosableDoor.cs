using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>Marks a door that closes over a device's contents.</summary>
public sealed class ClosableDoor : Component;
