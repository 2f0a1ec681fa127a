using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// Puts a carryable lid back into its seat: carried the way the parts go in and let go over the
/// opening, where the seat catches it; taken off to a spot aside while parts are still to go in.
/// </summary>
public sealed class PutCapBackStep : FinishStep
{
    public required CapSeat seat;

    /// <summary>Where the lid is put while it is in the way.</summary>
    public required Transform aside;

    public override bool IsDone => seat.IsSeated;

    public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough) => solver.CarryIn(walkthrough, seat.cap);

    public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) => solver.CarryTo(walkthrough, seat.cap, aside.Position);
}
