using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The concrete mixer: an orange drum on a stand over a pit. With every handled part in the pit a
/// lever comes up; its tap tips the drum, which pours grey concrete until the pit is full.
/// </summary>
internal static class ConcreteMixerContent
{
    static readonly Color Drum = Color.FromHex("#FF8C00");
    static readonly Color Concrete = Color.FromHex("#6B6B6B");
    static readonly Vec3 Inner = new(2.6f, 0.6f, 1.6f);
    const float RestTilt = 25f, PourTilt = 75f, FillThickness = 0.04f;

    public static Template ConcreteMixer() => new("ConcreteMixer", root =>
    {
        root.At(0f, 0f, 2.2f);
        var (zone, rampFoot) = root.Bay(Inner, Concrete.Shade(1.4f), Drum);
        var fill = root.Shape("Fill", new Vec3(0f, 0.12f, 0f), new Vec3(Inner.X, FillThickness, Inner.Z), Concrete);

        // The drum leans over the pit's back edge from its stand, mouth towards the pit.
        var stand = root.Child("Stand").At(0f, 0f, Inner.Z * 0.5f + 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            stand.Block("Leg" + (side > 0 ? "R" : "L"), new Vec3(side * 0.85f, 0.8f, 0f), new Vec3(0.18f, 1.6f, 0.18f), Concrete.Shade(0.7f));
        var tilt = stand.Child("Tilt").At(0f, 1.7f, 0f).Rotated(RestTilt, 0f, 0f);
        tilt.Shape("Drum", new Vec3(0f, 0f, -0.3f), new Vec3(1.4f, 0.7f, 1.4f), Drum, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        tilt.Shape("Mouth", new Vec3(0f, 0f, -1.05f), new Vec3(0.8f, 0.12f, 0.8f), Drum.Shade(0.7f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        for (int i = 0; i < 3; i++)
            tilt.Shape("Fin" + i, new Vec3(0f, 0f, -0.6f + i * 0.3f), new Vec3(1.46f, 0.05f, 1.46f), Drum.Shade(0.85f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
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
        var circle = root.Button("Lever", new Vec3(Inner.X * 0.5f + 0.55f, 0.9f, -Inner.Z * 0.5f), Drum);
        root.With(out ConcreteMixer mixer, m =>
        {
            m.concreteParticles = particles;
            m.circle = circle;
            m.zone = zone;
            m.completeLevelDelay = 1f;
        });
        root.WalkIntoBay(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone,
            new TapHandleStep { handle = circle, isStarted = () => mixer.StartedPouring });
        root.Hint("DROP IT ALL INTO THE PIT!",
            new HintStep("TAP THE LEVER TO POUR THE CONCRETE!", () => mixer.AreAllPArtsInside && !mixer.StartedPouring));
    });

    static Vec3 Euler(float tilt) => new(tilt, 0f, 0f);
}
