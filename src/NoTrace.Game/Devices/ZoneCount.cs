using NoTrace.Game.Body;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>A device marks each part as it enters and leaves its zone and tells the part, so the carry switches its plane.</summary>
internal static class ZoneCount
{
    public static void Mark(PartOfBody part, bool inside)
    {
        part.IsInsideZone = inside;
        part.hasChangedZoneStatusEvent.Raise(inside);
    }

    /// <summary>
    /// Tells each part entering or leaving <paramref name="zone"/>. The hide zone only flags a part
    /// as inside; untold, the carry aims a part dragged in at height 1, which the finger meets in
    /// front of a doorway or over a rim, and the part jitters there or is pulled straight back out.
    /// </summary>
    public static void TellParts(HideZone zone) => TellParts(zone.partAddedEvent, zone.partLeavedEvent);

    /// <inheritdoc cref="TellParts(HideZone)"/>
    public static void TellParts(CompositeZoneManager zone) => TellParts(zone.partAddedEvent, zone.partLeavedEvent);

    static void TellParts(Signal<PartOfBody> added, Signal<PartOfBody> left)
    {
        added.Subscribe(part => Mark(part, inside: true));
        left.Subscribe(part => Mark(part, inside: false));
    }
}
