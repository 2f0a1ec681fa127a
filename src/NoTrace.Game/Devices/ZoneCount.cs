using NoTrace.Game.Body;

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
    public static void TellParts(HideZone zone)
    {
        zone.partAddedEvent.Subscribe(part => Mark(part, inside: true));
        zone.partLeavedEvent.Subscribe(part => Mark(part, inside: false));
    }
}
