using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>A trigger on the conveyor that fills every can passing through it.</summary>
public sealed class CanFillzone : Behaviour
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Transform.Parent?.SceneObject.GetComponent<Can>() is { } can) can.Fill();
    }
}
