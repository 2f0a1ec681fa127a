namespace NoTrace.Game.Devices;

/// <summary>The local axis about which a <see cref="BoxCap"/> turns.</summary>
public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
}
