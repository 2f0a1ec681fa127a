using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>
/// One balloon of a bundle: a body on a spring to its grip that is pulled upwards every physics
/// step, gently while the bundle is free and hard once its grip holds a part; it draws its string.
/// </summary>
public sealed class BaloonFlying : Behaviour
{
    public const float FreeUpForce = 5f, AttachedUpForce = 100f;
    public const float Spring = 600f, FreeDamper = 1f, AttachedDamper = 100f;
    public const float FreeDrag = 0.5f, AttachedDrag = 10f, FreeAngularDrag = 1f, AttachedAngularDrag = 10f;

    public LineRenderer stringLine = null!;
    public Rigidbody rigid = null!;
    public SpringJoint springJoint = null!;
    public Vec3[] stringPositions = [];
    public float upForce;
    Rigidbody? _grip;
    Vec3 _knot;

    protected override void OnCreate()
    {
        springJoint = GetComponent<SpringJoint>()!;
        rigid = GetComponent<Rigidbody>()!;
        stringLine = GetComponent<LineRenderer>()!;
        stringPositions = new Vec3[2];
        stringLine.PositionCount = 2;
        upForce = FreeUpForce;
        _grip = springJoint.ConnectedBody;
        _knot = springJoint.ConnectedAnchor;
    }

    /// <summary>
    /// Ties the string, at the grip's knot, straight to <paramref name="holder"/>, the body the grip
    /// holds on to. The spring's pull then lifts that body itself: through the light grip and its
    /// fixed joint it would mostly be spent on the grip.
    /// </summary>
    public void HoldOn(Rigidbody holder)
    {
        if (_grip is null) return;
        var knot = _grip.Transform.TransformPoint(_knot);
        springJoint.ConnectedBody = holder;
        springJoint.ConnectedAnchor = holder.Transform.InverseTransformPoint(knot);
    }

    protected override void OnFrame()
    {
        stringPositions[0] = Transform.Parent?.Position ?? Transform.Position;
        stringPositions[1] = Transform.Position;
        stringLine.SetPositions(stringPositions);
    }

    protected override void OnPhysicsStep() => rigid.AddForce(new Vec3(0f, upForce, 0f), ForceMode.Force);

    public void SetAttachedSettings() => Apply(AttachedDamper, AttachedUpForce, AttachedDrag, AttachedAngularDrag);

    /// <summary>The free settings, the string tied back to the grip.</summary>
    public void SetFreeSettings()
    {
        if (_grip is not null && springJoint.ConnectedBody != _grip)
        {
            springJoint.ConnectedBody = _grip;
            springJoint.ConnectedAnchor = _knot;
        }
        Apply(FreeDamper, FreeUpForce, FreeDrag, FreeAngularDrag);
    }

    void Apply(float damper, float lift, float drag, float angularDrag)
    {
        springJoint.Spring = Spring;
        springJoint.Damper = damper;
        upForce = lift;
        rigid.Drag = drag;
        rigid.AngularDrag = angularDrag;
    }
}
