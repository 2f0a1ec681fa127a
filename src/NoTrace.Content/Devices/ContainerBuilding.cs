using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Content.Devices;

/// <summary>What the closed containers share besides their lid: how the autoplayer fills and shuts them, the hint, and the surface the finger meets over a deep opening.</summary>
internal static class ContainerBuilding
{
    /// <summary>
    /// A surface only ray casts see, <paramref name="aboveRim"/> over the opening of an inside
    /// <paramref name="inner"/> whose rim stands at its height: a finger over the opening aims there,
    /// not at the floor far below, so a part on the ramp is pulled on over the rim and drops in when
    /// let go, instead of being pressed down into the ramp's top where it stays.
    /// </summary>
    public static void CarryTop(this SceneObject root, Vec3 inner, float aboveRim) =>
        root.Child("CarryTop").At(0f, inner.Y + aboveRim, 0f).OnLayer(GameLayers.CarrySurface)
            .With<BoxCollider>(c => { c.Size = new Vec3(inner.X, 0.02f, inner.Z); c.IsQueryOnly = true; });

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
