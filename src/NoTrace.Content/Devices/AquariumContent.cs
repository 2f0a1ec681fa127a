using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The aquarium: a glass tank on a dark stand, full of water and hungry orange fish. A part that
/// drops in is gone in a splash and a cloud of its colour; the fish leap as a part comes near.
/// The reef variant is longer and lower, with coral and a sunken chest.
/// </summary>
internal static class AquariumContent
{
    static readonly Color Glass = Color.FromHex("#6EC6FF").WithAlpha(0.35f);
    static readonly Color Water = Color.FromHex("#2F8FE0").WithAlpha(0.35f);
    static readonly Color Fish = Color.FromHex("#FF8C42");
    static readonly Color Frame = Color.FromHex("#1F2A3A");
    static readonly Color RampBody = Color.FromHex("#3A8FD0");
    static readonly Color Sand = Color.FromHex("#E8D39A");
    static readonly Color Weed = Color.FromHex("#3BD16F");
    const float Wall = 0.08f;
    const float PushDown = 3f;

    public static Template Tank() => new("Aquarium", root =>
    {
        root.At(0f, 0f, 2.3f);
        var tank = Build(root, new Vec3(2.2f, 0.85f, 1.4f));
        tank.Shape("Weed0", new Vec3(-0.8f, 0.35f, 0.45f), new Vec3(0.12f, 0.5f, 0.12f), Weed, PrimitiveMesh.Capsule);
        tank.Shape("Weed1", new Vec3(-0.65f, 0.3f, 0.5f), new Vec3(0.1f, 0.4f, 0.1f), Weed.Shade(0.8f), PrimitiveMesh.Capsule);
        tank.Shape("Weed2", new Vec3(0.85f, 0.32f, 0.45f), new Vec3(0.12f, 0.45f, 0.12f), Weed, PrimitiveMesh.Capsule);
    });

    public static Template Reef() => new("AquariumReef", root =>
    {
        root.At(0f, 0f, 2.4f);
        var tank = Build(root, new Vec3(2.8f, 0.7f, 1.3f));
        tank.Shape("Coral0", new Vec3(-1.0f, 0.25f, 0.4f), new Vec3(0.3f, 0.3f, 0.3f), Color.FromHex("#FF4D8D"), PrimitiveMesh.Sphere);
        tank.Shape("Coral1", new Vec3(1.1f, 0.22f, 0.35f), new Vec3(0.25f, 0.35f, 0.25f), Color.FromHex("#7B61FF"), PrimitiveMesh.Capsule);
        tank.Shape("Chest", new Vec3(0.7f, 0.2f, 0.45f), new Vec3(0.35f, 0.22f, 0.25f), Color.FromHex("#8B5A2B"));
        tank.Shape("ChestLid", new Vec3(0.7f, 0.33f, 0.45f), new Vec3(0.37f, 0.06f, 0.27f), Color.FromHex("#FFC93C"));
    });

    /// <summary>The tank with its water, fish and the zone that eats; returns the object inside the glass for decoration.</summary>
    static SceneObject Build(SceneObject root, Vec3 inner)
    {
        float waterTop = inner.Y - 0.15f;
        root.Tub(inner, Wall, Glass);
        var rampFoot = root.Ramp(-inner.Z * 0.5f, inner.X, inner.Y, RampBody, Fish);
        Frames(root, inner);
        // A sea picture behind the tank, as aquariums have; it also stops parts flung over the tank.
        root.Backboard(inner, Wall, Color.FromHex("#1E5FA8"));
        var tank = root.Child("Tank");
        tank.Shape("Sand", new Vec3(0f, Wall + 0.05f, 0f), new Vec3(inner.X, 0.1f, inner.Z), Sand);
        tank.Shape("Water", new Vec3(0f, (Wall + waterTop) * 0.5f, 0f), new Vec3(inner.X, waterTop - Wall, inner.Z), Water);
        SwimmingFish(tank, inner);

        // The zone reaches a little over the water, so a part is eaten as it touches the surface.
        var zone = root.Trigger("Water", new Vec3(0f, (Wall + waterTop + 0.15f) * 0.5f, 0f), new Vec3(inner.X, waterTop + 0.15f - Wall, inner.Z)).AddComponent<ToxicMeltZone>();
        root.Child("JumpingFish").At(0f, waterTop, 0f).Rotated(-90f, 0f, 0f).With(out ParticleEffect jump, p =>
        {
            p.StartColor = MinMaxGradient.Between(Fish, Color.FromHex("#FFD166"));
            p.StartLifetime = MinMaxCurve.Range(0.5f, 0.8f);
            p.StartSize = MinMaxCurve.Range(0.12f, 0.2f);
            p.GravityModifier = 0.8f;
            p.ShapeAngle = 20f;
            p.ShapeRadius = inner.X * 0.35f;
        });
        root.Child("SwimmingFish").At(0f, waterTop * 0.5f, -inner.Z * 0.5f).With(out ParticleEffect swim, p =>
        {
            p.Shape = EmitShape.Box;
            p.ShapeBox = new Vec3(inner.X * 0.9f, waterTop * 0.6f, 0.1f);
            p.StartColor = Fish;
            p.StartLifetime = 1.4f;
            p.StartSpeed = MinMaxCurve.Range(0.3f, 0.8f);
            p.StartSize = MinMaxCurve.Range(0.1f, 0.16f);
        });
        // Scaled down: the bubbles' sizes (set by the fish's power) are for a bigger tank; the scale shrinks their speed and spread too.
        const float bubbleScale = 0.4f, rise = 0.9f;
        root.Child("Bubbles").At(0f, Wall + 0.1f, 0f).Rotated(-90f, 0f, 0f).Scaled(bubbleScale, bubbleScale, bubbleScale).With(out ParticleEffect bubbles, p =>
        {
            p.StartColor = Color.FromHex("#E8F8FF").WithAlpha(0.6f);
            p.StartLifetime = (waterTop - Wall - 0.1f) / (rise * bubbleScale);
            p.StartSpeed = rise;
            p.ShapeAngle = 5f;
            p.ShapeRadius = inner.X * 0.4f / bubbleScale;
            p.MaxParticles = 400;
        });
        root.With(out Aquarium aquarium, a =>
        {
            a.meltZone = zone;
            a.jumpingFishParticles = jump;
            a.swimmingFishParticles = swim;
            a.bubblesParticles = bubbles;
            a.eatenPartUpperSplashPrefab = UpperSplash;
            a.eatenParUnderwaterSplashPrefab = UnderwaterCloud;
            a.pushDownForce = PushDown;
            a.completeLevelDelay = 1f;
        });
        root.Hint("DROP IT ALL INTO THE TANK!");
        root.WalkUpRamp(new Vec3(0f, 0.15f, 0.3f), rampFoot, inner.X);
        return tank;
    }

    /// <summary>Dark bars along the tank's top and bottom edges, so the glass box reads as a tank.</summary>
    static void Frames(SceneObject root, Vec3 inner)
    {
        float w = inner.X + 2 * Wall + 0.04f, d = inner.Z + 2 * Wall + 0.04f;
        foreach (var (name, y) in new[] { ("Top", inner.Y), ("Bottom", 0.05f) })
        {
            root.Shape(name + "Front", new Vec3(0f, y, -d * 0.5f), new Vec3(w, 0.1f, 0.06f), Frame);
            root.Shape(name + "Back", new Vec3(0f, y, d * 0.5f), new Vec3(w, 0.1f, 0.06f), Frame);
            root.Shape(name + "Left", new Vec3(-w * 0.5f, y, 0f), new Vec3(0.06f, 0.1f, d), Frame);
            root.Shape(name + "Right", new Vec3(w * 0.5f, y, 0f), new Vec3(0.06f, 0.1f, d), Frame);
        }
    }

    /// <summary>Three fish that patrol the tank, turning at each end.</summary>
    static void SwimmingFish(SceneObject tank, Vec3 inner)
    {
        float reach = inner.X * 0.38f;
        var clip = AnimationClip.Build("Swim", 4f);
        for (int i = 0; i < 3; i++)
        {
            string name = "Fish" + i;
            float y = 0.3f + i * 0.15f, z = -0.35f + i * 0.35f, from = i % 2 == 0 ? -reach : reach;
            var fish = tank.Child(name).At(from, y, z);
            // Unlit, so their orange still shows through the blue water in front of them.
            fish.Shape("Body", Vec3.Zero, new Vec3(0.32f, 0.18f, 0.12f), Fish, PrimitiveMesh.Sphere).GetComponent<MeshRenderer>()!.Unlit = true;
            fish.Shape("Tail", new Vec3(-0.2f, 0f, 0f), new Vec3(0.1f, 0.16f, 0.04f), Fish.Shade(0.8f)).Rotated(0f, 0f, 45f).GetComponent<MeshRenderer>()!.Unlit = true;
            fish.Shape("Eye", new Vec3(0.1f, 0.04f, -0.06f), new Vec3(0.05f), Color.Black, PrimitiveMesh.Sphere);
            fish.Shape("EyeBack", new Vec3(0.1f, 0.04f, 0.06f), new Vec3(0.05f), Color.Black, PrimitiveMesh.Sphere);
            float yaw = from < 0 ? 0f : 180f;
            clip.Move("Tank/" + name, (0f, new Vec3(from, y, z)), (2f, new Vec3(-from, y, z)), (4f, new Vec3(from, y, z)));
            clip.Rotate("Tank/" + name, (0f, new Vec3(0f, yaw, 0f)), (1.9f, new Vec3(0f, yaw, 0f)), (2.1f, new Vec3(0f, yaw + 180f, 0f)), (3.9f, new Vec3(0f, yaw + 180f, 0f)), (4f, new Vec3(0f, yaw + 360f, 0f)));
        }
        tank.Transform.Parent!.SceneObject.With<Animator>(a => a.Controller = new AnimatorController().State("Swim", clip.Looping().Done()).Default("Swim"));
    }

    /// <summary>White water thrown up where a part went under.</summary>
    static readonly Template UpperSplash = new("Splash", root => root.Rotated(-90f, 0f, 0f).With<ParticleEffect>(p =>
    {
        p.Burst(0.2f, 150f);
        p.StartColor = MinMaxGradient.Between(Color.White, Color.FromHex("#9ADCFF"));
        p.Particles(lifetime: (0.4f, 0.7f), speed: (2f, 3.5f), size: (0.08f, 0.16f));
        p.GravityModifier = 1f;
        p.ShapeAngle = 30f;
        p.ShapeRadius = 0.2f;
    }));

    /// <summary>A slow cloud under the surface, in the eaten part's colour.</summary>
    static readonly Template UnderwaterCloud = new("UnderwaterCloud", root => root.With<ParticleEffect>(p =>
    {
        p.Burst(0.3f, 80f);
        p.Shape = EmitShape.Sphere;
        p.ShapeRadius = 0.25f;
        p.Particles(lifetime: (0.8f, 1.4f), speed: (0.1f, 0.4f), size: (0.15f, 0.3f));
        p.GravityModifier = 0.05f;
    }));
}
