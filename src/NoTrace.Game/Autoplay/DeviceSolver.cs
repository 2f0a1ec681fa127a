using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// Solves one device from its <see cref="Walkthrough"/> through the finger alone: presses a part's
/// screen circle, swipes it where the walkthrough aims it (round the device, up its ramp, to the
/// drop point), holds until it arrives, lets go and waits for it to settle; once nothing is left to carry it taps the finish handle (or the lid itself).
/// </summary>
public sealed class DeviceSolver
{
    /// <summary>Game seconds a swipe from a circle to the drop point takes.</summary>
    public const float SwipeSeconds = 0.3f;

    /// <summary>Game seconds the finger waits over the drop point for the part to arrive.</summary>
    public const float HoldLimitSeconds = 2f;

    /// <summary>How near the drop point, across the ground (units), a carried part counts as arrived.</summary>
    public const float ArrivedDistance = 0.4f;

    /// <summary>How far beside the drop point (units) the way round a device passes.</summary>
    public const float RoundDistance = 2.5f;

    /// <summary>How far in front of the way in (units) the way round a device turns towards it.</summary>
    public const float RoundMargin = 0.6f;

    /// <summary>Below this speed (units per second) an arrived part is let go; faster, a release would fling it on.</summary>
    public const float LetGoSpeed = 1f;

    /// <summary>Below this speed (units per second) a loose item brought in is let go; faster, it flies on through the device and out.</summary>
    public const float LooseLetGoSpeed = 3f;

    readonly Finger _finger;
    readonly List<(PartOfBody Handle, PartOfBody Part)> _carries = new();
    int _fruitlessMoves;
    PartOfBody? _lastFruitlessPart;

    /// <summary>A solver that moves <paramref name="finger"/>.</summary>
    public DeviceSolver(Finger finger) => _finger = finger;

    /// <summary>Move after move for as long as the caller keeps asking; the finger rests while nothing is to do.</summary>
    public IEnumerable<PointerFrame> Solve(Walkthrough walkthrough)
    {
        while (true)
        {
            if (NextMove(walkthrough) is not { } move) yield return _finger.Frame;
            else foreach (var frame in move) yield return frame;
        }
    }

    /// <summary>
    /// The frames of the next move: while parts are outstanding, undoing a finish step that keeps
    /// them out (a closed lid, a cover over the opening), else a carry; once nothing is left to carry,
    /// the first finish step not done yet. Null when there is nothing to do this frame (the finger rests).
    /// </summary>
    public IEnumerable<PointerFrame>? NextMove(Walkthrough walkthrough)
    {
        int outstanding = CollectHandles(walkthrough);
        foreach (var step in walkthrough.finishSteps)
            if (step.IsDueBeforeCarrying && !step.IsDone && step.Do(this, walkthrough) is { } early) return early;
        if (outstanding > 0)
            foreach (var step in walkthrough.finishSteps)
                if (step.IsDone && step.KeepsPartsOut) return step.Undo(this, walkthrough);
        if (_carries.Count > 0)
        {
            if (walkthrough.isTakingParts?.Invoke() == false) return null;
            var carry = _carries[_fruitlessMoves % _carries.Count];
            if (IsPressable(carry.Handle)) return Carry(walkthrough, carry, outstanding);
            // Covered by something else this frame; the next move tries another part.
            _fruitlessMoves++;
            return null;
        }
        foreach (var step in walkthrough.finishSteps)
            if (!step.IsDone) return step.Do(this, walkthrough);
        return null;
    }

    /// <summary>Whether a press on the handle's circle reaches a carry circle: any will do, a press carries the part whose circle is nearest the finger.</summary>
    static bool IsPressable(PartOfBody handle) => PressPoint(handle.circle!.circleOnScreen!.SceneObject, IsCarryCircle) is not null;

    /// <summary>Where the finger presses to take <paramref name="handle"/>: the centre of its circle, else a part of it that nothing covers.</summary>
    static Vector2 CircleCentre(PartOfBody handle) =>
        PressPoint(handle.circle!.circleOnScreen!.SceneObject, IsCarryCircle) ?? ScreenXY(handle.circle.circleOnScreen.Transform.Position);

    static bool IsCarryCircle(SceneObject hit, SceneObject _) => hit.GetComponentInParent<CarryableCircleOnScreen>() is { circleOrigin: not null };

    static bool IsWithin(SceneObject hit, SceneObject circle) => hit.Transform.IsChildOf(circle.Transform);

    /// <summary>Share of a circle's radius at which the finger tries its rim when the middle is covered.</summary>
    const float RimShare = 0.6f;

    static readonly Vector2[] PressOffsets = [Vector2.Zero, new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f), new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f)];

    /// <summary>
    /// A point of <paramref name="circle"/> on screen where a press reaches what <paramref name="accepts"/>
    /// takes: its centre, else round its rim, as a person presses the part of a circle that another
    /// one half covers; null when it is covered all over.
    /// </summary>
    static Vector2? PressPoint(SceneObject circle, Func<SceneObject, SceneObject, bool> accepts)
    {
        var centre = ScreenXY(circle.Transform.Position);
        float radius = circle.GetComponent<RectTransform>() is { } rect ? RimShare * 0.5f * MathF.Min(rect.Size.X, rect.Size.Y) * rect.Transform.LossyScale.X : 0f;
        var ui = Engine.Require().Ui;
        foreach (var offset in PressOffsets)
        {
            var at = centre + offset * radius;
            if (ui.RaycastTarget(at) is { } hit && accepts(hit.SceneObject, circle)) return at;
        }
        return null;
    }

    /// <summary>Fills the carries that bring the outstanding parts in, one per handle, and returns how many parts are outstanding.</summary>
    int CollectHandles(Walkthrough walkthrough)
    {
        _carries.Clear();
        int outstanding = 0;
        var mover = Mover.Instance;
        if (mover is null) return 0;
        foreach (var part in mover.allPartsToHide)
        {
            if (!walkthrough.IsOutstanding(part)) continue;
            outstanding++;
            var handle = HandleOf(part);
            if (handle is not null && !IsCarried(handle)) _carries.Add((handle, part));
        }
        return outstanding;
    }

    bool IsCarried(PartOfBody handle)
    {
        foreach (var carry in _carries)
            if (carry.Handle == handle) return true;
        return false;
    }

    /// <summary>The part whose circle drags <paramref name="part"/>: itself, else the first descendant with one (an extremity pulls its limb in), else the nearest ancestor with one.</summary>
    static PartOfBody? HandleOf(PartOfBody part)
    {
        if (HasLiveCircle(part)) return part;
        foreach (var child in part.childParts)
            if (child is { IsDestroyed: false, IsAboutToDestroy: false } && HandleOf(child) is { } below) return below;
        for (var up = part.parentPart; up is not null; up = up.parentPart)
            if (!up.IsDestroyed && HasLiveCircle(up)) return up;
        return null;
    }

    static bool HasLiveCircle(PartOfBody part) =>
        part.circle is { IsDestroyed: false, circleOnScreen: { IsDestroyed: false } circle } && circle.SceneObject.ActiveInHierarchy;

    /// <summary>Drags <paramref name="carry"/>'s handle so that its part, which may hang from the handle, comes over the drop point.</summary>
    IEnumerable<PointerFrame> Carry(Walkthrough walkthrough, (PartOfBody Handle, PartOfBody Part) carry, int outstandingBefore)
    {
        yield return _finger.Down(CircleCentre(carry.Handle));
        var mover = Mover.Instance;
        // Circles that overlap: the press took the nearest, which may be another outstanding part's handle; that part is carried instead.
        int taken = mover is { IsHeldingPart: true } ? _carries.FindIndex(c => c.Handle == mover.carryBodyBehaviour.part) : -1;
        if (mover is null || taken < 0)
        {
            _fruitlessMoves++;
            yield return _finger.Up();
            yield break;
        }
        var (handle, part) = _carries[taken];

        // The handle goes where it brings the part to its aim, even when the part hangs from it.
        var handleOffset = handle.Transform.Position - part.Transform.Position;
        Func<bool> outstanding = () => walkthrough.IsOutstanding(part);
        handleOffset.Y = 0f;
        // A part the last carry could not bring in either is caught behind or against the device (or something beside it): go round to its front first.
        if (part == _lastFruitlessPart)
            foreach (var waypoint in WayRound(walkthrough, part))
                foreach (var frame in Pull(mover, part, () => waypoint + handleOffset, waypoint, outstanding)) yield return frame;
        foreach (var frame in Pull(mover, part, () => walkthrough.AimFor(part) + handleOffset, walkthrough.dropPoint.Position, outstanding)) yield return frame;

        yield return _finger.Up();
        foreach (var frame in _finger.Rest(walkthrough.settleSeconds)) yield return frame;
        bool fruitless = CollectHandles(walkthrough) >= outstandingBefore;
        _lastFruitlessPart = fruitless ? part : null;
        _fruitlessMoves = fruitless ? _fruitlessMoves + 1 : 0;
    }

    /// <summary>
    /// Swipes the held finger to <paramref name="aim"/> and holds it there, following the aim, until
    /// the part is over <paramref name="arriveAt"/> and nearly still, is no longer <paramref name="wanted"/> there (and nearly still, when nothing holds it back), or the hold limit passes.
    /// </summary>
    IEnumerable<PointerFrame> Pull(Mover mover, PartOfBody part, Func<Vec3> aim, Vec3 arriveAt, Func<bool> wanted)
    {
        var from = _finger.Position;
        double swipeStart = Time.GameTime;
        for (float t = 0f; t < 1f; t = (float)(Time.GameTime - swipeStart) / SwipeSeconds)
            yield return _finger.MoveTo(Vector2.Lerp(from, ScreenPoint(aim()), t));

        // A loose item that got where it is wanted is still held until it is calm: let go at full pull, nothing holds it back
        // and it flies on through the device and out. A limb is held back by its body (and left at once, the pile spreads).
        double holdUntil = Time.GameTime + HoldLimitSeconds;
        while (mover.IsHeldingPart && Time.GameTime < holdUntil && (wanted() ? !HasArrived(part, arriveAt) : IsLoose(part) && IsMoving(part)))
            yield return _finger.MoveTo(ScreenPoint(aim()));
    }

    /// <summary>
    /// Two spots on the ground that lead round the device, each reached in a straight line: out
    /// sideways on the part's side until clear of the device, then towards the camera until in front
    /// of the way in (the approach point, else the drop point). From there the walkthrough's aim takes over.
    /// </summary>
    static Vec3[] WayRound(Walkthrough walkthrough, PartOfBody part)
    {
        var drop = walkthrough.dropPoint.Position;
        var entry = walkthrough.approachPoint?.Position ?? drop;
        var front = (MainCamera.Camera?.Transform.Position ?? drop) - drop;
        front.Y = 0f;
        front = front.LengthSquared() > 1e-6f ? Vec3.Normalize(front) : -Vec3.UnitZ;
        var side = new Vec3(front.Z, 0f, -front.X);
        var offset = part.Transform.Position - drop;
        if (Vec3.Dot(offset, side) < 0f) side = -side;
        var beside = side * MathF.Max(Vec3.Dot(offset, side), RoundDistance);
        float ahead = Vec3.Dot(offset, front);
        float inFront = Vec3.Dot(entry - drop, front) + RoundMargin;
        var up = new Vec3(0f, entry.Y - drop.Y, 0f);
        return [drop + up + beside + front * ahead, drop + up + beside + front * MathF.Max(ahead, inFront)];
    }

    /// <summary>Taps <paramref name="at"/>, lets it settle, then waits, up to <paramref name="limitSeconds"/>, until <paramref name="done"/> holds.</summary>
    public IEnumerable<PointerFrame> TapAndWait(Walkthrough walkthrough, Vector2 at, Func<bool> done, float limitSeconds)
    {
        foreach (var frame in _finger.Tap(at)) yield return frame;
        foreach (var frame in _finger.Rest(walkthrough.settleSeconds)) yield return frame;
        double until = Time.GameTime + limitSeconds;
        while (!done() && Time.GameTime < until) yield return _finger.Frame;
    }

    /// <summary>Where a tap handle is tapped: its circle's centre; null while the circle is hidden or covered.</summary>
    public Vector2? TapPoint(ClickableCircle handle)
    {
        if (handle is not { IsDestroyed: false, CircleOnScreen: { IsDestroyed: false } circle } || !circle.SceneObject.ActiveInHierarchy) return null;
        return PressPoint(circle.SceneObject, IsWithin);
    }

    /// <summary>Where a lid without a handle is tapped: the middle of its collider on screen.</summary>
    public Vector2? TapPoint(Closable lid) => !lid.IsDestroyed && MainCamera.Camera is not null ? ScreenPoint(LidCentre(lid)) : null;

    /// <summary>
    /// Drags <paramref name="part"/> by its own circle to <paramref name="spot"/>, holds it there until
    /// it arrives (or the hold limit passes), lets go and waits for it to settle; null when its circle
    /// cannot be pressed now.
    /// </summary>
    public IEnumerable<PointerFrame>? CarryTo(Walkthrough walkthrough, PartOfBody part, Vec3 spot) =>
        HasLiveCircle(part) && IsPressable(part) ? CarryingTo(walkthrough, part, () => spot, spot) : null;

    /// <summary>
    /// Drags <paramref name="part"/> by its own circle the way parts go in (up the ramp to the drop
    /// point), lets go there and waits for it to settle; null when its circle cannot be pressed now.
    /// </summary>
    public IEnumerable<PointerFrame>? CarryIn(Walkthrough walkthrough, PartOfBody part) =>
        HasLiveCircle(part) && IsPressable(part) ? CarryingTo(walkthrough, part, () => walkthrough.AimFor(part), walkthrough.dropPoint.Position) : null;

    /// <summary>Share of the way in's half width by which a part that sticks up is moved aside, off what it lies on.</summary>
    const float AsideShare = 0.5f;

    /// <summary>
    /// Drags the part that lies highest among those already in the device down beside the drop
    /// point, to the left (<paramref name="side"/> −1) or the right (+1) of the way in, off what it
    /// lies on (by its own handle, or the one that drags it); null when there is none or its circle cannot be pressed now.
    /// </summary>
    public IEnumerable<PointerFrame>? PushDownTopmost(Walkthrough walkthrough, int side)
    {
        PartOfBody? top = null;
        foreach (var part in Mover.Instance?.allPartsToHide ?? [])
            if (IsBroughtIn(walkthrough, part) && (top is null || part.Transform.Position.Y > top.Transform.Position.Y)) top = part;
        if (top is null || HandleOf(top) is not { } handle || !IsPressable(handle)) return null;
        var spot = walkthrough.dropPoint.Position + Across(walkthrough) * (side * AsideShare * walkthrough.approachHalfWidth);
        return CarryingTo(walkthrough, handle, () => spot, spot);
    }

    /// <summary>The horizontal direction across the way in (across the screen without one).</summary>
    static Vec3 Across(Walkthrough walkthrough)
    {
        var drop = walkthrough.dropPoint.Position;
        var way = (walkthrough.approachPoint?.Position ?? MainCamera.Camera?.Transform.Position ?? drop - Vec3.UnitZ) - drop;
        way.Y = 0f;
        return way.LengthSquared() > 1e-6f ? Vec3.Normalize(new Vec3(way.Z, 0f, -way.X)) : Vec3.UnitX;
    }

    static bool IsBroughtIn(Walkthrough walkthrough, PartOfBody part) =>
        !part.IsDestroyed && !part.IsAboutToDestroy && part.SceneObject.ActiveInHierarchy && !walkthrough.IsOutstanding(part);

    IEnumerable<PointerFrame> CarryingTo(Walkthrough walkthrough, PartOfBody part, Func<Vec3> aim, Vec3 spot)
    {
        yield return _finger.Down(CircleCentre(part));
        if (Mover.Instance is { IsHeldingPart: true } mover && mover.carryBodyBehaviour.part == part)
            foreach (var frame in Pull(mover, part, aim, spot, () => true)) yield return frame;
        yield return _finger.Up();
        foreach (var frame in _finger.Rest(walkthrough.settleSeconds)) yield return frame;
    }

    /// <summary>
    /// Presses <paramref name="handle"/>'s circle, swipes the finger to <paramref name="target"/> and
    /// follows it until <paramref name="arrived"/> holds (or the hold limit passes), then lets go and
    /// waits for the scene to settle; null when the circle cannot be pressed now.
    /// </summary>
    public IEnumerable<PointerFrame>? DragOnto(Walkthrough walkthrough, PartOfBody handle, Func<Vec3> target, Func<bool> arrived) =>
        HasLiveCircle(handle) && IsPressable(handle) ? DraggingOnto(walkthrough, handle, target, arrived) : null;

    IEnumerable<PointerFrame> DraggingOnto(Walkthrough walkthrough, PartOfBody handle, Func<Vec3> target, Func<bool> arrived)
    {
        yield return _finger.Down(CircleCentre(handle));
        var from = _finger.Position;
        double swipeStart = Time.GameTime;
        for (float t = 0f; t < 1f; t = (float)(Time.GameTime - swipeStart) / SwipeSeconds)
            yield return _finger.MoveTo(Vector2.Lerp(from, ScreenPoint(target()), t));
        double holdUntil = Time.GameTime + HoldLimitSeconds;
        while (!arrived() && Time.GameTime < holdUntil) yield return _finger.MoveTo(ScreenPoint(target()));
        yield return _finger.Up();
        foreach (var frame in _finger.Rest(walkthrough.settleSeconds)) yield return frame;
    }

    /// <summary>The middle of the lid's collider (its hinge is usually at its edge), where a tap hits it.</summary>
    static Vec3 LidCentre(Closable lid)
    {
        var collider = lid.SceneObject.GetComponentInChildren<Collider>();
        return collider is null ? lid.Transform.Position : collider.Transform.TransformPoint(collider.Center);
    }

    static Vector2 ScreenPoint(Vec3 world) => MainCamera.Camera is { } camera ? ScreenXY(camera.WorldToScreenPoint(world)) : Vector2.Zero;

    /// <summary>The part is over <paramref name="spot"/>, across the ground, and nearly still.</summary>
    static bool HasArrived(PartOfBody part, Vec3 spot) =>
        AcrossTheGround(part.Transform.Position, spot) < ArrivedDistance && (part.Rigidbody is null || part.Rigidbody.Velocity.Length() < LetGoSpeed);

    static bool IsLoose(PartOfBody part) => part.Joint is null && part.childParts.Count == 0;

    static bool IsMoving(PartOfBody part) => part is { IsDestroyed: false, Rigidbody: { IsDestroyed: false } body } && body.Velocity.Length() >= LooseLetGoSpeed;

    static float AcrossTheGround(Vec3 a, Vec3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    static Vector2 ScreenXY(Vec3 screen) => new(screen.X, screen.Y);
}
