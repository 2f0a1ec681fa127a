using NoTrace.Game.Body;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>
/// The grip a balloon bundle hangs from: held in place until offered, then dragged like a part.
/// While the finger is over the body the grip sticks to the surface under it; let go there, it
/// holds on to that part and its balloons lift hard; let go elsewhere, the bundle floats off.
/// </summary>
public sealed class BaloonGrip : Behaviour
{
    /// <summary>How far the aim at the body reaches from the camera, units.</summary>
    public const float AimRayLength = 100f;

    readonly Signal _releasedItFirstTimeEvent = new();
    public BaloonFlying[] baloons = [];
    public Rigidbody rigid = null!;
    public CarryableCircle circleOnBody = null!;
    public PartOfBody? part;
    public bool IsCarried;
    public bool IsPointingOnBody;
    public Vec3 pointOnBody;
    public bool WasDisabledFirstTime;
    public PartOfBody? partToAttach;
    public FixedJoint? jointToBody;
    public bool IsJustTakenItFirstTime;
    bool _isOffered;

    public Signal releasedItFirstTimeEvent => _releasedItFirstTimeEvent;

    protected override void OnCreate()
    {
        rigid = GetComponent<Rigidbody>()!;
        circleOnBody = GetComponent<CarryableCircle>()!;
        jointToBody = SceneObject.AddComponent<FixedJoint>();
        circleOnBody.onChoosenToDragEvent.Subscribe(Grab);
        circleOnBody.endDragThisEvent.Subscribe(Release);
        circleOnBody.enabledEvent.Subscribe(OnHandleEnabled);
        circleOnBody.IsControlOvertaken = true;
        // Switched on before this grip could hear it: off until offered.
        OnHandleEnabled();
    }

    /// <summary>
    /// Until the grip is offered its handle stays off, whoever switches it on (the crime scene
    /// switches on every handle as it starts), so that no grip can be taken out of turn.
    /// </summary>
    void OnHandleEnabled()
    {
        if (_isOffered) return;
        WasDisabledFirstTime = true;
        circleOnBody.Enabled = false;
    }

    public void Activate()
    {
        _isOffered = true;
        IsJustTakenItFirstTime = true;
        circleOnBody.Enabled = true;
        circleOnBody.Show();
    }

    void Grab()
    {
        foreach (var baloon in baloons) baloon.SetFreeSettings();
        rigid.IsKinematic = false;
        IsCarried = true;
        DestroyJoint();
    }

    protected override void OnLateFrame()
    {
        if (!IsCarried || MainCamera.Camera is not { } camera) return;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (Physics.Raycast(ray, AimRayLength, Layers.Mask(GameLayers.BodySurface), out var hit))
        {
            partToAttach = hit.Collider.GetComponentInParent<PartOfBody>();
            if (partToAttach is null || partToAttach == part) return;
            if (!IsPointingOnBody)
            {
                IsPointingOnBody = true;
                rigid.IsKinematic = true;
                circleOnBody.circleOnScreen?.MakeHighlighted();
            }
            Transform.Position = hit.Point;
            pointOnBody = hit.Point;
        }
        else if (IsPointingOnBody)
        {
            IsPointingOnBody = false;
            circleOnBody.circleOnScreen?.MakeNotHighlighted();
            Grab();
        }
    }

    void Release()
    {
        IsCarried = false;
        if (IsPointingOnBody && partToAttach is not null) AttachTo(partToAttach);
        else SetFree();
        circleOnBody.circleOnScreen?.MakeNotHighlighted();
    }

    void AttachTo(PartOfBody p)
    {
        RaiseFirstRelease();
        Transform.Position = pointOnBody;
        Transform.SetParent(p.Transform, true);
        jointToBody ??= SceneObject.AddComponent<FixedJoint>();
        jointToBody.ConnectedBody = p.Rigidbody;
        foreach (var baloon in baloons)
        {
            if (p.Rigidbody is not null) baloon.HoldOn(p.Rigidbody);
            baloon.SetAttachedSettings();
        }
    }

    void SetFree()
    {
        RaiseFirstRelease();
        foreach (var baloon in baloons) baloon.SetFreeSettings();
        rigid.IsKinematic = false;
        DestroyJoint();
    }

    void RaiseFirstRelease()
    {
        if (!IsJustTakenItFirstTime) return;
        IsJustTakenItFirstTime = false;
        _releasedItFirstTimeEvent.Raise();
    }

    void DestroyJoint()
    {
        if (jointToBody is null) return;
        jointToBody.Destroy();
        jointToBody = null;
    }
}
