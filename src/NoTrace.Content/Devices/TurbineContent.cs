/*
 * Builds two shredding devices from one routine: a housing that blocks, a blade trigger across its
 * mouth, and a suck zone reaching out in front. Turbine and Jet each place their root and call
 * Build, which derives its geometry from the diameter and gives the same wired component back to
 * both; only Jet then sets more on it. The intake faces negative Z, so offsets below the intake
 * value lie in front of the engine. Build makes the triggers and particle effects first, because
 * the Turbine component is handed references to them.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The turbine: a dark jet engine on a stand, white blades in its intake, sucking whatever comes
/// near into them. Each part thickens its smoke and makes it shake harder. The jet variant is
/// bigger and brings its own camera and body places.
/// </summary>
internal static class TurbineContent
{
    public static Template Turbine() => new("Turbine", root =>
    {
        root.At(0f, 0f, 2.8f);
        Build(root, diameter: 1.8f, suckForce: 40f, accent: DeviceLook.Hazard);
    });

    public static Template Jet() => new("TurbineJet", root =>
    {
        root.At(0f, 0f, 3.2f);
        var turbine = Build(root, diameter: 2.3f, suckForce: 50f, accent: Color.FromHex("#FF4B5C"));
        // These three fields are set on the component Build returned, so they must come after that
        // call.
        turbine.cameraPosition = root.Child("CameraPosition").At(0f, 9.5f, -10.6f).Rotated(50f, 0f, 0f).Transform;
        turbine.bodyPosition = new Vec3(0f, 0.6f, -1.8f);
        turbine.secondariesPositions = [new(-1.7f, 0.4f, -1.4f), new(1.7f, 0.4f, -1.4f), new(0f, 0.4f, -3f)];
    });

    static Turbine Build(SceneObject root, float diameter, float suckForce, Color accent)
    {
        // With diameter 1.8 the centre is at 0.95, which leaves the round housing 0.05 above the
        // ground, and the intake plane is at Z -1.2.
        float length = 2.4f, centre = diameter * 0.5f + 0.05f, intake = -length * 0.5f;
        // The quarter turn about X lays the cylinder along Z, so the second size component runs
        // along the engine and the other two are its diameter.
        root.Shape("Housing", new Vec3(0f, centre, 0f), new Vec3(diameter, length * 0.5f, diameter), DeviceLook.TurbineGrey, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        root.Shape("Lip", new Vec3(0f, centre, intake - 0.05f), new Vec3(diameter + 0.15f, 0.08f, diameter + 0.15f), DeviceLook.TurbineGrey.Shade(1.3f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        root.Shape("Intake", new Vec3(0f, centre, intake - 0.02f), new Vec3(diameter * 0.9f, 0.1f, diameter * 0.9f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        root.Shape("Stripe", new Vec3(0f, centre, intake + 0.5f), new Vec3(diameter + 0.02f, 0.1f, diameter + 0.02f), accent, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        // The Spin clip finds this child by the name "Rotor"; renaming one without the other stops
        // the blades.
        var rotor = root.Child("Rotor").At(0f, centre, intake - 0.12f);
        rotor.Shape("Hub", Vec3.Zero, new Vec3(0.45f), DeviceLook.Blade, PrimitiveMesh.Sphere);
        // Eight blades 45 degrees apart fill the circle. Each object stays at the hub and only its
        // mesh is offset outwards, so the turn swings it round the hub.
        for (int i = 0; i < 8; i++)
            rotor.Shape("Blade" + i, Vec3.Zero, new Vec3(0.16f, diameter * 0.42f, 0.04f), DeviceLook.Blade).Rotated(0f, 12f, 45f * i)
                .GetComponent<MeshRenderer>()!.Offset = new Vec3(0f, diameter * 0.22f, 0f);
        // The housing's collider and the blades' trigger reach into the ground: through the gap under them a
        // thin item slid beneath the blades, got caught under the housing and was thrown out of the scene.
        const float sunk = 0.1f;
        float top = centre + diameter * 0.5f;
        // For diameter 1.8 the box runs from Y -0.1 to 1.85. In Z it covers -1.0 to 1.2, stopping
        // 0.2 behind the intake plane.
        root.Child("Body").At(0f, (top - sunk) * 0.5f, 0.1f).With<BoxCollider>(c => c.Size = new Vec3(diameter, top + sunk, length - 0.2f));
        root.Shape("Skid", new Vec3(0f, 0.03f, 0.2f), new Vec3(diameter * 0.9f, 0.06f, length), DeviceLook.Dark);

        // In Z this covers about -1.53 to -1.18, a thin slab around the rotor.
        var blades = root.Trigger("Blades", new Vec3(0f, (top - sunk) * 0.5f, intake - 0.15f), new Vec3(diameter * 0.95f, top + sunk, 0.35f)).AddComponent<ShredderTrigger>();
        blades.sound = Sounds.Whoosh;
        // The zone spans Z -3.3 to -1.3, so it overlaps the blade trigger and leaves no gap
        // between pull and blades.
        var zone = root.Zone("SuckZone", new Vec3(0f, 1.2f, intake - 1.1f), new Vec3(diameter + 1.2f, 2.4f, 2f));
        root.Child("Smoke").At(0f, centre + diameter * 0.3f, length * 0.5f).Rotated(-60f, 0f, 0f).Inactive()
            .With(out ParticleEffect constant, p =>
            {
                p.StartSpeed = MinMaxCurve.Range(1f, 2f);
                p.ShapeAngle = 15f;
                p.GravityModifier = -0.1f;
            });
        root.Child("Burst").At(0f, centre, intake - 0.3f).Rotated(180f, 0f, 0f)
            .With(out ParticleEffect burstParticles, p =>
            {
                p.Loop = false;
                // Neither looping nor started on enable, the burst waits for an explicit play; 80
                // per second over 0.3 seconds gives about 24 particles.
                p.PlayOnEnable = false;
                p.Duration = 0.3f;
                p.EmissionRate = 80f;
                p.StartLifetime = MinMaxCurve.Range(0.4f, 0.8f);
                p.StartSpeed = MinMaxCurve.Range(2f, 4f);
                p.StartSize = MinMaxCurve.Range(0.1f, 0.2f);
                p.StartColor = MinMaxGradient.Between(Color.FromHex("#B3001B"), Color.FromHex("#FF2E4D"));
                p.GravityModifier = 1f;
                p.ShapeAngle = 40f;
            });
        root.With<Animator>(a => a.Controller = Spin);
        root.With<MyShakeCamera>(s => s.shakeForceAxes = new Vec3(0.03f, 0.03f, 0f));
        root.With(out Turbine turbine, t =>
        {
            t.shredderTrigger = blades;
            t.zone = zone;
            t.suckForce = suckForce;
            t.constantParticles = constant;
            t.burstParticles = burstParticles;
            // Ordered from light, thin smoke to dark, dense smoke; emission, lifetime and size all
            // rise with each step.
            t.gradation = [Step(12f, "#C9CED6", 1f, 0.3f), Step(28f, "#7A808C", 1.5f, 0.5f), Step(55f, "#2A2D35", 2f, 0.8f)];
            t.completeLevelDelay = 1f;
        });
        root.With<Walkthrough>(w =>
        {
            // At Z -1.5 the drop point lies inside both the suck zone and the front edge of the
            // blade trigger.
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.5f, intake - 0.3f));
            // In front of the intake, beyond the suck zone: a part behind or beside the housing is brought round to the front, not pulled into the back.
            w.approachPoint = root.Child("Approach").At(0f, 0.15f, intake - 2.4f).Transform;
            w.approachHalfWidth = diameter * 0.5f;
            w.settleSeconds = 1f;
        });
        root.Hint("DRAG IT ALL IN FRONT OF THE TURBINE!");
        return turbine;
    }

    /// <summary>The blades spin without end.</summary>
    static readonly AnimatorController Spin = new AnimatorController()
        .State("Spin", AnimationClip.Build("Spin", 0.6f)
            .Rotate("Rotor", (0f, Vec3.Zero), (0.3f, new Vec3(0f, 0f, 180f)), (0.6f, new Vec3(0f, 0f, 360f)))
            .Looping()
            .Done())
        .Default("Spin");

    /// <summary>
    /// Both gradient ends use the same colour, so a particle only fades to transparent over its
    /// life and keeps its hue.
    /// </summary>
    static TurbineDamageParticlesGradation Step(float emission, string smoke, float lifetime, float size) => new()
    {
        emissionRate = emission,
        colorOverLifeTime = Gradient.Between(Color.FromHex(smoke), Color.FromHex(smoke).WithAlpha(0f)),
        lifetime = lifetime,
        startSize = size,
    };
}
