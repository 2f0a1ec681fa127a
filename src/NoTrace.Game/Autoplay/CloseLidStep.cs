using NoTrace.Game.Body;
using NoTrace.Game.Devices;

namespace NoTrace.Game.Autoplay;

/// <summary>Closes a lid or door by tapping its handle (or, without one, the lid itself); reopens it when parts are still outside.</summary>
public sealed class CloseLidStep : FinishStep
{
    /// <summary>Game seconds the finger waits for the lid to finish a movement after the tap.</summary>
    public const float MovementLimitSeconds = 3f;

    /// <summary>The lid or door.</summary>
    public required Closable lid;

    /// <summary>The tap handle that moves it; none: the lid is tapped.</summary>
    public ClickableCircle? handle;

    public override bool IsDone => lid.IsClosed;

    /// <summary>Whether the last tap to close left the lid open: something in the device sticks up into its way.</summary>
    bool _wasStopped;

    int _tidies;

    /// <summary>Taps to close; after a lid that was stopped, first moves what sticks up highest aside and down (one side, then the other), as a person tidies the pile before trying again.</summary>
    public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough)
    {
        if (_wasStopped && solver.PushDownTopmost(walkthrough, _tidies % 2 == 0 ? -1 : 1) is { } tidy)
        {
            _wasStopped = false;
            _tidies++;
            return tidy;
        }
        return Tap(solver, walkthrough, closing: true) is { } tap ? Closing(tap) : null;
    }

    IEnumerable<PointerFrame> Closing(IEnumerable<PointerFrame> tap)
    {
        foreach (var frame in tap) yield return frame;
        _wasStopped = !lid.IsClosed;
    }

    public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) => Tap(solver, walkthrough, closing: false);

    IEnumerable<PointerFrame>? Tap(DeviceSolver solver, Walkthrough walkthrough, bool closing) =>
        (handle is null ? solver.TapPoint(lid) : solver.TapPoint(handle)) is { } at
            ? solver.TapAndWait(walkthrough, at, () => lid.IsClosed == closing, MovementLimitSeconds)
            : null;
}
