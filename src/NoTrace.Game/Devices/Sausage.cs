using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>A sausage squeezed out of the machine: held by its animation until it leaves the nozzle, then a free body.</summary>
public sealed class Sausage : Behaviour
{
    public Rigidbody? body;
    public Animator? animator;
    public Vec3 impact;
    public readonly Signal sausagePoppedOutEvent = new();

    protected override void OnCreate()
    {
        body = GetComponent<Rigidbody>();
        animator = GetComponent<Animator>();
    }

    /// <summary>The pop-out animation's last event: the sausage drops out with a push.</summary>
    public void OnSausagePoppedOut()
    {
        if (body is not null)
        {
            body.IsKinematic = false;
            body.AddForce(impact, ForceMode.Acceleration);
        }
        sausagePoppedOutEvent.Raise();
        if (animator is not null) animator.Enabled = false;
    }
}
