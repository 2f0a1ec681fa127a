using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The cannon: a black iron barrel on red wheels, its breech an open box. Once the whole body is in
/// the breech the cannon recoils and fires, and the parts go up in clouds of their own colours.
/// </summary>
internal static class CannonContent
{
    static readonly Color Iron = Color.FromHex("#2D3436");
    static readonly Color Wheel = Color.FromHex("#C0392B");
    static readonly Vec3 Inner = new(2.4f, 0.6f, 1.6f);
    const float Elevation = 40f, BarrelLength = 2.6f;

    public static Template Cannon() => new("Cannon", root =>
    {
        root.At(0f, 0f, 2.2f);
        var (zone, rampFoot) = root.Bay(Inner, Iron, Wheel);
        var carriage = root.Child("Carriage").At(0f, 0f, Inner.Z * 0.5f + 0.4f);
        var barrel = carriage.Child("Barrel").At(0f, 1.1f, 0.3f).Rotated(-Elevation, 0f, 0f);
        barrel.Shape("Tube", new Vec3(0f, 0f, BarrelLength * 0.5f), new Vec3(1.3f, BarrelLength * 0.5f, 1.3f), Iron, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        barrel.Shape("Muzzle", new Vec3(0f, 0f, BarrelLength), new Vec3(1.5f, 0.12f, 1.5f), Iron.Shade(1.5f), PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        barrel.Shape("Band", new Vec3(0f, 0f, 0.5f), new Vec3(1.4f, 0.1f, 1.4f), Wheel, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        var muzzle = barrel.Child("MuzzlePoint").At(0f, 0f, BarrelLength + 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var wheel = carriage.Child("Wheel" + (side > 0 ? "R" : "L")).At(side * 1.05f, 0.8f, 0f);
            wheel.Shape("Tyre", Vec3.Zero, new Vec3(1.6f, 0.1f, 1.6f), Wheel, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
            wheel.Shape("Hub", new Vec3(side * 0.08f, 0f, 0f), new Vec3(0.4f, 0.08f, 0.4f), Iron.Shade(1.4f), PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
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
            c.shredParticlesPrefab = Shot();
            c.completeLevelDelay = 1.6f;
        });
        // The cannon fires itself once it is loaded; the shot takes the parts.
        cannon.onWonEvent.Subscribe(() => firing.Enabled = true);
        cannon.shootEvent.Subscribe(cannon.BlowUpParts);
        root.WalkIntoBay(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone);
        root.Hint("LOAD IT ALL INTO THE CANNON!");
    });

    /// <summary>One part's cloud out of the muzzle: a burst thrown up and out, falling back as it fades.</summary>
    static Template Shot() => new("CannonShot", root => root.With<ParticleEffect>(p =>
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
    }).Rotated(-90f - Elevation, 0f, 0f));
}
