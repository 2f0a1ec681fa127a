/*
 * Builds two templates, a car and a van, through one shared Build that differs only in cabin size,
 * colours, hint noun and an outline callback for the bodywork. Build makes the cabin shell with
 * its camera side open, then the zone that counts parts as inside, the tap handle and the door,
 * and last the Car component, walkthrough and hint that need those pieces. At run time the door's
 * animator swings it between open and shut, and events in the clips tell CarDoor when to switch
 * its cutters on and when a swing has ended.
 */
using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// A blue coupé and a teal delivery van, side on, hood to the left: the body goes into the cabin
/// through the open door, which swings shut on its own animation, cutting off whatever hangs out.
/// </summary>
internal static class CarContent
{
    /// <summary>
    /// Thickness of the shell and the door. The roof's 0.2 and the zone's 0.1 repeat it as
    /// literals, so a change here has to be carried over to them.
    /// </summary>
    const float Wall = 0.1f;
    /// <summary>
    /// Inner width, height and depth; walls, door, zone and bodywork are all sized from it.
    /// </summary>
    static readonly Vec3 CoupeCabin = new(2.2f, 1.2f, 1.5f);
    static readonly Vec3 VanCabin = new(2.4f, 1.6f, 1.5f);
    static readonly Color VanTeal = Color.FromHex("#1FA2A6");
    static readonly Color VanStripe = Color.FromHex("#F2F2F2");

    /// <summary>How far the door stands open, degrees about its hinge.</summary>
    const float OpenAngle = 100f;

    /// <summary>
    /// Sets the length of both swings and, through CuttingMoment, the cutters' start: 0.7 * 0.5 =
    /// 0.35 s. The closing swing eases in, so by then the door has turned only a quarter of its way
    /// and still stands 75 degrees open.
    /// </summary>
    const float SwingSeconds = 0.7f;

    /// <summary>Share of the closing swing after which the door's cutters are on.</summary>
    const float CuttingMoment = 0.5f;

    public static Template Car() => Build("Car", "CAR", CoupeCabin, DeviceLook.CarBlue, DeviceLook.Chrome, CoupeBody);

    public static Template Van() => Build("Van", "VAN", VanCabin, VanTeal, VanStripe, VanBody);

    /// <summary>
    /// The noun only goes into the hint, while the outline callback gets the root, the cabin's
    /// inner size and the outer depth, so each vehicle can fit its own nose and tail to the same
    /// shell.
    /// </summary>
    static Template Build(string name, string noun, Vec3 cabin, Color body, Color trim, Action<SceneObject, Vec3, float> outline) => new(name, root =>
    {
        root.At(0f, 0f, 2.6f);
        // Outer depth and the plane of the open side: 1.5 + 2 * 0.1 = 1.7, so near is -0.85. No
        // wall is built there, as the door closes it.
        float d = cabin.Z + 2 * Wall, near = -d * 0.5f;
        root.Floor(new Vec3(cabin.X + 2 * Wall, Wall, d), body.Shade(0.6f));
        root.Block("WallBack", new Vec3(0f, cabin.Y * 0.5f, (cabin.Z + Wall) * 0.5f), new Vec3(cabin.X + 2 * Wall, cabin.Y, Wall), body.Shade(0.85f));
        root.Block("WallLeft", new Vec3(-(cabin.X + Wall) * 0.5f, cabin.Y * 0.5f, 0f), new Vec3(Wall, cabin.Y, cabin.Z), body.Shade(0.9f));
        root.Block("WallRight", new Vec3((cabin.X + Wall) * 0.5f, cabin.Y * 0.5f, 0f), new Vec3(Wall, cabin.Y, cabin.Z), body.Shade(0.9f));
        // Lies on top of the walls and overhangs front and back by 0.02.
        root.Block("Roof", new Vec3(0f, cabin.Y + Wall * 0.5f, 0f), new Vec3(cabin.X + 0.2f, Wall, d + 0.04f), body);
        outline(root, cabin, d);
        // Starts at 0.1 and ends at the cabin's height, so the coupé's runs from 0.1 to 1.2. In
        // plan it matches the inner space exactly, leaving the walls and the doorway outside.
        var zoneManager = root.Zone("Inside", new Vec3(0f, 0.1f + (cabin.Y - 0.1f) * 0.5f, 0f), new Vec3(cabin.X, cabin.Y - 0.1f, cabin.Z));
        var zone = root.AddComponent<HideZone>();
        zone.zone = zoneManager;

        // Hangs on the root beside the opening, not on the door, so it stays in one place for the
        // finger whether the door is open or shut.
        var circle = root.TapHandle(new Vec3(cabin.X * 0.5f + 0.2f, 0.85f, near - 0.12f), new Vec3(0.3f, 0.08f, 0.08f));
        var door = Door(root, cabin, near, circle, body, trim);

        root.With<Car>(c =>
        {
            c.carDoor = door;
            c.completeLevelDelay = 0.5f;
        });
        // The approach point lies 1.2 in front of the opening. The half width of 0.4 cabin widths,
        // 0.88 for the coupé, stays inside the opening's own 1.1, which leaves room at the door
        // posts.
        root.LidWalkthrough(new Vec3(0.1f, 0.15f, 0.15f), root.Child("Kerb").At(0.3f, 0.15f, near - 1.2f).Transform, cabin.X * 0.4f, zoneManager, circle, door);
        root.LidHint($"DRAG IT ALL INTO THE {noun}!", () => zone.AreAllPartsInside, door, "DOOR");
    });

    /// <summary>The door, hinged at the front of the opening: a kinematic plate so that, swinging, it pushes parts instead of passing through them.</summary>
    static CarDoor Door(SceneObject root, Vec3 cabin, float near, ClickableCircle circle, Color color, Color trim)
    {
        // Shorter than the cabin by the 0.05 the hinge is raised, so the top edge still meets the
        // roof's underside: 0.05 + 1.15 = 1.2 for the coupé.
        var plate = new Vec3(cabin.X, cabin.Y - 0.05f, Wall);
        // Shifts the plate half its width to the right, which puts the object's origin on the left
        // edge; turning the object then swings the door about that edge instead of its middle.
        var centre = new Vec3(cabin.X * 0.5f, plate.Y * 0.5f, -Wall * 0.5f);
        // Starts at OpenAngle because the animator's default Open state has no clip to set a pose.
        // The closing clip starts from the same angle, so the door doesn't jump when it begins to
        // move.
        var hinge = root.Child("Door").At(-cabin.X * 0.5f, 0.05f, near + Wall * 0.5f).Rotated(0f, OpenAngle, 0f).OnLayer(GameLayers.Lid)
            .With<Rigidbody>(b => b.IsKinematic = true)
            .With<BoxCollider>(c => { c.Size = plate; c.Center = centre; })
            .With<MeshRenderer>(m => { m.Size = plate; m.Offset = centre; m.Color = color; });
        // An offset of -0.06 from the plate's centre lays the glass on the outer face, which is
        // 0.05 from that centre.
        hinge.Shape("Window", centre + new Vec3(0.1f, 0.3f, -0.06f), new Vec3(cabin.X * 0.7f, 0.45f, 0.02f), DeviceLook.Glass);
        hinge.Shape("Handle", new Vec3(cabin.X - 0.35f, 0.55f, -0.08f), new Vec3(0.3f, 0.06f, 0.04f), DeviceLook.Chrome);
        hinge.Shape("Stripe", centre + new Vec3(0f, -0.2f, -0.06f), new Vec3(cabin.X, 0.06f, 0.02f), trim);
        // Sits at the free edge and reaches into the cabin side, where parts hanging out get
        // caught. It stays inactive until the closing clip's event, so parts can be carried past
        // the open door uncut.
        var cutters = hinge.Trigger("Cutters", new Vec3(cabin.X - 0.1f, plate.Y * 0.5f, 0.1f), new Vec3(0.3f, plate.Y - 0.1f, 0.35f)).With<Cutter>().Inactive();
        // One controller serves the doors of both vehicles, so a change to its angles or timing
        // affects both.
        hinge.With<Animator>(a => a.Controller = Swing);
        hinge.With(out CarDoor door, c =>
        {
            c.cutters = cutters;
            c.circle = circle;
        });
        return door;
    }

    /// <summary>Open and Closed hold the pose; the swings between them report their ends to the door.</summary>
    static readonly AnimatorController Swing = new AnimatorController()
        .Bool("Opened", true)
        .State("Open", null)
        .State("Closing", AnimationClip.Build("DoorClosing", SwingSeconds)
            .Rotate("", Ease.InQuad, (0f, new Vec3(0f, OpenAngle, 0f)), (SwingSeconds, Vec3.Zero))
            .Event<CarDoor>(SwingSeconds * CuttingMoment, d => d.OnActivateCutters())
            .AtEnd<CarDoor>(d => d.OnDoorClosed())
            .Done())
        .State("Closed", null)
        .State("Opening", AnimationClip.Build("DoorOpening", SwingSeconds)
            .Rotate("", Ease.OutQuad, (0f, Vec3.Zero), (SwingSeconds, new Vec3(0f, OpenAngle, 0f)))
            .AtEnd<CarDoor>(d => d.OnDoorOpened())
            .Done())
        .Default("Open")
        .Transition("Open", "Closing", unless: "Opened")
        .Transition("Closing", "Closed", atEnd: true)
        .Transition("Closed", "Opening", when: "Opened")
        .Transition("Opening", "Open", atEnd: true);

    /// <summary>Hood and boot either side of the cabin, windows, lights, chrome bumpers and four wheels: a coupé's profile.</summary>
    static void CoupeBody(SceneObject root, Vec3 cabin, float d)
    {
        var blue = DeviceLook.CarBlue;
        // Outer face of the cabin's side walls, 1.1 + 0.1 = 1.2; hood and boot start flush against
        // it.
        float cabinEnd = cabin.X * 0.5f + Wall;
        root.Block("Hood", new Vec3(-cabinEnd - 0.8f, 0.45f, 0f), new Vec3(1.6f, 0.8f, d), blue);
        root.Block("Boot", new Vec3(cabinEnd + 0.6f, 0.5f, 0f), new Vec3(1.2f, 0.9f, d), blue);
        root.Shape("Windscreen", new Vec3(-cabinEnd - 0.05f, 1.0f, 0f), new Vec3(0.04f, 0.4f, d * 0.8f), DeviceLook.Glass);
        root.Shape("BumperFront", new Vec3(-cabinEnd - 1.62f, 0.2f, 0f), new Vec3(0.1f, 0.16f, d + 0.06f), DeviceLook.Chrome);
        root.Shape("BumperBack", new Vec3(cabinEnd + 1.22f, 0.2f, 0f), new Vec3(0.1f, 0.16f, d + 0.06f), DeviceLook.Chrome);
        // Side -1 is the flank with the door, 1 the far one.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = side * (d * 0.5f - 0.25f);
            // Unlit keeps the lamp at its full colour whatever the scene's lighting.
            root.Shape("Headlight", new Vec3(-cabinEnd - 1.61f, 0.55f, z), new Vec3(0.04f, 0.14f, 0.3f), Color.FromHex("#FFF6C8")).GetComponent<MeshRenderer>()!.Unlit = true;
            root.Shape("TailLight", new Vec3(cabinEnd + 1.21f, 0.65f, z), new Vec3(0.04f, 0.14f, 0.3f), Color.FromHex("#FF3B3B")).GetComponent<MeshRenderer>()!.Unlit = true;
            // Puts the wheels' centres 0.02 outside the body, so they show on its flanks. Their
            // height of 0.36 is half of 0.72, which stands them on the ground.
            float wz = side * (d * 0.5f + 0.02f);
            root.Wheel("WheelFront", new Vec3(-cabinEnd - 0.8f, 0.36f, wz), 0.72f, 0.2f, rollAlongX: true, DeviceLook.Chrome);
            root.Wheel("WheelBack", new Vec3(cabinEnd + 0.6f, 0.36f, wz), 0.72f, 0.2f, rollAlongX: true, DeviceLook.Chrome);
        }
    }

    /// <summary>A short sloped nose before a tall flat-backed box, a white band along it and four wheels: a van's profile.</summary>
    static void VanBody(SceneObject root, Vec3 cabin, float d)
    {
        float cabinEnd = cabin.X * 0.5f + Wall;
        root.Block("Nose", new Vec3(-cabinEnd - 0.5f, 0.45f, 0f), new Vec3(1f, 0.8f, d), VanTeal);
        // A lower block set back on the nose, so the two together step up towards the windscreen
        // like a slope.
        root.Shape("Bonnet", new Vec3(-cabinEnd - 0.3f, 0.95f, 0f), new Vec3(0.6f, 0.3f, d), VanTeal.Shade(0.9f));
        root.Shape("Windscreen", new Vec3(-cabinEnd - 0.02f, 1.25f, 0f), new Vec3(0.04f, 0.55f, d * 0.8f), DeviceLook.Glass);
        // One wall thickness taller than the cabin, 1.6 + 0.1 = 1.7, to end level with the top of
        // the roof.
        root.Block("Cargo", new Vec3(cabinEnd + 0.5f, (cabin.Y + Wall) * 0.5f, 0f), new Vec3(1f, cabin.Y + Wall, d), VanTeal.Shade(0.95f));
        // Along the nose and the cargo box only: across the doorway it would hang in the air in front of the open door.
        root.Shape("BandNose", new Vec3(-cabinEnd - 0.5f, 0.75f, -d * 0.5f - 0.02f), new Vec3(1f, 0.14f, 0.02f), VanStripe);
        root.Shape("BandCargo", new Vec3(cabinEnd + 0.5f, 0.75f, -d * 0.5f - 0.02f), new Vec3(1f, 0.14f, 0.02f), VanStripe);
        // Only 0.02 wide, so it reads as the dark seam between two rear doors.
        root.Shape("RearDoors", new Vec3(cabinEnd + 1.01f, cabin.Y * 0.55f, 0f), new Vec3(0.02f, cabin.Y * 0.8f, 0.02f), DeviceLook.Dark);
        root.Shape("BumperFront", new Vec3(-cabinEnd - 1.02f, 0.2f, 0f), new Vec3(0.1f, 0.16f, d + 0.06f), DeviceLook.Dark);
        root.Shape("BumperBack", new Vec3(cabinEnd + 1.02f, 0.2f, 0f), new Vec3(0.1f, 0.16f, d + 0.06f), DeviceLook.Dark);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = side * (d * 0.5f - 0.25f);
            root.Shape("Headlight", new Vec3(-cabinEnd - 1.01f, 0.6f, z), new Vec3(0.04f, 0.16f, 0.3f), Color.FromHex("#FFF6C8")).GetComponent<MeshRenderer>()!.Unlit = true;
            root.Shape("TailLight", new Vec3(cabinEnd + 1.01f, 0.5f, z), new Vec3(0.04f, 0.3f, 0.16f), Color.FromHex("#FF3B3B")).GetComponent<MeshRenderer>()!.Unlit = true;
            float wz = side * (d * 0.5f + 0.02f);
            // Set 0.4 from the cabin's outer face: with a radius of 0.36 the wheel ends just short
            // of it and keeps out of the doorway.
            root.Wheel("WheelFront", new Vec3(-cabinEnd - 0.4f, 0.36f, wz), 0.72f, 0.2f, rollAlongX: true, DeviceLook.Chrome);
            root.Wheel("WheelBack", new Vec3(cabinEnd + 0.4f, 0.36f, wz), 0.72f, 0.2f, rollAlongX: true, DeviceLook.Chrome);
        }
    }
}
