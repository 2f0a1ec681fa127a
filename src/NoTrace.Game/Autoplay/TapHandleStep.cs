using NoTrace.Game.Body;
using NoTrace.Game.Devices;

namespace NoTrace.Game.Autoplay;

/// <summary>Taps a machine's handle once it is offered, which starts the machine; there is no undoing it.</summary>
public sealed class TapHandleStep : FinishStep
{
    /// <summary>Game seconds the finger waits for the machine to start after the tap.</summary>
    public const float StartLimitSeconds = 1f;

    /// <summary>The handle.</summary>
    public required ClickableCircle handle;

    /// <summary>Whether the machine has started.</summary>
    public required Func<bool> isStarted;

    /// <summary>Whether the handle is tapped as soon as it is offered, with parts still lying about (a hook needs only the one part it holds).</summary>
    public bool tapsOnceOffered;

    public override bool IsDone => isStarted();

    public override bool KeepsPartsOut => false;

    public override bool IsDueBeforeCarrying => tapsOnceOffered;

    public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough) =>
        solver.TapPoint(handle) is { } at ? solver.TapAndWait(walkthrough, at, isStarted, StartLimitSeconds) : null;

    public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) => null;
}
