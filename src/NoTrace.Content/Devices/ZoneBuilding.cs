using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Devices;

/// <summary>Zones made of one trigger volume.</summary>
internal static class ZoneBuilding
{
    /// <summary>A zone of one trigger box, its manager on the same object.</summary>
    public static CompositeZoneManager Zone(this SceneObject parent, string name, Vec3 at, Vec3 size)
    {
        var volume = parent.Trigger(name, at, size);
        var piece = volume.AddComponent<CompositeZonePart>();
        return volume.AddComponent<CompositeZoneManager>().Also(m => m.zoneUnits.Add(piece));
    }

    /// <summary>A container's inside: a one-box zone wrapped by a hide zone.</summary>
    public static HideZone HideZone(this SceneObject parent, Vec3 at, Vec3 size)
    {
        var zone = parent.Zone("Inside", at, size);
        return zone.SceneObject.AddComponent<HideZone>().Also(h => h.zone = zone);
    }

    static T Also<T>(this T value, Action<T> setup)
    {
        setup(value);
        return value;
    }
}
