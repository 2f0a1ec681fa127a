using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Body;

/// <summary>A trigger volume that takes the carry handle off every part entering it.</summary>
public sealed class RemoveCircleTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => other.SceneObject.GetComponent<PartOfBody>()?.DestroyCircle();
}
