using NoTrace.Platform;

namespace NoTrace.Game;

/// <summary>Sits on a dumpster lid's collider and reports taps on it.</summary>
public sealed class DumpsterCapTouchDetector : Behaviour
{
    public readonly Signal clickedEvent = new();

    protected override void OnTapped() => clickedEvent.Raise();
}
