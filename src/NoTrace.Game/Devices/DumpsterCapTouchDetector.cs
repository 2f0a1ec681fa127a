using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>Sits on a dumpster lid's collider and reports taps on it.</summary>
public sealed class DumpsterCapTouchDetector : Behaviour
{
    public readonly Signal clickedEvent = new();

    protected override void OnTapped() => clickedEvent.Raise();
}
