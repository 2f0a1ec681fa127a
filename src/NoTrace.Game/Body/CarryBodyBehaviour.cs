using NoTrace.Game.Flow;
using NoTrace.Platform.Input;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>
/// Drags one part towards the point under the finger: on the ground, or on a camera-facing plane
/// while a device that changes the carry holds the part in its zone.
/// </summary>
public sealed class CarryBodyBehaviour : IBehaviour
{
    /// <summary>The largest speed the pull gives, units per second.</summary>
    public const float CarrySpeedLimit = 15f;

    /// <summary>Only layer 15, "CarrySurface", places the target on the ground.</summary>
    public const int CarrySurfaceMask = 0x8000;

    public const float CarryRayLength = 100f;

    readonly Signal _behaviourStoppedEvent = new();
    public bool ToFreezeRotation;
    public float carryPower = 2f;
    public Plane carryPlane = FloorPlane;
    public Vec3 carryingOffset;
    public Rigidbody? carry;
    public Vec3 hit;
    public PartOfBody? part;
    // Made once: a grab subscribes it to the held part.
    readonly Action<bool> _onChangedZoneStatus;

    public CarryBodyBehaviour() => _onChangedZoneStatus = OnChangedZoneStatus;

    /// <summary>The floor plane: up-facing, through height 1.</summary>
    public static Plane FloorPlane => new(Vec3.UnitY, -1f);

    public Signal behaviourStoppedEvent => _behaviourStoppedEvent;

    public void Initialize()
    {
    }

    public void Setup(object data)
    {
        part = data as PartOfBody;
        if (part is null) return;
        part.IsHeld = true;
        if (IsInZoneMode())
        {
            carryPlane = CameraFacingPlane();
            AimOnPlane();
        }
        else
        {
            carryPlane = FloorPlane;
            AimOnGround();
        }
        carryingOffset = Vec3.Zero;
        carry = part.Rigidbody;
        if (carry is not null) carry.FreezeRotation = ToFreezeRotation;
        part.hasChangedZoneStatusEvent.Subscribe(_onChangedZoneStatus);
    }

    public void Invoke()
    {
        if (!Input.PointerHeld)
        {
            EndOrphanedCarry();
            return;
        }
        if (IsInZoneMode()) AimOnPlane();
        else AimOnGround();

        var camera = MainCamera.Instance;
        if (camera is null) return;
        var pointer = MainCamera.PointerViewportPosition();
        if (pointer.Y > 1f - camera.pushBordersLowerThreshold) camera.PushBorderUp(pointer);
        else camera.DontPushNowhere();
    }

    public void InvokePhysics()
    {
        if (carry is null || carry.IsDestroyed) return;
        carry.Velocity = PullVelocity(hit, carry.Position, carryingOffset, carryPower);
    }

    /// <summary>
    /// The pull law: d = (target − position − offset) × gain, then v = d × |d|² capped at
    /// <see cref="CarrySpeedLimit"/>, so the pull grows with the cube of the distance.
    /// </summary>
    public static Vec3 PullVelocity(Vec3 target, Vec3 position, Vec3 offset, float gain)
    {
        var d = (target - position - offset) * gain;
        var v = d * d.LengthSquared();
        float speed = v.Length();
        return speed > CarrySpeedLimit ? v * (CarrySpeedLimit / speed) : v;
    }

    public void StopBehaviour()
    {
        if (part is null) return;
        part.hasChangedZoneStatusEvent.Clear();
        var mover = Mover.Instance;
        mover?.stoppedCarryingBodyEvent.Raise(part);
        if (mover is not null) mover.IsHeldingPart = false;
        if (carry is { IsDestroyed: false })
        {
            carry.IsKinematic = false;
            carry.FreezeRotation = false;
        }
        carry = null;
        part.IsHeld = false;
        MainCamera.Instance?.DontPushNowhere();
    }

    /// <summary>
    /// The release goes to the circle that was pressed; when that circle was hidden or removed
    /// during the drag it reaches no one, and the carry would follow a lifted finger for ever.
    /// </summary>
    static void EndOrphanedCarry()
    {
        var mover = Mover.Instance;
        if (mover?.circleThatActuallyMoves?.circleOrigin is { IsDestroyed: false } handle) handle.OnCircleReleased();
        else mover?.SetDefaultBehaviour();
    }

    bool IsInZoneMode() => part is { IsInsideZone: true } && GameManager.Instance?.currentCrimeScene is { ModifyBehaviourInZone: true };

    void OnChangedZoneStatus(bool isNowInZone) => carryPlane = isNowInZone ? CameraFacingPlane() : FloorPlane;

    /// <summary>The plane through the carried part that faces the main camera.</summary>
    Plane CameraFacingPlane()
    {
        var normal = -(MainCamera.Instance?.Transform.Forward ?? Vec3.UnitZ);
        var through = part?.Transform.Position ?? Vec3.Zero;
        return new Plane(normal, -Vec3.Dot(normal, through));
    }

    void AimOnPlane()
    {
        if (PointerRay() is not { } ray) return;
        float facing = Vec3.Dot(carryPlane.Normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f) return;
        float distance = -(Vec3.Dot(carryPlane.Normal, ray.Origin) + carryPlane.D) / facing;
        hit = ray.GetPoint(distance);
    }

    /// <summary>A ray that misses the ground keeps the last target.</summary>
    void AimOnGround()
    {
        if (PointerRay() is { } ray && Physics.Raycast(ray, CarryRayLength, CarrySurfaceMask, out var groundHit)) hit = groundHit.Point;
    }

    static Ray? PointerRay() => MainCamera.Camera?.ScreenPointToRay(Input.PointerPosition);
}
