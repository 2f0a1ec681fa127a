using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>A lever that, tapped, plays its push animation, which releases the guillotine.</summary>
public sealed class Lever : Behaviour
{
    public Animator animator = null!;
    public Guilotine guilotine = null!;

    protected override void OnTapped() => animator.SetTrigger("Push");

    public void ActivateGuilotine() => guilotine.Activate();
}
