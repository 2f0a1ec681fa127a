using NoTrace.Game.Devices;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// One thing a device needs once no part is left to carry (close a lid, put a cover back), and how
/// the autoplayer does it and undoes it. A walkthrough lists its steps in the order they are done;
/// a device that needs a new kind of step adds a small type of its own.
/// </summary>
public abstract class FinishStep
{
    /// <summary>Whether the step is done now.</summary>
    public abstract bool IsDone { get; }

    /// <summary>
    /// The frames that do the step, through <paramref name="solver"/>'s gestures; null when it
    /// cannot be done this frame (the finger rests and it is asked again).
    /// </summary>
    public abstract IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough);

    /// <summary>Whether the step, once done, keeps parts out (a closed lid, a cover over the opening), so that it is undone while parts are still to be brought in.</summary>
    public virtual bool KeepsPartsOut => true;

    /// <summary>Whether the step is done as soon as it can be, before any part is carried (the parts need not all be in).</summary>
    public virtual bool IsDueBeforeCarrying => false;

    /// <summary>The frames that undo the step; null when it cannot be undone this frame.</summary>
    public abstract IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough);
}
