using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The chest freezer (the first crime scene's device) and its upright locker variant: white
/// bodies with a cyan rim, a lid or door that cuts what hangs out and bounces off a torso.
/// </summary>
internal static class FreezerContent
{
    const float Wall = 0.1f;
    const float LidAngle = LidBuilding.Angle;
    // How far the counted inside stays from the walls and below the rim.
    const float WallGap = 0.04f;
    const float RimGap = 0.1f;
    const float CarryTopAboveRim = 0.3f;

    static float InsideHeight(Vec3 inner) => inner.Y - Wall - RimGap;

    /// <summary>Chest: 2.4 × 0.7 × 1.4 inside, the lid hinged along the back edge.</summary>
    public static Template Freezer() => new("Freezer", root =>
    {
        var inner = new Vec3(2.4f, 0.7f, 1.4f);
        root.At(0f, 0f, 2.3f);
        root.Tub(inner, Wall, DeviceLook.FreezerWhite);
        var rampFoot = root.Ramp(-inner.Z * 0.5f, inner.X, inner.Y, DeviceLook.FreezerWhite, DeviceLook.FreezerRim);
        RimStrips(root, inner);
        root.CarryTop(inner, CarryTopAboveRim);
        // The inside counts from the floor to below the rim, clear of the walls: a limb draped over
        // the rim from a torso outside is not in yet, and its circle stays white and takeable.
        var zone = root.HideZone(new Vec3(0f, Wall + InsideHeight(inner) * 0.5f, 0f), new Vec3(inner.X - 2 * WallGap, InsideHeight(inner), inner.Z - 2 * WallGap));

        // Closed, the lid lies flat over the top; open, it stands up behind the chest.
        var hinge = root.Child("LidHinge").At(0f, inner.Y, (inner.Z + 2 * Wall) * 0.5f).Rotated(LidAngle, 0f, 0f);
        var plate = new Vec3(inner.X + 2 * Wall, 0.12f, inner.Z + 2 * Wall);
        var cap = hinge.Lid(DeviceLook.FreezerWhite, plate, new Vec3(0f, 0.06f, -plate.Z * 0.5f), Axis.X,
            cutterAt: new Vec3(0f, -0.1f, -plate.Z + 0.05f), cutterSize: new Vec3(plate.X, 0.35f, 0.25f));
        hinge.Shape("LidRim", new Vec3(0f, 0.06f, -plate.Z + 0.04f), new Vec3(plate.X, 0.14f, 0.08f), DeviceLook.FreezerRim);

        var handleObject = root.Child("Handle").At(0f, inner.Y + 0.05f, -(inner.Z + 2 * Wall) * 0.5f - 0.05f);
        handleObject.Shape("Grip", Vec3.Zero, new Vec3(0.5f, 0.08f, 0.08f), DeviceLook.Dark);
        var circle = handleObject.AddComponent<ClickableCircle>();
        var tutorial = Pointer(root, handleObject.Transform.LocalPosition + new Vec3(0f, 0.9f, -0.2f));
        root.With(out Freezer freezer, f =>
        {
            f.zone = zone;
            f.cap = cap;
            f.circle = circle;
            f.tutorial = tutorial;
        });
        Wire(circle, cap, freezer);
        // The finger lets a part go over the opening, on the carry top, where the drag brings it.
        root.LidWalkthrough(new Vec3(0f, inner.Y + CarryTopAboveRim + 0.01f, 0.5f), rampFoot, inner.X * 0.5f, zone.zone!, circle, cap);
        root.LidHint("DRAG IT ALL INTO THE FREEZER!", () => zone.AreAllPartsInside, cap, "LID");
    });

    /// <summary>Locker: an upright cabinet, the door hinged on its left edge and swinging towards the camera.</summary>
    public static Template Locker() => new("Locker", root =>
    {
        var inner = new Vec3(1.9f, 1.9f, 1.5f);
        root.At(0f, 0f, 2.5f);
        root.Floor(new Vec3(inner.X + 2 * Wall, Wall, inner.Z + 2 * Wall), DeviceLook.LockerBlue.Shade(0.85f));
        root.Block("Top", new Vec3(0f, inner.Y + Wall * 0.5f, 0f), new Vec3(inner.X + 2 * Wall, Wall, inner.Z + 2 * Wall), DeviceLook.LockerBlue);
        root.Block("WallBack", new Vec3(0f, inner.Y * 0.5f, (inner.Z + Wall) * 0.5f), new Vec3(inner.X + 2 * Wall, inner.Y, Wall), DeviceLook.LockerBlue.Shade(0.9f));
        root.Block("WallLeft", new Vec3(-(inner.X + Wall) * 0.5f, inner.Y * 0.5f, 0f), new Vec3(Wall, inner.Y, inner.Z), DeviceLook.LockerBlue);
        root.Block("WallRight", new Vec3((inner.X + Wall) * 0.5f, inner.Y * 0.5f, 0f), new Vec3(Wall, inner.Y, inner.Z), DeviceLook.LockerBlue);
        root.Shape("TopRim", new Vec3(0f, inner.Y + Wall, -inner.Z * 0.5f), new Vec3(inner.X + 2 * Wall, 0.06f, 0.08f), DeviceLook.FreezerWhite);
        // The inside stops short of the doorway, so a limb lying over the threshold is not in yet.
        var zone = root.HideZone(new Vec3(0f, 0.85f, WallGap), new Vec3(inner.X - 2 * WallGap, 1.7f, inner.Z - 2 * WallGap));

        // Closed, the door covers the front; open, it has swung out towards the camera.
        float doorWidth = inner.X + 2 * Wall;
        var hinge = root.Child("DoorHinge").At(-doorWidth * 0.5f, 0f, -(inner.Z + 2 * Wall) * 0.5f).Rotated(0f, LidAngle, 0f);
        var plate = new Vec3(doorWidth, inner.Y + Wall, 0.1f);
        var cap = hinge.Lid(DeviceLook.LockerBlue, plate, new Vec3(doorWidth * 0.5f, plate.Y * 0.5f, 0f), Axis.Y,
            cutterAt: new Vec3(doorWidth - 0.05f, 0.9f, 0.1f), cutterSize: new Vec3(0.25f, 1.8f, 0.35f));
        hinge.Shape("DoorRim", new Vec3(doorWidth - 0.05f, plate.Y * 0.5f, -0.06f), new Vec3(0.08f, plate.Y, 0.04f), DeviceLook.FreezerWhite);
        // Steel blue with white vents, so the locker never reads as the white chest freezer.
        for (int slot = 0; slot < 4; slot++)
            hinge.Shape("Vent" + slot, new Vec3(doorWidth * 0.5f, 1.35f + slot * 0.13f, -0.06f), new Vec3(0.9f, 0.05f, 0.02f), DeviceLook.FreezerWhite);

        var handleObject = root.Child("Handle").At(inner.X * 0.5f + 0.3f, 1f, -(inner.Z + 2 * Wall) * 0.5f - 0.1f);
        handleObject.Shape("Grip", Vec3.Zero, new Vec3(0.08f, 0.4f, 0.08f), DeviceLook.Dark);
        var circle = handleObject.AddComponent<ClickableCircle>();
        root.With(out Freezer locker, f =>
        {
            f.isLocker = true;
            f.zone = zone;
            f.cap = cap;
            f.circle = circle;
        });
        Wire(circle, cap, locker);
        root.LidHint("DRAG IT ALL INTO THE LOCKER!", () => zone.AreAllPartsInside, cap, "DOOR");
        root.LidWalkthrough(new Vec3(0f, 0.15f, 0.3f), root.Child("Doorstep").At(0f, 0.15f, -inner.Z - 0.3f).Transform, inner.X * 0.5f, zone.zone!, circle, cap);
    });

    static void RimStrips(SceneObject root, Vec3 inner)
    {
        float w = inner.X + 2 * Wall, d = inner.Z + 2 * Wall, y = inner.Y + 0.02f;
        root.Shape("RimFront", new Vec3(0f, y, -d * 0.5f + Wall * 0.5f), new Vec3(w, 0.05f, Wall + 0.02f), DeviceLook.FreezerRim);
        root.Shape("RimBack", new Vec3(0f, y, d * 0.5f - Wall * 0.5f), new Vec3(w, 0.05f, Wall + 0.02f), DeviceLook.FreezerRim);
        root.Shape("RimLeft", new Vec3(-w * 0.5f + Wall * 0.5f, y, 0f), new Vec3(Wall + 0.02f, 0.05f, d), DeviceLook.FreezerRim);
        root.Shape("RimRight", new Vec3(w * 0.5f - Wall * 0.5f, y, 0f), new Vec3(Wall + 0.02f, 0.05f, d), DeviceLook.FreezerRim);
        root.Shape("Badge", new Vec3(inner.X * 0.3f, inner.Y * 0.5f, -d * 0.5f - 0.01f), new Vec3(0.5f, 0.18f, 0.02f), DeviceLook.FreezerRim);
    }

    /// <summary>The tutorial pointer: a yellow arrow over the handle, hidden until shown.</summary>
    static SceneObject Pointer(SceneObject root, Vec3 at)
    {
        var pointer = root.Child("TutorialPointer").At(at).Inactive();
        // The pointer bobs over the handle.
        root.With<Animator>(a => a.Controller = new AnimatorController()
            .State("Bob", AnimationClip.Build("Bob", 0.8f)
                .Move("TutorialPointer", Ease.InOutQuad, (0f, at), (0.4f, at + new Vec3(0f, 0.3f, 0f)), (0.8f, at))
                .Looping()
                .Done())
            .Default("Bob"));
        pointer.Shape("Shaft", new Vec3(0f, 0.25f, 0f), new Vec3(0.12f, 0.4f, 0.12f), DeviceLook.Pointer).GetComponent<MeshRenderer>()!.Unlit = true;
        pointer.Shape("Head", Vec3.Zero, new Vec3(0.3f, 0.12f, 0.3f), DeviceLook.Pointer).GetComponent<MeshRenderer>()!.Unlit = true;
        return pointer;
    }

    /// <summary>The handle closes (or opens) the lid and retires the tutorial pointer.</summary>
    static void Wire(ClickableCircle circle, BoxCap cap, Freezer freezer)
    {
        circle.clickedEvent.Subscribe(cap.TryOpenOrClose);
        circle.clickedEvent.Subscribe(freezer.RemoveTutorial);
    }
}
