using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The sausage machines: a hopper on a ramp that takes the parts in and a nozzle that squeezes out
/// one sausage per part; the head's sausage comes out with eyes. The grinder is pink-red, with a
/// turning screw, a crank and a barrel out to the right over a tray; the stuffer is a plum-purple
/// press whose tall canister and wheel stand to the left, pushing dark chorizo out along a conveyor.
/// </summary>
internal static class SausageMachineContent
{
    static readonly Color Grinding = Color.FromHex("#E17055");
    static readonly Color Link = Color.FromHex("#FAD390");
    static readonly Color Stuffing = Color.FromHex("#8E44AD");
    static readonly Color Chorizo = Color.FromHex("#C0504D");
    const float Wall = 0.1f;
    const float SuckSeconds = 0.6f;
    const float PopSeconds = 0.6f;

    /// <summary>How hard a sausage leaves its nozzle: out along the nozzle, a little up and towards the camera.</summary>
    const float PushOut = 2.5f, PushUp = 1f, PushForward = -0.5f;

    public static Template Grinder() => new("SausageMachine", root =>
    {
        root.At(-0.6f, 0f, 2.3f);
        var hopper = new Vec3(1.6f, 0.75f, 1.2f);
        var nozzle = Build(root, hopper, Grinding, Link, PlainLinks, side: 1f, "DROP IT ALL INTO THE GRINDER!");
        var screw = root.Shape("Screw", new Vec3(0f, 0.3f, 0f), new Vec3(0.45f, hopper.X * 0.5f, 0.45f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        for (int i = 0; i < 6; i++)
            screw.Shape("Flight" + i, new Vec3(0f, -0.65f + i * 0.26f, 0f), new Vec3(0.08f, 0.06f, 0.6f), DeviceLook.Steel).Rotated(0f, i * 30f, 0f);
        root.With<Animator>(a => a.Controller = Turning);

        // The grinder's barrel runs out to the right and ends in the nozzle over the tray.
        float barrelX = nozzle.X - 0.55f;
        root.Shape("Barrel", new Vec3(barrelX, nozzle.Y, nozzle.Z), new Vec3(0.55f, 0.45f, 0.55f), Grinding.Shade(0.9f), PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        root.Shape("Nozzle", nozzle, new Vec3(0.26f, 0.12f, 0.26f), DeviceLook.Steel, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        root.Shape("Crank", new Vec3(barrelX, 0.95f, nozzle.Z), new Vec3(0.08f, 0.5f, 0.08f), DeviceLook.Steel);
        root.Shape("Knob", new Vec3(barrelX, 1.22f, nozzle.Z), new Vec3(0.16f), Link, PrimitiveMesh.Sphere);
        root.Block("Tray", new Vec3(nozzle.X + 0.65f, 0.04f, 0.1f), new Vec3(1.2f, 0.08f, 1.3f), DeviceLook.Steel.Shade(1.1f));
    });

    public static Template Stuffer() => new("SausageStuffer", root =>
    {
        root.At(0.6f, 0f, 2.3f);
        var hopper = new Vec3(1.4f, 0.8f, 1.3f);
        var nozzle = Build(root, hopper, Stuffing, Chorizo, ChorizoLinks, side: -1f, "DROP IT ALL INTO THE STUFFER!");
        // A tall canister with a wheel on top: the press that pushes the filling out of the spout.
        float canisterX = nozzle.X + 0.55f;
        root.Block("Canister", new Vec3(canisterX, 0.8f, nozzle.Z + 0.2f), new Vec3(0.6f, 1.6f, 0.6f), Stuffing.Shade(0.85f));
        root.Shape("Band", new Vec3(canisterX, 1.2f, nozzle.Z + 0.2f), new Vec3(0.64f, 0.1f, 0.64f), DeviceLook.Chrome);
        root.Shape("Wheel", new Vec3(canisterX, 1.75f, nozzle.Z + 0.2f), new Vec3(0.6f, 0.06f, 0.6f), DeviceLook.Chrome, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        root.Shape("Spoke", new Vec3(canisterX, 1.75f, nozzle.Z + 0.16f), new Vec3(0.56f, 0.05f, 0.05f), Chorizo);
        root.Shape("Spout", nozzle, new Vec3(0.2f, 0.5f, 0.2f), DeviceLook.Chrome, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        // The conveyor the chorizo lands on: a dark belt with rollers at its ends.
        float beltX = nozzle.X - 1f;
        root.Block("Belt", new Vec3(beltX, 0.14f, nozzle.Z - 0.1f), new Vec3(1.6f, 0.08f, 0.9f), DeviceLook.Steel.Shade(0.7f));
        for (int i = 0; i < 4; i++)
            root.Shape("Slat" + i, new Vec3(beltX - 0.6f + i * 0.4f, 0.185f, nozzle.Z - 0.1f), new Vec3(0.05f, 0.01f, 0.88f), DeviceLook.Dark);
        root.Shape("BeltFrame", new Vec3(beltX, 0.06f, nozzle.Z - 0.1f), new Vec3(1.7f, 0.12f, 1f), Stuffing.Shade(0.7f));
    });

    /// <summary>
    /// What both machines share: the hopper on its ramp, the mouth that takes the parts, the head's
    /// sausage waiting in the nozzle and the machine itself. The nozzle stands beside the hopper on
    /// <paramref name="side"/> (+1 right, −1 left); returns its place for the machine's own look.
    /// </summary>
    static Vec3 Build(SceneObject root, Vec3 hopper, Color body, Color skin, Template links, float side, string hint)
    {
        root.Tub(hopper, Wall, body);
        var rampFoot = root.Ramp(-hopper.Z * 0.5f, hopper.X, hopper.Y, body, skin);
        root.Backboard(hopper, Wall, body);
        root.Shape("Band", new Vec3(0f, hopper.Y * 0.6f, -(hopper.Z + 2 * Wall) * 0.5f - 0.01f), new Vec3(hopper.X + 0.2f, 0.14f, 0.02f), skin);

        var nozzle = new Vec3(side * (hopper.X * 0.5f + Wall + 1f), 0.45f, 0.2f);
        var spawn = root.Child("SausageSpawn").At(nozzle + new Vec3(side * 0.4f, 0f, 0f));
        var withEyes = root.Child("SausageWithEyes").At(spawn.Transform.LocalPosition).Inactive();
        BuildSausage(withEyes, skin, side, eyes: true, PopOut(side));

        var mouth = root.Trigger("Mouth", new Vec3(0f, 0.6f, -0.15f), new Vec3(hopper.X - 0.1f, 0.9f, hopper.Z + 0.2f)).AddComponent<ShredderTrigger>();
        var suck = root.Child("SuckTarget").At(0f, 0.2f, 0f);
        root.With<SausageMachine>(m =>
        {
            m.shredderTrigger = mouth;
            m.suckTarget = suck.Transform;
            m.timeToSuckIntoShredder = SuckSeconds;
            m.sausagePrefab = links;
            m.sausageWithEyes = withEyes;
            m.sausageSpawn = spawn.Transform;
            m.completeLevelDelay = 1f;
        });
        root.Hint(hint);
        root.WalkUpRamp(new Vec3(0f, 0.15f, 0.35f), rampFoot, hopper.X);
        return nozzle;
    }

    static readonly Template PlainLinks = Links("Sausage", Link, side: 1f);
    static readonly Template ChorizoLinks = Links("Chorizo", Chorizo, side: -1f);

    static Template Links(string name, Color skin, float side)
    {
        var popOut = PopOut(side);
        return new(name, o => BuildSausage(o, skin, side, eyes: false, popOut));
    }

    /// <summary>
    /// A sausage lying along x, held in the nozzle until its animation squeezes it out towards
    /// <paramref name="side"/>; the eyes sit on the end that comes out first.
    /// </summary>
    static void BuildSausage(SceneObject o, Color skin, float side, bool eyes, AnimatorController popOut)
    {
        o.With<Rigidbody>(rb =>
        {
            rb.Mass = 0.4f;
            rb.IsKinematic = true;
            rb.AngularDrag = 1f;
        });
        o.With<CapsuleCollider>(c =>
        {
            c.Radius = 0.11f;
            c.Height = 0.6f;
            c.Direction = CapsuleDirection.X;
        });
        var link = o.Child("Link");
        link.Shape("Skin", Vec3.Zero, new Vec3(0.6f, 0.22f, 0.22f), skin, PrimitiveMesh.Capsule).Rotated(0f, 0f, 90f);
        link.Shape("TieLeft", new Vec3(-0.32f, 0f, 0f), new Vec3(0.06f), skin.Shade(0.7f), PrimitiveMesh.Sphere);
        link.Shape("TieRight", new Vec3(0.32f, 0f, 0f), new Vec3(0.06f), skin.Shade(0.7f), PrimitiveMesh.Sphere);
        if (eyes)
            foreach (float x in (ReadOnlySpan<float>)[0.1f, 0.22f])
            {
                link.Shape("Eye" + x, new Vec3(side * x, 0.09f, -0.07f), new Vec3(0.1f), Color.White, PrimitiveMesh.Sphere);
                link.Shape("Pupil" + x, new Vec3(side * x, 0.1f, -0.11f), new Vec3(0.05f), Color.Black, PrimitiveMesh.Sphere);
            }
        o.With<Sausage>(s => s.impact = new Vec3(side * PushOut, PushUp, PushForward));
        o.With<Animator>(a => a.Controller = popOut);
    }

    static AnimatorController PopOut(float side) => new AnimatorController()
        .State("PopOut", AnimationClip.Build("PopOut", PopSeconds)
            .Move("Link", (0f, new Vec3(-side * 0.45f, 0f, 0f)), (PopSeconds, Vec3.Zero))
            .Scale("Link", (0f, 0.4f), (PopSeconds, 1f))
            .AtEnd<Sausage>(s => s.OnSausagePoppedOut())
            .Done())
        .Default("PopOut");

    /// <summary>The grinder's screw turns without end.</summary>
    static readonly AnimatorController Turning = new AnimatorController()
        .State("Turn", AnimationClip.Build("Turn", 1.2f)
            .Rotate("Screw", (0f, new Vec3(0f, 0f, 90f)), (0.6f, new Vec3(180f, 0f, 90f)), (1.2f, new Vec3(360f, 0f, 90f)))
            .Looping()
            .Done())
        .Default("Turn");
}
