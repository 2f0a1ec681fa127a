/*
 * Turns collider contacts into enter and leave signals for CompositeZoneManager, which also reads
 * the list here to decide whether a part still touches the zone.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>One trigger volume of a zone: lists the parts touching it, once per collider inside.</summary>
public sealed class CompositeZonePart : Behaviour
{
    public readonly List<PartOfBody> partsInZonePart = new(CompositeZoneManager.ExpectedParts);
    public readonly Signal<PartOfBody> partEnteredZoneEvent = new();
    public readonly Signal<PartOfBody> partLeavedZoneEvent = new();

    protected override void OnTriggerEnter(Collider other)
    {
        var part = other.SceneObject.GetComponent<PartOfBody>();
        if (part is null) return;
        partsInZonePart.Add(part);
        partEnteredZoneEvent.Raise(part);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var part = other.SceneObject.GetComponent<PartOfBody>();
        if (part is null) return;
        // Drops one entry, and before the signal, because the manager checks this list in its
        // handler. A part with two colliders inside has two entries; after the first exit one
        // remains, so it still counts as inside.
        partsInZonePart.Remove(part);
        partLeavedZoneEvent.Raise(part);
    }
}
