/*
 * Builds two scene templates for a device that pulls parts in through a mouth trigger, one of them
 * with a closable bin at its side. Both variants go through the shared builder, which lays out
 * hopper, ramp, rollers and trigger, wires the Shredder, the autoplayer's Walkthrough and the
 * hint, and returns the Shredder. The boxed variant then extends that result: it hands the bin and
 * its floor to the Shredder and adds to the Walkthrough and hint already on the root, so its
 * additions have to come after the shared build.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The shredder: a steel hopper with hazard stripes over two rollers. Parts dropped in are pulled
/// down between the rollers under a cloud of junk. The boxed variant drops the junk into a bin
/// beside it whose floor rises with every part; two flaps close it once everything is in.
/// </summary>
internal static class ShredderContent
{
    const float Wall = 0.1f;
    const float SuckSeconds = 0.6f;
    static readonly Vec3 Hopper = new(1.8f, 0.75f, 1.4f);

    public static Template Plain() => new("Shredder", root =>
    {
        root.At(0f, 0f, 2.3f);
        Build(root, JunkCloud());
    });

    public static Template Boxed() => new("ShredderWithBox", root =>
    {
        // Shifted left because the bin adds width on the right: hopper and bin together span about
        // x -2.0 to 1.85, which keeps the pair near the middle.
        root.At(-1f, 0f, 2.3f);
        var shredder = Build(root, JunkCloud());

        // The bin on the right: a tub whose floor rises, closed by two flaps hinged on its sides.
        var bin = root.Child("Bin").At(Hopper.X * 0.5f + 1.05f, 0f, 0f);
        var inner = new Vec3(1.6f, 0.7f, 1.2f);
        bin.Tub(inner, Wall, DeviceLook.Steel.Shade(0.8f));
        var bottom = bin.Shape("Junk", new Vec3(0f, 0.12f, 0f), new Vec3(inner.X, 0.05f, inner.Z), Color.FromHex("#B3001B"));
        // Half the inside plus one wall, 0.8 + 0.1 = 0.9, so each flap runs from its outer edge to
        // the bin's middle and the two meet at x = 0 when level.
        float flapWidth = inner.X * 0.5f + Wall;
        var cap1 = Flap(bin, "FlapLeft", new Vec3(-flapWidth, inner.Y, 0f), new Vec3(flapWidth * 0.5f, 0f, 0f), turnedBackwards: true, flapWidth, inner.Z + 2 * Wall);
        var cap2 = Flap(bin, "FlapRight", new Vec3(flapWidth, inner.Y, 0f), new Vec3(-flapWidth * 0.5f, 0f, 0f), turnedBackwards: false, flapWidth, inner.Z + 2 * Wall);
        var handleObject = bin.Child("BinHandle").At(0f, inner.Y + 0.1f, -(inner.Z * 0.5f + Wall) - 0.1f);
        handleObject.Shape("Grip", Vec3.Zero, new Vec3(0.4f, 0.08f, 0.08f), DeviceLook.Dark);
        var circle = handleObject.AddComponent<ClickableCircle>();
        bin.With(out ShredderBox box, b =>
        {
            b.cap1 = cap1;
            b.cap2 = cap2;
            b._circle = circle;
        });
        shredder.box = box;
        shredder.boxBottom = bottom.Transform;
        // The floor starts at 0.12 and its limit is 0.7 - 0.1 = 0.6, which leaves it below the rim
        // and the closed flaps.
        shredder.boxBottomMaxLocalHeight = inner.Y - 0.1f;
        // Both lookups rely on the shared build having put these components on the root; without
        // them the next calls would fail on null. The step watches only the left flap as its lid.
        root.GetComponent<Walkthrough>()!.finishSteps.Add(new CloseLidStep { lid = cap1, handle = circle });
        // The condition is read later, while playing: the hint applies once the shredded count
        // equals the disposal count and only until the box reports itself closed.
        root.GetComponent<DeviceHint>()!.steps =
            [new HintStep("TAP THE HANDLE TO SHUT THE BIN!", () => shredder.shreddedPartsCount == BoxAbstract.DisposalCount && !box.IsClosed)];
    });

    static Shredder Build(SceneObject root, Template junk)
    {
        root.Tub(Hopper, Wall, DeviceLook.Steel);
        var rampFoot = root.Ramp(-Hopper.Z * 0.5f, Hopper.X, Hopper.Y, DeviceLook.Steel, DeviceLook.Hazard);
        root.Backboard(Hopper, Wall, DeviceLook.Steel);
        // Five blocks 0.2 wide at a 0.4 pitch, centred from -0.8 to 0.8, so their outer edges
        // match the hopper's inside width of 1.8.
        for (int i = 0; i < 5; i++)
            root.Shape("Stripe" + i, new Vec3(-0.8f + i * 0.4f, Hopper.Y + 0.03f, -(Hopper.Z + 2 * Wall) * 0.5f + 0.05f), new Vec3(0.2f, 0.06f, 0.12f), DeviceLook.Hazard);
        root.Shape("Stripes", new Vec3(0f, Hopper.Y * 0.55f, -(Hopper.Z + 2 * Wall) * 0.5f - 0.01f), new Vec3(Hopper.X, 0.16f, 0.02f), DeviceLook.Hazard);
        // These names are the ones the animation's tracks address; rename one here and its track
        // must follow.
        Roller(root, "RollerFront", new Vec3(0f, 0.3f, -0.25f));
        Roller(root, "RollerBack", new Vec3(0f, 0.3f, 0.25f));
        root.With<Animator>(a => a.Controller = Rollers);
        // The mouth reaches over the front rim, so a part that tops the ramp is taken.
        var mouth = root.Trigger("Mouth", new Vec3(0f, 0.6f, -0.15f), new Vec3(Hopper.X - 0.1f, 0.9f, Hopper.Z + 0.2f)).AddComponent<ShredderTrigger>();
        // Below the rollers' axes at 0.3 and midway between them, so a part heading here passes
        // down through the gap.
        var suck = root.Child("SuckTarget").At(0f, 0.15f, 0f);
        root.With(out Shredder shredder, s =>
        {
            s.shredderTrigger = mouth;
            s.suckTarget = suck.Transform;
            s.shredParticlesPrefab = junk;
            s.timeToSuckIntoShredder = SuckSeconds;
            s.completeLevelDelay = 1f;
        });
        root.With<Walkthrough>(w =>
        {
            // Towards the back of the hopper but still inside the mouth, which spans z -0.95 to
            // 0.65, so a part let go here is within the trigger.
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.15f, 0.45f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = Hopper.X * 0.5f;
        });
        root.Hint("DROP IT ALL INTO THE SHREDDER!");
        return shredder;
    }

    /// <summary>The two toothed rollers turn towards each other, without end.</summary>
    static readonly AnimatorController Rollers = new AnimatorController()
        .State("Turn", AnimationClip.Build("Turn", 1f)
            .Rotate("RollerFront", (0f, new Vec3(0f, 0f, 90f)), (0.5f, new Vec3(180f, 0f, 90f)), (1f, new Vec3(360f, 0f, 90f)))
            .Rotate("RollerBack", (0f, new Vec3(360f, 0f, 90f)), (0.5f, new Vec3(180f, 0f, 90f)), (1f, new Vec3(0f, 0f, 90f)))
            .Looping()
            .Done())
        .Default("Turn");

    /// <summary>A dark roller across the hopper, studded with yellow teeth.</summary>
    static void Roller(SceneObject root, string name, Vec3 at)
    {
        float half = Hopper.X * 0.5f;
        // The cylinder stands along y, so a quarter turn about z lays it across the hopper; the
        // clip's keys hold that same 90 throughout.
        var roller = root.Shape(name, at, new Vec3(0.4f, half, 0.4f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 5; i++)
            {
                // Four rows a quarter turn apart, with every second tooth along a row set 0.4
                // radians further round, which staggers them.
                float angle = MathF.PI * 0.5f * row + 0.4f * (i % 2);
                // In the roller's own space y runs along its length: with half = 0.9 the teeth sit
                // at -0.72, -0.36, 0, 0.36 and 0.72, so they turn with it.
                var tooth = new Vec3(MathF.Cos(angle) * 0.21f, -half * 0.8f + i * half * 0.4f, MathF.Sin(angle) * 0.21f);
                roller.Shape("Tooth" + row + i, tooth, new Vec3(0.09f, 0.12f, 0.09f), DeviceLook.Hazard);
            }
    }

    /// <summary>
    /// The object sits on the hinge line and the plate is drawn offset from it, so turning the
    /// object swings the plate about its edge. The flap starts open, and its direction flag picks
    /// the sign: +110 for the left one, -110 for the right.
    /// </summary>
    static BoxCap Flap(SceneObject bin, string name, Vec3 hingeAt, Vec3 plateCentre, bool turnedBackwards, float width, float depth)
    {
        // Used for both the starting pose and the cap's largest angle, so the two stay in step;
        // 110 leans the flap 20 degrees past upright.
        const float angle = 110f;
        var plate = new Vec3(width, 0.08f, depth);
        var hinge = bin.Child(name).At(hingeAt).Rotated(0f, 0f, turnedBackwards ? angle : -angle)
            .With<MeshRenderer>(m => { m.Size = plate; m.Offset = plateCentre; m.Color = DeviceLook.Steel; });
        hinge.Shape("Stripe", plateCentre + new Vec3(0f, 0.05f, 0f), new Vec3(width * 0.9f, 0.02f, 0.12f), DeviceLook.Hazard);
        hinge.With(out BoxCap cap, c =>
        {
            c.time = 0.5f;
            c.maxAngle = angle;
            c.axis = Axis.Z;
            c.IsTurnedBackwards = turnedBackwards;
        });
        return cap;
    }

    /// <summary>A burst of red scraps that rises from the rollers.</summary>
    static Template JunkCloud() => new("ShredJunk", root => root.With<ParticleEffect>(p =>
    {
        p.Loop = false;
        p.Duration = 1f;
        p.StartLifetime = MinMaxCurve.Range(0.5f, 1f);
        p.StartSpeed = MinMaxCurve.Range(1.5f, 3f);
        p.StartSize = MinMaxCurve.Range(0.08f, 0.18f);
        p.GravityModifier = 1f;
        // At 40 a second for one second a burst gives about 40 scraps, and with lifetimes up to 1
        // second the last has gone by about 2 seconds.
        p.EmissionRate = 40f;
        p.ShapeAngle = 35f;
        p.ShapeRadius = 0.4f;
    }).Rotated(-90f, 0f, 0f));
}
