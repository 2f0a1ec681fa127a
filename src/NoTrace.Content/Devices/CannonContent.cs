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
/// The cannons: a black iron field gun on red wheels, and a circus cannon, a long red barrel ringed
/// in yellow on a blue drum, aimed steeply at the sky. Each has its breech as an open box; once the
/// whole body is in it the cannon recoils and fires, and the parts go up in clouds of their own colours.
/// </summary>
internal static class CannonContent
{
    static readonly Color Iron = Color.FromHex("#2D3436");
    static readonly Color Wheel = Color.FromHex("#C0392B");
    static readonly Color CircusRed = Color.FromHex("#E63946");
    static readonly Color CircusGold = Color.FromHex("#FFD166");
    static readonly Color Drum = Color.FromHex("#2B59C3");
    static readonly Vec3 Inner = new(2.4f, 0.6f, 1.6f);
    const float BarrelLength = 2.6f;

    public static Template Cannon() => Build("Cannon", Iron, Wheel, elevation: 40f, isCircus: false);

    public static Template CircusCannon() => Build("CircusCannon", CircusRed, CircusGold, elevation: 58f, isCircus: true);

    static Template Build(string name, Color body, Color accent, float elevation, bool isCircus) => new(name, root =>
    {
        root.At(0f, 0f, 2.2f);
        var (zone, rampFoot) = root.Bay(Inner, body, accent);
        var carriage = root.Child("Carriage").At(0f, 0f, Inner.Z * 0.5f + 0.4f);
        var barrel = carriage.Child("Barrel").At(0f, 1.1f, 0.3f).Rotated(-elevation, 0f, 0f);
        float length = isCircus ? BarrelLength * 1.1f : BarrelLength;
        barrel.Shape("Tube", new Vec3(0f, 0f, length * 0.5f), new Vec3(1.3f, length * 0.5f, 1.3f), body, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        barrel.Shape("Muzzle", new Vec3(0f, 0f, length), new Vec3(1.5f, 0.12f, 1.5f), isCircus ? accent : body.Shade(1.5f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        // The circus barrel is ringed all along; the field gun has one band.
        for (int i = 0, bands = isCircus ? 4 : 1; i < bands; i++)
            barrel.Shape("Band" + i, new Vec3(0f, 0f, 0.5f + i * 0.75f), new Vec3(1.4f, 0.1f, 1.4f), accent, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        var muzzle = barrel.Child("MuzzlePoint").At(0f, 0f, length + 0.2f);
        if (isCircus) DrumStand(carriage, accent);
        else
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var wheel = carriage.Child("Wheel" + (side > 0 ? "R" : "L")).At(side * 1.05f, 0.8f, 0f);
                wheel.Shape("Tyre", Vec3.Zero, new Vec3(1.6f, 0.1f, 1.6f), accent, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
                wheel.Shape("Hub", new Vec3(side * 0.08f, 0f, 0f), new Vec3(0.4f, 0.08f, 0.4f), body.Shade(1.4f), PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
            }

        var rest = barrel.Transform.LocalPosition;
        var kick = rest + new Vec3(0f, -0.15f, -0.4f);
        var firing = root.Playback(AnimationClip.Build("Fire", 1.2f)
            .Event<Cannon>(0.05f, c => c.CreateParticles())
            .Move("Barrel", Ease.OutQuad, (0.3f, rest), (0.4f, kick), (1.2f, rest))
            .Event<Cannon>(0.35f, c => c.OnShoot())
            .Done());
        root.With(out Cannon cannon, c =>
        {
            c.zone = zone;
            c.muzzle = muzzle.Transform;
            c.shredParticlesPrefab = Shot(elevation);
            c.completeLevelDelay = 1.6f;
        });
        // The cannon fires itself once it is loaded; the shot takes the parts.
        cannon.onWonEvent.Subscribe(() => firing.Enabled = true);
        cannon.shootEvent.Subscribe(cannon.BlowUpParts);
        root.WalkIntoBay(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone);
        root.Hint("LOAD IT ALL INTO THE CANNON!");
    });

    /// <summary>One part's cloud out of the muzzle: a burst thrown up and out, falling back as it fades.</summary>
    static Template Shot(float elevation) => new("CannonShot", root => root.With<ParticleEffect>(p =>
    {
        p.Loop = false;
        p.Duration = 1.5f;
        p.EmissionRate = 0f;
        p.StartLifetime = MinMaxCurve.Range(0.8f, 1.6f);
        p.StartSpeed = MinMaxCurve.Range(4f, 9f);
        p.StartSize = MinMaxCurve.Range(0.15f, 0.35f);
        p.GravityModifier = 0.6f;
        p.ShapeAngle = 20f;
        p.ShapeRadius = 0.4f;
    }).Rotated(-90f - elevation, 0f, 0f));

    /// <summary>The circus cannon's stand: a blue drum under the barrel's pivot, a ring of gold studs round it.</summary>
    static void DrumStand(SceneObject carriage, Color accent)
    {
        carriage.Shape("Drum", new Vec3(0f, 0.45f, 0.3f), new Vec3(1.5f, 0.45f, 1.5f), Drum, PrimitiveMesh.Cylinder);
        carriage.Shape("DrumTop", new Vec3(0f, 0.92f, 0.3f), new Vec3(1.6f, 0.05f, 1.6f), accent, PrimitiveMesh.Cylinder);
        const int studs = 8;
        for (int i = 0; i < studs; i++)
        {
            float rad = 2f * MathF.PI * i / studs;
            carriage.Shape("Stud" + i, new Vec3(MathF.Sin(rad) * 0.76f, 0.45f, 0.3f - MathF.Cos(rad) * 0.76f), new Vec3(0.16f), accent, PrimitiveMesh.Sphere);
        }
    }
}
