using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The oven: a black iron firebox roaring with flames, under a tall oven whose glass door shows the
/// fire inside and whose chimney smokes. A part dropped into the fire burns for two seconds under
/// flames that follow it, then is gone. The stove variant is lower and wider with two windows.
/// </summary>
internal static class OvenContent
{
    static readonly Color Iron = Color.FromHex("#2B2B2B");
    static readonly Color Fire = Color.FromHex("#FF6B1A");
    static readonly Color Glow = Color.FromHex("#FFD23F");
    static readonly Color Glass = Color.FromHex("#FF9A3C").WithAlpha(0.3f);
    const float Wall = 0.12f;

    public static Template Oven() => new("Oven", root =>
    {
        root.At(0f, 0f, 2.3f);
        Build(root, new Vec3(1.9f, 0.7f, 1.3f), towerHeight: 2.2f, windows: 1);
    });

    public static Template Stove() => new("OvenStove", root =>
    {
        root.At(0f, 0f, 2.4f);
        Build(root, new Vec3(2.5f, 0.6f, 1.2f), towerHeight: 1.6f, windows: 2);
    });

    static void Build(SceneObject root, Vec3 inner, float towerHeight, int windows)
    {
        root.Tub(inner, Wall, Iron);
        var rampFoot = root.Ramp(-inner.Z * 0.5f, inner.X, inner.Y, Iron.Shade(1.6f), Fire);
        root.Shape("Coals", new Vec3(0f, Wall + 0.04f, 0f), new Vec3(inner.X, 0.08f, inner.Z), Color.FromHex("#B3001B")).GetComponent<MeshRenderer>()!.Unlit = true;
        root.Shape("RimFront", new Vec3(0f, inner.Y + 0.03f, -(inner.Z + Wall) * 0.5f), new Vec3(inner.X + 2 * Wall, 0.06f, Wall + 0.02f), Fire);
        Flames(root.Child("Fire").At(0f, Wall + 0.05f, 0f), new Vec3(inner.X * 0.9f, 0.05f, inner.Z * 0.8f), rate: 70f);

        // The oven itself stands behind the firebox; a tall block that also stops parts flung over it.
        float depth = 0.9f, towerZ = inner.Z * 0.5f + Wall + depth * 0.5f;
        var tower = root.Block("Oven", new Vec3(0f, towerHeight * 0.5f, towerZ), new Vec3(inner.X + 2 * Wall, towerHeight, depth), Iron);
        float windowWidth = (inner.X - 0.2f * (windows + 1)) / windows;
        for (int i = 0; i < windows; i++)
        {
            float x = -inner.X * 0.5f + 0.2f + windowWidth * 0.5f + i * (windowWidth + 0.2f);
            var door = tower.Child("Door" + i).At(x, towerHeight * 0.55f - towerHeight * 0.5f, -depth * 0.5f);
            door.Shape("Frame", new Vec3(0f, 0f, -0.03f), new Vec3(windowWidth + 0.16f, towerHeight * 0.45f + 0.16f, 0.06f), DeviceLook.Steel.Shade(0.6f));
            door.Shape("Inside", new Vec3(0f, 0f, -0.065f), new Vec3(windowWidth, towerHeight * 0.45f, 0.01f), Color.FromHex("#3A1204"));
            Flames(door.Child("Fire").At(0f, -towerHeight * 0.2f, -0.12f), new Vec3(windowWidth * 0.8f, 0.05f, 0.05f), rate: 35f);
            door.Shape("Glass", new Vec3(0f, 0f, -0.2f), new Vec3(windowWidth, towerHeight * 0.45f, 0.02f), Glass);
            door.Shape("Handle", new Vec3(0f, towerHeight * 0.25f + 0.05f, -0.25f), new Vec3(windowWidth * 0.7f, 0.06f, 0.06f), DeviceLook.Steel);
        }
        tower.Shape("Chimney", new Vec3(inner.X * 0.3f, towerHeight * 0.5f + 0.35f, 0.1f), new Vec3(0.3f, 0.35f, 0.3f), Iron.Shade(1.3f), PrimitiveMesh.Cylinder);
        tower.Child("Smoke").At(inner.X * 0.3f, towerHeight * 0.5f + 0.75f, 0.1f).Rotated(-90f, 0f, 0f).With<ParticleEffect>(p =>
        {
            p.StartColor = MinMaxGradient.Between(Color.FromHex("#5A5F66"), Color.FromHex("#9AA0A8"));
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
            p.Particles(lifetime: (1f, 1.6f), speed: (0.6f, 1f), size: (0.2f, 0.4f));
            p.EmissionRate = 8f;
            p.ShapeAngle = 12f;
            p.ShapeRadius = 0.1f;
        });

        // The flames lick over the front rim: a part that tops the ramp catches fire there.
        float fireTop = inner.Y + 0.25f;
        var zone = root.Trigger("FireZone", new Vec3(0f, (fireTop + Wall) * 0.5f, -0.1f), new Vec3(inner.X, fireTop - Wall, inner.Z + 0.2f)).AddComponent<ToxicMeltZone>();
        root.With<Oven>(o =>
        {
            o._meltZone = zone;
            o._incParticles = BurningPart;
            o.completeLevelDelay = 1f;
        });
        root.Hint("DROP IT ALL INTO THE FIRE!");
        // The part burns for two seconds before it counts.
        root.WalkUpRamp(new Vec3(0f, 0.15f, 0.2f), rampFoot, inner.X, w => w.settleSeconds = 0.8f);
    }

    /// <summary>Licking flames rising from a flat patch of <paramref name="patch"/>.</summary>
    static void Flames(SceneObject o, Vec3 patch, float rate) => o.Rotated(-90f, 0f, 0f).With<ParticleEffect>(p => Flame(p, patch, rate));

    static void Flame(ParticleEffect p, Vec3 patch, float rate)
    {
        p.Shape = EmitShape.Box;
        p.ShapeBox = new Vec3(patch.X, patch.Z, patch.Y);
        p.StartColor = MinMaxGradient.Between(Fire, Glow);
        p.ColorOverLifetime = Gradient.Between(Color.White, Color.FromHex("#B3001B").WithAlpha(0f));
        p.Particles(lifetime: (0.35f, 0.7f), speed: (0.8f, 1.6f), size: (0.15f, 0.3f));
        p.SizeOverLifetime = MinMaxCurve.Curve((0f, 1f), (1f, 0.2f));
        p.EmissionRate = rate;
        p.Additive = true;
    }

    /// <summary>The fire that clings to a burning part, following it wherever it is dragged.</summary>
    static readonly Template BurningPart = new("BurningPart", root =>
    {
        root.With<CopyPosition>();
        root.With<ParticleEffect>(p =>
        {
            Flame(p, new Vec3(0.3f, 0.05f, 0.3f), rate: 50f);
            p.Shape = EmitShape.Sphere;
            p.ShapeRadius = 0.2f;
            p.GravityModifier = -0.6f;
            p.StartSpeed = MinMaxCurve.Range(0.2f, 0.6f);
        });
    });
}
