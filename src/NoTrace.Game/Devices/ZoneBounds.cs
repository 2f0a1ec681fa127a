using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>The world-aligned bounding box of a box collider, as the simple containers test it.</summary>
public static class ZoneBounds
{
    /// <summary>Whether <paramref name="point"/> lies in the world-aligned box around <paramref name="zone"/>'s eight corners.</summary>
    public static bool Contains(BoxCollider zone, Vec3 point)
    {
        var t = zone.Transform;
        var half = zone.Size * 0.5f;
        var min = new Vec3(float.MaxValue);
        var max = new Vec3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = zone.Center + half * new Vec3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var world = t.TransformPoint(corner);
            min = Vec3.Min(min, world);
            max = Vec3.Max(max, world);
        }
        return point.X >= min.X && point.Y >= min.Y && point.Z >= min.Z && point.X <= max.X && point.Y <= max.Y && point.Z <= max.Z;
    }
}
