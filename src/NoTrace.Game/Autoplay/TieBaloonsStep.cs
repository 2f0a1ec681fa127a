using NoTrace.Game.Body;
using NoTrace.Game.Devices;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// Ties the balloons on: presses the offered grip, moves it over a part until it points at the
/// body, and lets go; once per loose thing (a body by its heaviest part, each item by itself),
/// before anything is carried, since nothing is brought anywhere.
/// </summary>
public sealed class TieBaloonsStep : FinishStep
{
    /// <summary>The balloon device.</summary>
    public required Baloons baloons;

    public override bool IsDone => Offered() is null || NextTarget() is null;

    public override bool KeepsPartsOut => false;

    public override bool IsDueBeforeCarrying => true;

    public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough)
    {
        if (Offered() is not { } grip || NextTarget() is not { } target || grip.GetComponent<PartOfBody>() is not { } handle) return null;
        return solver.DragOnto(walkthrough, handle, () => target.Transform.Position, () => grip.IsPointingOnBody && grip.partToAttach == target);
    }

    public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) => null;

    /// <summary>The grip on offer now, not let go of yet.</summary>
    BaloonGrip? Offered() =>
        baloons.currentBaloonIndex > 0 && baloons.baloons[baloons.currentBaloonIndex - 1] is { IsJustTakenItFirstTime: true } grip ? grip : null;

    /// <summary>The part the next grip goes on: the heaviest of the first loose thing that no grip holds yet.</summary>
    PartOfBody? NextTarget()
    {
        if (Mover.Instance is not { } mover) return null;
        PartOfBody? best = null;
        object? unit = null;
        foreach (var part in mover.allPartsToHide)
        {
            if (part is not { IsDestroyed: false, IsAboutToDestroy: false, Rigidbody: not null } || IsHeld(UnitOf(part))) continue;
            if (unit is null) unit = UnitOf(part);
            else if (UnitOf(part) != unit) continue;
            if (best is null || part.Rigidbody.Mass > best.Rigidbody!.Mass) best = part;
        }
        return best;
    }

    static object UnitOf(PartOfBody part) => (object?)part.Root ?? part;

    bool IsHeld(object unit)
    {
        foreach (var grip in baloons.baloons)
            if (grip.Transform.Parent?.SceneObject.GetComponent<PartOfBody>() is { } held && UnitOf(held) == unit) return true;
        return false;
    }
}
