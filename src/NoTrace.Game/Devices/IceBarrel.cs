using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>Marks a barrel of ice in a scene; it has no behaviour of its own.</summary>
public sealed class IceBarrel : Component;
