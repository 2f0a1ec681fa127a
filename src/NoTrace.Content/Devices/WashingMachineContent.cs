using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// Front-loaders, a drum behind a square opening and a round glass door hinged on its left: the
/// big white washing machine with its knobs, and the navy laundromat dryer on a plinth with its coin box.
/// </summary>
internal static class WashingMachineContent
{
    const float Wall = 0.1f;
    static readonly Vec3 Drum = new(1.9f, 1.6f, 1.5f);
    const float Hole = 1.5f;
    static readonly Color DryerNavy = Color.FromHex("#22356F");
    static readonly Color DryerGlass = Color.FromHex("#3A3F58");
    static readonly Color CoinLight = Color.FromHex("#FF9F1C");

    public static Template WashingMachine() => Build("WashingMachine", DeviceLook.WasherWhite, DeviceLook.WasherWhite.Shade(0.8f), DeviceLook.WasherGlass, sill: 0.35f, Controls);

    public static Template Dryer() => Build("Dryer", DryerNavy, DeviceLook.Chrome, DryerGlass, sill: 0.6f, CoinBox);

    static Template Build(string name, Color body, Color ring, Color glass, float sill, Action<SceneObject, float, float> controls) => new(name, root =>
    {
        root.At(0f, 0f, 2.5f);
        float w = Drum.X + 2 * Wall, d = Drum.Z + 2 * Wall, top = sill + Drum.Y, front = -d * 0.5f + Wall * 0.5f;
        var drum = root.Child("Drum").At(0f, sill - Wall, 0f);
        drum.Floor(new Vec3(w, Wall, d), DeviceLook.Steel);
        root.Block("Top", new Vec3(0f, top + Wall * 0.5f, 0f), new Vec3(w, Wall, d), body);
        root.Block("WallBack", new Vec3(0f, top * 0.5f, (Drum.Z + Wall) * 0.5f), new Vec3(w, top, Wall), body.Shade(0.9f));
        root.Block("WallLeft", new Vec3(-(Drum.X + Wall) * 0.5f, top * 0.5f, 0f), new Vec3(Wall, top, Drum.Z), body.Shade(0.92f));
        root.Block("WallRight", new Vec3((Drum.X + Wall) * 0.5f, top * 0.5f, 0f), new Vec3(Wall, top, Drum.Z), body.Shade(0.92f));
        // The front panel round the square opening.
        float side = (w - Hole) * 0.5f;
        root.Block("PanelBelow", new Vec3(0f, sill * 0.5f, front), new Vec3(w, sill, Wall), body);
        root.Block("PanelAbove", new Vec3(0f, (top + sill + Hole) * 0.5f, front), new Vec3(w, top - sill - Hole, Wall), body);
        root.Block("PanelLeft", new Vec3(-(Hole + side) * 0.5f, sill + Hole * 0.5f, front), new Vec3(side, Hole, Wall), body);
        root.Block("PanelRight", new Vec3((Hole + side) * 0.5f, sill + Hole * 0.5f, front), new Vec3(side, Hole, Wall), body);
        controls(root, top, front);
        // As wide as the front: a narrower ramp left a slot between its side rail and the panel that
        // held an item dragged in from beside the open door.
        var rampFoot = root.Ramp(front - Wall * 0.5f, w, sill, body, glass);
        var zone = root.HideZone(new Vec3(0f, sill + Drum.Y * 0.5f, 0.05f), new Vec3(Drum.X, Drum.Y, Drum.Z));

        // Closed, the door covers the opening; open, it has swung out to the left towards the camera.
        float doorWidth = Hole + 0.2f;
        var hinge = root.Child("DoorHinge").At(-doorWidth * 0.5f, sill - 0.1f, front - Wall).Rotated(0f, LidBuilding.Angle, 0f);
        var plate = new Vec3(doorWidth, Hole + 0.2f, 0.1f);
        var centre = new Vec3(doorWidth * 0.5f, plate.Y * 0.5f, 0f);
        var cap = hinge.Lid(body, plate, centre, Axis.Y,
            cutterAt: new Vec3(doorWidth - 0.05f, plate.Y * 0.5f, 0.1f), cutterSize: new Vec3(0.25f, plate.Y - 0.2f, 0.35f), round: true);
        // A round door: the square plate is not drawn; a body ring holds the blue glass.
        hinge.GetComponent<MeshRenderer>()!.Enabled = false;
        hinge.Shape("Ring", centre, new Vec3(plate.Y, 0.1f, plate.Y), ring, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        hinge.Shape("Glass", centre + new Vec3(0f, 0f, -0.04f), new Vec3(plate.Y * 0.72f, 0.06f, plate.Y * 0.72f), glass, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        var circle = root.TapHandle(new Vec3(Hole * 0.5f + 0.2f, sill + Hole * 0.5f, front - 0.12f), new Vec3(0.08f, 0.4f, 0.08f), cap);

        root.With(out WashingMachine machine, m =>
        {
            m._zone = zone;
            m._cap = cap;
            m.completeLevelDelay = 0.5f;
        });
        root.LidWalkthrough(new Vec3(0f, sill + 0.1f, 0.2f), rampFoot, Hole * 0.5f, zone.zone!, circle, cap);
        root.LidHint("DRAG IT ALL INTO THE DRUM!", () => zone.AreAllPartsInside, cap, "DOOR");
    });

    /// <summary>The control strip on top: a dial, two knobs and a lit display.</summary>
    static void Controls(SceneObject root, float top, float front)
    {
        var panel = root.Shape("ControlPanel", new Vec3(0f, top - 0.12f, front - 0.06f), new Vec3(Drum.X, 0.2f, 0.04f), DeviceLook.WasherWhite.Shade(0.85f));
        panel.Shape("Dial", new Vec3(-0.6f, 0f, -0.04f), new Vec3(0.22f, 0.06f, 0.22f), DeviceLook.Chrome, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        panel.Shape("Display", new Vec3(0.1f, 0f, -0.03f), new Vec3(0.5f, 0.12f, 0.02f), DeviceLook.WasherGlass).GetComponent<MeshRenderer>()!.Unlit = true;
        for (int i = 0; i < 2; i++)
            panel.Shape("Knob" + i, new Vec3(0.55f + i * 0.25f, 0f, -0.04f), new Vec3(0.12f, 0.06f, 0.12f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
    }

    /// <summary>The laundromat's coin box on top: a chrome plate with a lit slot and a dark timer dial, and a chrome band round the plinth.</summary>
    static void CoinBox(SceneObject root, float top, float front)
    {
        var box = root.Shape("CoinBox", new Vec3(0.45f, top + 0.25f, front + 0.2f), new Vec3(0.9f, 0.4f, 0.4f), DeviceLook.Chrome);
        box.Shape("Slot", new Vec3(-0.15f, 0.05f, -0.21f), new Vec3(0.06f, 0.2f, 0.02f), CoinLight).GetComponent<MeshRenderer>()!.Unlit = true;
        box.Shape("Timer", new Vec3(0.2f, 0f, -0.22f), new Vec3(0.22f, 0.04f, 0.22f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        root.Shape("PlinthBand", new Vec3(0f, 0.3f, front - 0.06f), new Vec3(Drum.X + 0.2f, 0.08f, 0.02f), DeviceLook.Chrome);
    }
}
