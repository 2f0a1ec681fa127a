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
/// The sausage machine: a pink-red meat grinder with a hopper on top, its screw turning, a crank on
/// the side and a nozzle on the right that squeezes out one sausage per part onto a tray; the
/// head's sausage comes out with eyes.
/// </summary>
internal static class SausageMachineContent
{
    static readonly Color Body = Color.FromHex("#E17055");
    static readonly Color Link = Color.FromHex("#FAD390");
    const float Wall = 0.1f;
    const float SuckSeconds = 0.6f;
    const float PopSeconds = 0.6f;
    static readonly Vec3 Hopper = new(1.6f, 0.75f, 1.2f);
    static readonly Vec3 Push = new(2.5f, 1f, -0.5f);

    public static Template Grinder() => new("SausageMachine", root =>
    {
        root.At(-0.6f, 0f, 2.3f);
        root.Tub(Hopper, Wall, Body);
        var rampFoot = root.Ramp(-Hopper.Z * 0.5f, Hopper.X, Hopper.Y, Body, Link);
        root.Backboard(Hopper, Wall, Body);
        root.Shape("Band", new Vec3(0f, Hopper.Y * 0.6f, -(Hopper.Z + 2 * Wall) * 0.5f - 0.01f), new Vec3(Hopper.X + 0.2f, 0.14f, 0.02f), Link);
        var screw = root.Shape("Screw", new Vec3(0f, 0.3f, 0f), new Vec3(0.45f, Hopper.X * 0.5f, 0.45f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        for (int i = 0; i < 6; i++)
            screw.Shape("Flight" + i, new Vec3(0f, -0.65f + i * 0.26f, 0f), new Vec3(0.08f, 0.06f, 0.6f), DeviceLook.Steel).Rotated(0f, i * 30f, 0f);
        root.With<Animator>(a => a.Controller = Turning);

        // The grinder's barrel runs out to the right and ends in the nozzle over the tray.
        float barrelX = Hopper.X * 0.5f + Wall + 0.45f;
        root.Shape("Barrel", new Vec3(barrelX, 0.45f, 0.2f), new Vec3(0.55f, 0.45f, 0.55f), Body.Shade(0.9f), PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        root.Shape("Nozzle", new Vec3(barrelX + 0.55f, 0.45f, 0.2f), new Vec3(0.26f, 0.12f, 0.26f), DeviceLook.Steel, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        root.Shape("Crank", new Vec3(barrelX, 0.95f, 0.2f), new Vec3(0.08f, 0.5f, 0.08f), DeviceLook.Steel);
        root.Shape("Knob", new Vec3(barrelX, 1.22f, 0.2f), new Vec3(0.16f), Link, PrimitiveMesh.Sphere);
        root.Block("Tray", new Vec3(barrelX + 1.2f, 0.04f, 0.1f), new Vec3(1.2f, 0.08f, 1.3f), DeviceLook.Steel.Shade(1.1f));
        var spawn = root.Child("SausageSpawn").At(barrelX + 0.95f, 0.45f, 0.2f);
        var withEyes = root.Child("SausageWithEyes").At(spawn.Transform.LocalPosition).Inactive();
        BuildSausage(withEyes, eyes: true);

        var mouth = root.Trigger("Mouth", new Vec3(0f, 0.6f, -0.15f), new Vec3(Hopper.X - 0.1f, 0.9f, Hopper.Z + 0.2f)).AddComponent<ShredderTrigger>();
        var suck = root.Child("SuckTarget").At(0f, 0.2f, 0f);
        root.With<SausageMachine>(m =>
        {
            m.shredderTrigger = mouth;
            m.suckTarget = suck.Transform;
            m.timeToSuckIntoShredder = SuckSeconds;
            m.sausagePrefab = Plain;
            m.sausageWithEyes = withEyes;
            m.sausageSpawn = spawn.Transform;
            m.completeLevelDelay = 1f;
        });
        root.Hint("DROP IT ALL INTO THE GRINDER!");
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.15f, 0.35f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = Hopper.X * 0.5f;
        });
    });

    static readonly Template Plain = new("Sausage", o => BuildSausage(o, eyes: false));

    /// <summary>A sausage lying along x, held in the nozzle until its animation squeezes it out.</summary>
    static void BuildSausage(SceneObject o, bool eyes)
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
        link.Shape("Skin", Vec3.Zero, new Vec3(0.6f, 0.22f, 0.22f), Link, PrimitiveMesh.Capsule).Rotated(0f, 0f, 90f);
        link.Shape("TieLeft", new Vec3(-0.32f, 0f, 0f), new Vec3(0.06f), Link.Shade(0.7f), PrimitiveMesh.Sphere);
        link.Shape("TieRight", new Vec3(0.32f, 0f, 0f), new Vec3(0.06f), Link.Shade(0.7f), PrimitiveMesh.Sphere);
        if (eyes)
            foreach (float x in (ReadOnlySpan<float>)[0.1f, 0.22f])
            {
                link.Shape("Eye" + x, new Vec3(x, 0.09f, -0.07f), new Vec3(0.1f), Color.White, PrimitiveMesh.Sphere);
                link.Shape("Pupil" + x, new Vec3(x, 0.1f, -0.11f), new Vec3(0.05f), Color.Black, PrimitiveMesh.Sphere);
            }
        o.With<Sausage>(s => s.impact = Push);
        o.With<Animator>(a => a.Controller = PopOut);
    }

    static readonly AnimatorController PopOut = new AnimatorController()
        .State("PopOut", AnimationClip.Build("PopOut", PopSeconds)
            .Move("Link", (0f, new Vec3(-0.45f, 0f, 0f)), (PopSeconds, Vec3.Zero))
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
