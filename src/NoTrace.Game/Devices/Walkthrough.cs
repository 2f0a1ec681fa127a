using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// How a device is solved, for the autoplayer: where each part is let go, which zone counts a part
/// as placed, and the steps that finish the job once every part is in.
/// </summary>
public sealed class Walkthrough : Component
{
    /// <summary>Where the finger takes a part and lets it go: the floor of the opening, or a point over it, so the drag pulls it over the rim.</summary>
    public Transform dropPoint = null!;

    /// <summary>
    /// Where a part that is not over the opening yet is brought first (the foot of the device's
    /// ramp), so that the drag on to the drop point climbs the ramp instead of pressing against a
    /// wall; none: straight to the drop point.
    /// </summary>
    public Transform? approachPoint;

    /// <summary>Half the width of the way in from the approach point to the drop point (the ramp), in units.</summary>
    public float approachHalfWidth = 0.8f;

    /// <summary>Parts inside this zone are in place and left alone; none: a part is in place once the device consumes it.</summary>
    public CompositeZoneManager? placedZone;

    /// <summary>What is left to do once no part is left to carry, in order (close the lids, put the cover back); empty when the parts alone finish the job.</summary>
    public readonly List<FinishStep> finishSteps = new();

    /// <summary>Where a part must be taken before it can go in (out of the crocodile's mouth, to come in again); none, or null for the part: no detour.</summary>
    public Func<PartOfBody, Vec3?>? detour;

    /// <summary>Whether the device can take a part now (the crocodile is not chewing); none: always. While it cannot, the finger waits.</summary>
    public Func<bool>? isTakingParts;

    /// <summary>Game seconds to let a released part settle (fall in, get sucked or shredded) before the next move.</summary>
    public float settleSeconds = 0.6f;

    /// <summary>
    /// Where the finger should take <paramref name="part"/> now: the drop point once the part is on
    /// the way in (between the approach point and the drop point, within its width); the approach
    /// point while it is elsewhere in front; beside the device first while it is behind or beside
    /// the opening, so that it is never pulled straight into a wall. Without an approach point,
    /// always the drop point.
    /// </summary>
    public Vec3 AimFor(PartOfBody part)
    {
        if (detour?.Invoke(part) is { } first) return first;
        var drop = dropPoint.Position;
        if (approachPoint is null) return drop;
        var approach = approachPoint.Position;
        var way = new Vector2(approach.X - drop.X, approach.Z - drop.Z);
        float length = way.Length();
        var along = way / length;
        var side = new Vector2(-along.Y, along.X);
        var offset = new Vector2(part.Transform.Position.X - drop.X, part.Transform.Position.Z - drop.Z);
        float ahead = Vector2.Dot(offset, along) / length;
        float across = Vector2.Dot(offset, side);
        if (ahead is >= 0f and <= 1.2f && MathF.Abs(across) <= approachHalfWidth) return drop;
        if (ahead >= 0.3f) return approach;
        var beside = side * MathF.CopySign(approachHalfWidth + 1.2f, across) + along * (0.5f * length);
        return new Vec3(drop.X + beside.X, approach.Y, drop.Z + beside.Y);
    }

    /// <summary>Whether <paramref name="part"/> still has to be brought to the device.</summary>
    public bool IsOutstanding(PartOfBody part) =>
        !part.IsDestroyed && !part.IsAboutToDestroy && part.SceneObject.ActiveInHierarchy
        && !part.IsInsideZone && (placedZone is null || !placedZone.partsInZone.Contains(part));
}
