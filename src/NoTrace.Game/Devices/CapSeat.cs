using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// The place a carryable lid belongs: a lid let go near it drops exactly into place and stays
/// there until it is picked up again. Putting a lid back within a hundredth of a unit by hand is
/// not possible, so the seat catches it.
/// </summary>
public sealed class CapSeat : Behaviour
{
    public PartOfBody cap = null!;

    /// <summary>The lid's local position and Euler angles in place.</summary>
    public Vec3 seatPosition;
    public Vec3 seatEulers;

    /// <summary>How near its place across the opening (units) a released lid is caught.</summary>
    public float catchRadius = 0.5f;

    /// <summary>How far below its place (units) a released lid is still caught: one dropped into the opening comes back up into place.</summary>
    public float catchDepth;

    public bool IsSeated { get; private set; }

    /// <summary>Whether a lid at <paramref name="localPosition"/> is near enough to be caught.</summary>
    public bool Catches(Vec3 localPosition)
    {
        var offset = localPosition - seatPosition;
        return new Vector2(offset.X, offset.Z).Length() <= catchRadius && offset.Y >= -catchDepth && offset.Y <= catchRadius;
    }

    protected override void OnPhysicsStep()
    {
        if (cap.IsDestroyed || cap.Rigidbody is not { } body) return;
        if (cap.IsHeld)
        {
            if (!IsSeated) return;
            IsSeated = false;
            body.IsKinematic = false;
            return;
        }
        if (IsSeated || !Catches(cap.Transform.LocalPosition)) return;
        IsSeated = true;
        body.IsKinematic = true;
        body.Velocity = Vec3.Zero;
        body.AngularVelocity = Vec3.Zero;
        cap.Transform.LocalPosition = seatPosition;
        cap.Transform.LocalEulerAngles = seatEulers;
    }
}
