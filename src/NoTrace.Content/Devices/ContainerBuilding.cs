using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Devices;

/// <summary>What the containers shut by one handle share besides their lid: how the autoplayer fills and shuts them, and the hint.</summary>
internal static class ContainerBuilding
{
    /// <summary>Carry every part up the way in to <paramref name="drop"/>, then tap <paramref name="handle"/> to shut <paramref name="lid"/>.</summary>
    public static void LidWalkthrough(this SceneObject root, Vec3 drop, Transform approach, float halfWidth, CompositeZoneManager zone, ClickableCircle handle, Closable lid) =>
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(drop);
            w.approachPoint = approach;
            w.approachHalfWidth = halfWidth;
            w.placedZone = zone;
            w.finishSteps.Add(new CloseLidStep { lid = lid, handle = handle });
        });

    /// <summary>Drag everything in; once it is, shut the <paramref name="lidName"/>; with it shut on parts still outside, open it again.</summary>
    public static void LidHint(this SceneObject root, string drag, Func<bool> allIn, Closable lid, string lidName) =>
        root.Hint(drag,
            new HintStep($"TAP THE HANDLE TO SHUT THE {lidName}!", () => allIn() && !lid.IsClosed),
            new HintStep($"TAP THE HANDLE TO OPEN THE {lidName}!", () => !allIn() && lid.IsClosed));
}
