using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Body;

/// <summary>A trigger volume on a closing lid or door: cuts off every detachable part it touches while active.</summary>
public sealed class Cutter : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var part = other.SceneObject.GetComponent<PartOfBody>();
        if (part is not { IsDetachable: true }) return;
        Vibrator.Play(HapticTypes.HeavyImpact);
        Sounds.Play(Sounds.Cut);
        part.DetachPartOfBody();
    }
}
