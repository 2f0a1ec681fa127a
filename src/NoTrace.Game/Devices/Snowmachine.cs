using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>Marks a snow machine in a scene; it has no behaviour of its own.</summary>
public sealed class Snowmachine : Component;
