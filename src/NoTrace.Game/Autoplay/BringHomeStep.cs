using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// Carries a part that belongs to the device (a cover) back to its home pose; while parts are still
/// to be brought in, carries it off the opening to a spot aside first.
/// </summary>
public sealed class BringHomeStep : FinishStep
{
    /// <summary>The part carried home, by its own handle.</summary>
    public required PartOfBody part;

    /// <summary>Its home: the step is done while the part is within <see cref="reach"/> of it.</summary>
    public required Transform home;

    /// <summary>Where the part is put while it is in the way.</summary>
    public required Transform aside;

    /// <summary>How near home (units) the part counts as back.</summary>
    public float reach = 0.1f;

    public override bool IsDone => Vec3.Distance(part.Transform.Position, home.Position) < reach;

    public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough) =>
        solver.CarryTo(walkthrough, part, home.Position);

    public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) =>
        solver.CarryTo(walkthrough, part, aside.Position);
}
