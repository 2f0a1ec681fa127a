using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>
/// A hinged lid turned by code one physics step at a time. While it closes it switches its cutters
/// on past the cutting moment; a part that cannot be cut stops it, and it swings back open.
/// </summary>
public sealed class BoxCap : Closable
{
    const float TapRayLength = 100f;

    public bool IsInteractive;
    public Signal startClosingEvent { get; } = new();
    public Signal startOpeningEvent { get; } = new();
    public bool IsTurnedBackwards;
    public SceneObject[] _cutters = [];
    public float time = 1f;
    public float maxAngle = 90f;
    public Axis axis;
    public bool IsAbleToStopClosing;
    public float maxPressureToStopClosing;
    public float cuttingMoment = 0.5f;
    public Transform _transform = null!;
    public bool IsClickable = true;
    public bool IsClosingRN;
    public bool AreCuttersActivated;
    public float turnedAngle;
    // Made once, so a tap that opens or closes the lid makes nothing.
    readonly SteppedRoutine _closing, _opening;
    float _closeStep, _openStep;

    public BoxCap()
    {
        _closing = new SteppedRoutine(this, CloseSegment);
        _opening = new SteppedRoutine(this, OpenSegment);
    }

    Vec3 AxisVector => axis switch { Axis.X => Vec3.UnitX, Axis.Y => Vec3.UnitY, _ => Vec3.UnitZ };

    protected override void OnCreate()
    {
        _transform = Transform;
        if (IsClosed) turnedAngle = maxAngle;
    }

    public void Open()
    {
        _opening.Start();
        startOpeningEvent.Raise();
    }

    public void Close()
    {
        _closing.Start();
        startClosingEvent.Raise();
    }

    public void TryOpenOrClose()
    {
        if (!IsClickable) return;
        if (IsClosed) Open();
        else Close();
    }

    public void ActivateCutters() => SetCutters(true);

    public void DeactivateCutters() => SetCutters(false);

    void SetCutters(bool on)
    {
        AreCuttersActivated = on;
        foreach (var cutter in _cutters) cutter.SetActive(on);
    }

    public void OnOpened()
    {
        IsClickable = true;
        IsClosed = false;
        openedEvent.Raise();
    }

    // Turns a step each physics step until shut, then settles exactly on the closed pose.
    Wait? CloseSegment(int segment)
    {
        if (segment == 0)
        {
            turnedAngle = 0f;
            IsClickable = false;
            IsClosingRN = true;
            _closeStep = StepAngle(closing: true);
        }
        if (turnedAngle < maxAngle)
        {
            _transform.Rotate(AxisVector, _closeStep, Space.Self);
            turnedAngle += MathF.Abs(_closeStep);
            if (!AreCuttersActivated && cuttingMoment < turnedAngle / maxAngle) ActivateCutters();
            return Wait.PhysicsStep;
        }
        _transform.LocalEulerAngles = WithAxis(_transform.LocalEulerAngles, 0f);
        IsClosingRN = false;
        turnedAngle = maxAngle;
        IsClickable = true;
        IsClosed = true;
        Vibrator.Play(HapticTypes.HeavyImpact);
        Sounds.Play(Sounds.Thud);
        closedEvent.Raise();
        DeactivateCutters();
        return null;
    }

    Wait? OpenSegment(int segment)
    {
        if (segment == 0)
        {
            DeactivateCutters();
            IsClosed = false;
            IsClickable = false;
            IsClosingRN = false;
            _openStep = StepAngle(closing: false);
        }
        if (turnedAngle > 0f)
        {
            _transform.Rotate(AxisVector, _openStep, Space.Self);
            turnedAngle -= MathF.Abs(_openStep);
            return Wait.PhysicsStep;
        }
        _transform.LocalEulerAngles = HalfTurnsRemoved(WithAxis(_transform.LocalEulerAngles, IsTurnedBackwards ? maxAngle : -maxAngle));
        IsClickable = true;
        turnedAngle = 0f;
        return null;
    }

    /// <summary>Degrees turned per physics step; closing turns the positive way unless the lid is turned backwards.</summary>
    float StepAngle(bool closing)
    {
        float step = maxAngle * Time.PhysicsStep / time;
        return closing != IsTurnedBackwards ? step : -step;
    }

    Vec3 WithAxis(Vec3 euler, float angle) => axis switch
    {
        Axis.X => euler with { X = angle },
        Axis.Y => euler with { Y = angle },
        _ => euler with { Z = angle },
    };

    // The open pose is stored as the scene authored it: a reading of 180 or more on an axis is
    // taken half a turn back (270 becomes 90), not a whole turn.
    static Vec3 HalfTurnsRemoved(Vec3 euler) => new(HalfTurnRemoved(euler.X), HalfTurnRemoved(euler.Y), HalfTurnRemoved(euler.Z));

    static float HalfTurnRemoved(float angle) => angle >= 180f ? angle - 180f : angle;

    protected override void OnContact(Contact contact)
    {
        if (!IsClosingRN || !IsAbleToStopClosing) return;
        if (contact.Impulse.LengthSquared() <= maxPressureToStopClosing) return;
        var other = contact.Other.SceneObject;
        if (other.Layer != GameLayers.Carryable || other.GetComponent<PartOfBody>() is not { IsDetachable: false }) return;
        _closing.Stop();
        Open();
        Vibrator.Play(HapticTypes.HeavyImpact);
        Sounds.Play(Sounds.Thud);
        if (GeneralSettings.ExclamationParticles is { } mark) mark.Instantiate().Transform.Position = other.Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!IsInteractive || !Input.PointerPressed || Camera.Main is not { } camera) return;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, TapRayLength, Layers.Mask(GameLayers.Lid), out var hit) || hit.Collider.SceneObject != SceneObject || !IsClickable) return;
        (IsClosed ? _opening : _closing).Start();
    }
}
