using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>Counts the carryable colliders lying in the acid and says when it becomes empty or not.</summary>
public sealed class BoilingZone : Behaviour
{
    public readonly Signal emptyEvent = new();
    public readonly Signal notEmptyEvent = new();
    public int partsInTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != GameLayers.Carryable) return;
        if (partsInTrigger == 0) notEmptyEvent.Raise();
        partsInTrigger++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer != GameLayers.Carryable) return;
        partsInTrigger--;
        if (partsInTrigger == 0) emptyEvent.Raise();
    }
}
