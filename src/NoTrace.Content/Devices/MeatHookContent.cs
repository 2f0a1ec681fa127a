using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The hooks: a red-tipped meat hook on a trolley under a grey overhead rail, behind a strip curtain,
/// and a hazard-yellow chain hoist on a yellow girder, behind a striped shutter. A part let go under
/// the hook hangs from it; the lever then sends the trolley off along the rail, the body swinging
/// beneath, through the curtain or shutter, which parts.
/// </summary>
internal static class MeatHookContent
{
    static readonly Color Rail = Color.FromHex("#7A7F87");
    static readonly Color HookTip = Color.FromHex("#B3001B");
    static readonly Color Hazard = Color.FromHex("#F2B705");
    const float RailHeight = 3.6f, Drop = 1.6f, RideSeconds = 2.6f, RideLength = 8f;

    public static Template MeatHook() => Build("MeatHook", Rail, HookTip, isHoist: false);

    public static Template ChainHoist() => Build("ChainHoist", Hazard, DeviceLook.Dark, isHoist: true);

    static Template Build(string name, Color rail, Color tip, bool isHoist) => new(name, root =>
    {
        root.At(-0.6f, 0f, 1.6f);
        root.Shape("Rail", new Vec3(RideLength * 0.5f - 1f, RailHeight, 0f), new Vec3(RideLength + 1f, isHoist ? 0.3f : 0.16f, 0.2f), rail);
        root.Block("Post", new Vec3(-1.4f, RailHeight * 0.5f, 0f), new Vec3(0.22f, RailHeight, 0.22f), rail.Shade(0.8f));
        root.Shape("Brace", new Vec3(-1.1f, RailHeight - 0.3f, 0f), new Vec3(0.7f, 0.1f, 0.1f), rail.Shade(0.8f)).Rotated(0f, 0f, -40f);
        root.Shape("Mark", new Vec3(0f, 0.01f, 0f), new Vec3(1.4f, 0.02f, 1.4f), isHoist ? Hazard : tip.Shade(1.3f), PrimitiveMesh.Cylinder);

        // The trolley's own kinematic body holds the spring's anchor at the hook's tip.
        var trolley = root.Child("Trolley").At(0f, RailHeight - 0.15f, 0f).OnLayer(GameLayers.Grip)
            .With<Rigidbody>(b => b.IsKinematic = true);
        trolley.Shape("Wheels", new Vec3(0f, 0.1f, 0f), new Vec3(0.5f, 0.2f, 0.3f), rail.Shade(0.6f));
        if (isHoist) Hoist(trolley);
        else trolley.Shape("Chain", new Vec3(0f, -Drop * 0.5f, 0f), new Vec3(0.06f, Drop, 0.06f), rail.Shade(1.2f));
        trolley.Shape("Hook", new Vec3(0f, -Drop, 0f), new Vec3(0.1f, 0.35f, 0.1f), isHoist ? DeviceLook.Dark.Shade(1.3f) : rail.Shade(1.3f), PrimitiveMesh.Capsule);
        trolley.Shape("Tip", new Vec3(0.1f, -Drop - 0.2f, 0f), new Vec3(0.2f, 0.08f, 0.1f), isHoist ? Hazard : tip).Rotated(0f, 0f, 35f);
        trolley.With(out SpringJoint spring, s =>
        {
            s.AutoConfigureConnectedAnchor = false;
            s.Anchor = new Vec3(0f, -Drop - 0.2f, 0f);
            s.ConnectedAnchor = Vec3.Zero;
            s.Spring = 400f;
            s.Damper = 40f;
        });
        trolley.Child("Splash").At(0f, -Drop - 0.2f, 0f).With(out ParticleEffect particles, p =>
        {
            p.PlayOnEnable = false;
            p.Loop = false;
            p.EmissionRate = 0f;
            p.StartLifetime = MinMaxCurve.Range(0.4f, 0.8f);
            p.StartSpeed = MinMaxCurve.Range(1.5f, 3f);
            p.StartSize = MinMaxCurve.Range(0.06f, 0.14f);
            p.StartColor = HookTip;
            p.GravityModifier = 1f;
            p.ShapeAngle = 60f;
        });

        var zone = root.Zone("HookZone", new Vec3(0f, 1.2f, 0f), new Vec3(1.6f, 2.4f, 1.6f));
        var curtain = root.Child("Curtain").At(1.3f, 0f, 0f);
        // The strip curtain hangs in red and white strips; the hoist's shutter is a stack of yellow and black slats.
        for (int i = 0; i < 5; i++)
            if (isHoist) curtain.Block("Slat" + i, new Vec3(0f, 0.28f + 0.56f * i, 0f), new Vec3(0.08f, 0.54f, 1.5f), i % 2 == 0 ? Hazard : DeviceLook.Dark);
            else curtain.Block("Strip" + i, new Vec3(0f, 1.4f, -0.6f + 0.3f * i), new Vec3(0.04f, 2.8f, 0.26f), i % 2 == 0 ? HookTip.Shade(1.5f) : Color.White);
        var start = trolley.Transform.LocalPosition;
        var ride = root.Playback(AnimationClip.Build("Ride", RideSeconds)
            .Move("Trolley", Ease.InQuad, (0f, start), (RideSeconds, start + new Vec3(RideLength, 0f, 0f)))
            .Done());
        var lever = root.Button("Lever", new Vec3(-1.4f, 1.1f, -0.5f), isHoist ? Hazard : tip);
        root.With(out MeathHook hook, h =>
        {
            h._zone = zone;
            h._hookJoint = spring;
            h._putParticles = particles;
            h._leverCircle = lever;
            h._wallsToTurnOff = [curtain];
            h.completeLevelDelay = 2f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.2f, 0f));
            w.placedZone = zone;
            w.finishSteps.Add(new TapHandleStep { handle = lever, isStarted = () => hook.IsLevelWon, tapsOnceOffered = true });
        });
        root.Hint("HANG A PART ON THE HOOK!",
            new HintStep("PULL THE LEVER!", () => hook._partOnHook is not null && !hook.IsLevelWon));
    });

    /// <summary>The hoist's block on the trolley, striped in hazard colours, and its chain down to the hook, link by link.</summary>
    static void Hoist(SceneObject trolley)
    {
        trolley.Shape("Block", new Vec3(0f, -0.3f, 0f), new Vec3(0.55f, 0.45f, 0.45f), Hazard);
        trolley.Shape("BlockStripe", new Vec3(0f, -0.3f, -0.23f), new Vec3(0.56f, 0.12f, 0.02f), DeviceLook.Dark);
        const int links = 8;
        float top = -0.55f, step = (Drop + top) / links;
        for (int i = 0; i < links; i++)
            trolley.Shape("Link" + i, new Vec3(0f, top - step * (i + 0.5f), 0f), new Vec3(i % 2 == 0 ? 0.1f : 0.04f, step * 1.1f, i % 2 == 0 ? 0.04f : 0.1f), DeviceLook.Steel);
    }
}
