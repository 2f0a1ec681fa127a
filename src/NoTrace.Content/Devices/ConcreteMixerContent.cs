using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The concrete mixers: an orange site mixer on its stand over a pit, and a blue mixer truck backed
/// up to the pit, its white drum striped in blue. With every handled part in the pit a lever comes
/// up; its tap tips the drum, which pours grey concrete until the pit is full.
/// </summary>
internal static class ConcreteMixerContent
{
    static readonly Color Drum = Color.FromHex("#FF8C00");
    static readonly Color Concrete = Color.FromHex("#6B6B6B");
    static readonly Color TruckBlue = Color.FromHex("#1565C0");
    static readonly Color TruckDrum = Color.FromHex("#EDEDED");
    /// <summary>The pit; its rim is low enough that a leg left hanging over the front wall is dragged in after the torso.</summary>
    static readonly Vec3 Inner = new(2.6f, 0.45f, 1.6f);
    const float RestTilt = 25f, PourTilt = 75f, FillThickness = 0.04f;

    public static Template ConcreteMixer() => Build("ConcreteMixer", Drum, Drum.Shade(0.85f), isTruck: false);

    public static Template MixerTruck() => Build("MixerTruck", TruckDrum, TruckBlue, isTruck: true);

    static Template Build(string name, Color drum, Color fins, bool isTruck) => new(name, root =>
    {
        root.At(0f, 0f, 2.2f);
        var (zone, rampFoot) = root.Bay(Inner, Concrete.Shade(1.4f), isTruck ? TruckBlue : Drum);
        var fill = root.Shape("Fill", new Vec3(0f, 0.12f, 0f), new Vec3(Inner.X, FillThickness, Inner.Z), Concrete);

        // The drum leans over the pit's back edge from its stand, mouth towards the pit.
        var stand = root.Child("Stand").At(0f, 0f, Inner.Z * 0.5f + 0.9f);
        if (isTruck) Truck(stand);
        else
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                stand.Block("Leg" + (side > 0 ? "R" : "L"), new Vec3(side * 0.85f, 0.8f, 0f), new Vec3(0.18f, 1.6f, 0.18f), Concrete.Shade(0.7f));
        var tilt = stand.Child("Tilt").At(0f, 1.7f, 0f).Rotated(RestTilt, 0f, 0f);
        tilt.Shape("Drum", new Vec3(0f, 0f, -0.3f), new Vec3(1.4f, 0.7f, 1.4f), drum, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        tilt.Shape("Mouth", new Vec3(0f, 0f, -1.05f), new Vec3(0.8f, 0.12f, 0.8f), fins.Shade(0.8f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        for (int i = 0; i < 3; i++)
            tilt.Shape("Fin" + i, new Vec3(0f, 0f, -0.6f + i * 0.3f), new Vec3(1.46f, isTruck ? 0.1f : 0.05f, 1.46f), fins, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        tilt.Child("Pour").At(0f, 0f, -1.1f).With(out ParticleEffect particles, p =>
        {
            p.PlayOnEnable = false;
            p.Loop = true;
            p.StartLifetime = MinMaxCurve.Range(0.5f, 0.8f);
            p.StartSpeed = MinMaxCurve.Range(0.5f, 1.5f);
            p.StartSize = MinMaxCurve.Range(0.15f, 0.3f);
            p.StartColor = MinMaxGradient.Between(Concrete, Concrete.Shade(1.3f));
            p.GravityModifier = 1.5f;
            p.EmissionRate = 80f;
            p.ShapeAngle = 15f;
            p.ShapeRadius = 0.25f;
        });

        var rest = Euler(RestTilt);
        var tipped = Euler(PourTilt);
        var low = fill.Transform.LocalPosition;
        root.With<Animator>(a => a.Controller = new AnimatorController()
            .State("Idle", null)
            .State("Pour", AnimationClip.Build("Pour", 3f)
                .Rotate("Tilt", Ease.InOutQuad, (0f, rest), (0.6f, tipped), (2.3f, tipped), (2.9f, rest))
                .Event<ConcreteMixer>(0.6f, m => m.StartPouringConcrete())
                .Move("Fill", Ease.OutQuad, (0.8f, low), (2.3f, new Vec3(0f, 0.1f + (Inner.Y + 0.1f) * 0.5f, 0f)))
                .Scale("Fill", Ease.OutQuad, (0.8f, Vec3.One), (2.3f, new Vec3(1f, (Inner.Y + 0.1f) / FillThickness, 1f)))
                .Event<ConcreteMixer>(2.1f, m => m.StopPouringConcrete())
                .Event<ConcreteMixer>(2.5f, m => m.OnConcretePoured())
                .Done())
            .Default("Idle")
            .Transition("Idle", "Pour", trigger: "PullDown"));
        var circle = root.Button("Lever", new Vec3(Inner.X * 0.5f + 0.55f, 0.9f, -Inner.Z * 0.5f), isTruck ? TruckBlue : Drum);
        root.With(out ConcreteMixer mixer, m =>
        {
            m.concreteParticles = particles;
            m.circle = circle;
            m.zone = zone;
            m.completeLevelDelay = 1f;
        });
        root.FillThenTap(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone, circle, () => mixer.AreAllPArtsInside, () => mixer.StartedPouring,
            "DROP IT ALL INTO THE PIT!", "TAP THE LEVER TO POUR THE CONCRETE!", new HintStep("POURING THE CONCRETE!", () => mixer.StartedPouring));
    });

    static Vec3 Euler(float tilt) => new(tilt, 0f, 0f);

    /// <summary>The mixer truck under the drum: a chassis across the pit's back, the cab to the right, wheels along its side.</summary>
    static void Truck(SceneObject stand)
    {
        stand.Block("Chassis", new Vec3(0.3f, 0.75f, 0.1f), new Vec3(3.4f, 0.3f, 1.2f), DeviceLook.Dark.Shade(1.4f));
        stand.Block("Frame", new Vec3(0f, 1.2f, 0.1f), new Vec3(0.3f, 0.6f, 0.3f), TruckBlue.Shade(0.8f));
        var cab = stand.Child("Cab").At(1.85f, 1.35f, 0.1f);
        cab.Block("Body", Vec3.Zero, new Vec3(0.9f, 1.1f, 1.25f), TruckBlue);
        cab.Shape("Window", new Vec3(0f, 0.25f, -0.63f), new Vec3(0.7f, 0.4f, 0.02f), DeviceLook.Dark);
        cab.Shape("Roof", new Vec3(0f, 0.58f, 0f), new Vec3(0.95f, 0.06f, 1.3f), Color.White);
        ReadOnlySpan<float> axles = [-1f, 0f, 1.85f];
        for (int i = 0; i < axles.Length; i++)
            stand.Wheel("Wheel" + i, new Vec3(axles[i], 0.4f, -0.55f), 0.8f, 0.3f, rollAlongX: true, DeviceLook.Steel);
    }
}
