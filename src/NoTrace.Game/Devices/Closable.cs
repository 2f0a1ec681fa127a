using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>Base of lids and doors that devices watch: whether it is closed and when a movement ends.</summary>
public abstract class Closable : Behaviour
{
    public readonly Signal closedEvent = new();
    public readonly Signal openedEvent = new();
    public bool IsClosed;
}
