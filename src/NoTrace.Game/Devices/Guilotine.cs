using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>A blade held up until the lever releases it to fall.</summary>
public sealed class Guilotine : Behaviour
{
    public Rigidbody blade = null!;

    public void Activate() => blade.IsKinematic = false;
}
