using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A device that keeps its own count of the parts in its zone marks each part as it enters and leaves, so the carry switches its plane.</summary>
internal static class ZoneCount
{
    public static void Mark(PartOfBody part, bool inside)
    {
        part.IsInsideZone = inside;
        part.hasChangedZoneStatusEvent.Raise(inside);
    }
}
