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
}
