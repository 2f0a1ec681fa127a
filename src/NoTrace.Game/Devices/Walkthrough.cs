using NoTrace.Game.Body;
using NoTrace.Platform;

namespace NoTrace.Game;

/// <summary>
/// How a device is solved, for the autoplayer: where each part is let go, which zone counts a part
/// as placed, and which handle finishes the job once every part is in.
/// </summary>
public sealed class Walkthrough : Component
{
    /// <summary>Where the finger takes a part and lets it go: the floor of the opening, so the drag pulls it over the rim.</summary>
    public Transform dropPoint = null!;

    /// <summary>
    /// Where a part that is not over the opening yet is brought first (the foot of the device's
    /// ramp), so that the drag on to the drop point climbs the ramp instead of pressing against a
    /// wall; none: straight to the drop point.
    /// </summary>
    public Transform? approachPoint;

    /// <summary>Parts inside this zone are in place and left alone; none: a part is in place once the device consumes it.</summary>
    public CompositeZoneManager? placedZone;

    /// <summary>Tapped once no part is left outside; none when the device needs no last step.</summary>
    public ClickableCircle? finishHandle;

    /// <summary>The lid the finish handle closes; while it is closed, parts still outside need it opened again.</summary>
    public Closable? finishLid;

    /// <summary>Game seconds to let a released part settle (fall in, get sucked or shredded) before the next move.</summary>
    public float settleSeconds = 0.6f;

    /// <summary>Whether <paramref name="part"/> still has to be brought to the device.</summary>
    public bool IsOutstanding(PartOfBody part) =>
        !part.IsDestroyed && !part.IsAboutToDestroy && part.SceneObject.ActiveInHierarchy
        && !part.IsInsideZone && (placedZone is null || !placedZone.partsInZone.Contains(part));
}
