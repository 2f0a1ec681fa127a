using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Devices;

/// <summary>How the autoplayer feeds an open-topped device over its loading ramp.</summary>
internal static class RampWalkthrough
{
    /// <summary>
    /// Carry every part up the ramp from <paramref name="rampFoot"/>, across its <paramref name="width"/>,
    /// and let it go at <paramref name="drop"/>; <paramref name="more"/> adds the device's own steps.
    /// </summary>
    public static void WalkUpRamp(this SceneObject root, Vec3 drop, Transform rampFoot, float width, Action<Walkthrough>? more = null) =>
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(drop);
            w.approachPoint = rampFoot;
            w.approachHalfWidth = width * 0.5f;
            more?.Invoke(w);
        });
}
