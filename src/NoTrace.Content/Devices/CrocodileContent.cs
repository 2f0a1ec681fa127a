using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The crocodile: a long green body lying on the ground, its head towards the victim. While a part
/// is carried it turns its head to it and opens its toothed jaws wider the closer it comes; a part
/// in its mouth is bitten, chewed and swallowed.
/// </summary>
internal static class CrocodileContent
{
    static readonly Color Hide = Color.FromHex("#3C9D3C");
    static readonly Color Belly = Color.FromHex("#9BD16A");
    static readonly Color Teeth = Color.FromHex("#FFF5D6");
    static readonly Color Mouth = Color.FromHex("#C0392B");
    const float SwallowSeconds = 0.5f;
    const float ChewSeconds = 0.6f;

    /// <summary>The jaws' hinge angles (degrees about the hinge): wide open and shut. Wide enough to show the red mouth from above.</summary>
    const float UpperOpen = -55f, UpperShut = -3f, LowerOpen = 22f, LowerShut = 2f;

    public static Template Crocodile() => new("Crocodile", root =>
    {
        root.At(0f, 0f, 2.2f);
        Build(root, Hide, length: 2.4f);
    });

    /// <summary>An old, darker and longer one.</summary>
    public static Template Alligator() => new("CrocodileOld", root =>
    {
        root.At(0f, 0f, 2.4f);
        Build(root, Color.FromHex("#2F6F3A"), length: 3f);
    });

    static void Build(SceneObject root, Color hide, float length)
    {
        // Body, back ridges, legs and tail run away from the camera (+z); the head lies at the front.
        root.Block("Body", new Vec3(0f, 0.3f, length * 0.5f), new Vec3(1.1f, 0.6f, length), hide);
        root.Shape("Belly", new Vec3(0f, 0.12f, length * 0.5f), new Vec3(1.16f, 0.2f, length * 0.95f), Belly);
        for (int i = 0; i < 5; i++)
            root.Shape("Ridge" + i, new Vec3(0f, 0.65f, 0.3f + i * length * 0.2f), new Vec3(0.5f, 0.12f, 0.25f), hide.Shade(0.75f));
        foreach (var (x, z) in new[] { (-0.65f, 0.4f), (0.65f, 0.4f), (-0.65f, length - 0.4f), (0.65f, length - 0.4f) })
            root.Shape("Leg", new Vec3(x, 0.12f, z), new Vec3(0.3f, 0.24f, 0.4f), hide.Shade(0.85f));
        root.Shape("Tail", new Vec3(0f, 0.2f, length + 0.7f), new Vec3(0.6f, 0.35f, 1.5f), hide).Rotated(-4f, 0f, 0f);
        root.Shape("TailTip", new Vec3(0f, 0.15f, length + 1.7f), new Vec3(0.3f, 0.22f, 0.9f), hide.Shade(0.9f));

        // The neck looks along its forward; at rest towards the camera.
        var neck = root.Child("Neck").At(0f, 0.35f, -0.05f).Rotated(0f, 180f, 0f);
        neck.Shape("Skull", new Vec3(0f, 0.1f, 0.15f), new Vec3(0.9f, 0.5f, 0.5f), hide);
        foreach (var (x, side) in (ReadOnlySpan<(float, string)>)[(-0.25f, "L"), (0.25f, "R")])
        {
            neck.Shape("Eye" + side, new Vec3(x, 0.38f, 0.15f), new Vec3(0.22f), Color.FromHex("#FFD23F"), PrimitiveMesh.Sphere);
            neck.Shape("Pupil" + side, new Vec3(x, 0.45f, 0.2f), new Vec3(0.06f, 0.12f, 0.06f), Color.Black, PrimitiveMesh.Sphere);
            // Shut while it chews: the player sees when it will bite again.
            neck.Shape("EyeLid" + side, new Vec3(x, 0.4f, 0.15f), new Vec3(0.26f), hide.Shade(0.8f), PrimitiveMesh.Sphere).Scaled(Open, Open, Open);
        }
        // The space under the skull is solid, so parts stay in front of the jaws, where the bite reaches and the player sees them.
        root.Child("Chin").At(0f, 0.3f, -0.25f).With<BoxCollider>(c => c.Size = new Vec3(0.9f, 0.6f, 0.45f));
        var upper = Jaw(neck, "Upper", new Vec3(0f, 0.1f, 0.3f), UpperShut, thickness: 0.22f, up: true, hide);
        var lower = Jaw(neck, "Lower", new Vec3(0f, -0.1f, 0.3f), LowerShut, thickness: 0.16f, up: false, hide);
        var zone = neck.Zone("Mouth", new Vec3(0f, -0.05f, 1.025f), new Vec3(1.0f, 0.9f, 1.15f));
        var food = neck.Child("Throat").At(0f, 0f, -0.1f);
        var bite1 = BiteEffect(neck, "BiteLeft", new Vec3(-0.3f, 0.1f, 0.9f));
        var bite2 = BiteEffect(neck, "BiteRight", new Vec3(0.3f, 0.1f, 0.9f));

        string upperPath = "Neck/UpperHinge/UpperJaw", lowerPath = "Neck/LowerHinge/LowerJaw";
        var chew = AnimationClip.Build("Chew", ChewSeconds);
        var upperKeys = new (float, Vec3)[7];
        var lowerKeys = new (float, Vec3)[7];
        for (int i = 0; i < 7; i++)
        {
            bool shut = i % 2 == 1;
            float t = ChewSeconds * i / 6f;
            upperKeys[i] = (t, new Vec3(0f, shut ? UpperShut : UpperOpen * 0.5f, -90f));
            lowerKeys[i] = (t, new Vec3(0f, shut ? LowerShut : LowerOpen * 0.5f, -90f));
        }
        chew.Rotate(upperPath, upperKeys).Rotate(lowerPath, lowerKeys);
        // The lids open again before the clip ends: its end event stops the animator before that frame is drawn.
        (float, float)[] lidKeys = [(0f, Open), (0.08f, 1f), (ChewSeconds * 0.75f, 1f), (ChewSeconds * 0.85f, Open)];
        chew.Scale("Neck/EyeLidL", lidKeys).Scale("Neck/EyeLidR", lidKeys).AtEnd<Crocodile>(c => c.OnFinishedChewing());
        root.With<Animator>(a => a.Controller = new AnimatorController().State(Game.Devices.Crocodile.ChewState, chew.Done()).Default(Game.Devices.Crocodile.ChewState));

        root.With(out Crocodile crocodile, c =>
        {
            c.neck = neck.Transform;
            c.foodTarget = food.Transform;
            c.zone = zone;
            c.shredParticles1 = bite1;
            c.shredParticles2 = bite2;
            c.timeToSuckIntoShredder = SwallowSeconds;
            c.upperJaw = upper;
            c.upperJawMaxYAngle = UpperOpen;
            c.upperJawMinYAngle = UpperShut;
            c.lowerJaw = lower;
            c.lowerJawMaxXAngle = LowerOpen;
            c.lowerJawMinXAngle = LowerShut;
            c.completeLevelDelay = 1f;
        });
        root.Hint("FEED IT ALL TO THE CROCODILE!",
            new HintStep("PULL IT OUT AND FEED IT AGAIN!", () => !crocodile.IsChewing && HasForgottenPart(crocodile)),
            // It bites only while something is carried: a part left lying in its mouth waits for the next pick-up.
            new HintStep("PICK A PART UP TO MAKE IT BITE!", () => !crocodile.IsChewing && crocodile.partsInMouth.Count > 0 && Mover.Instance?.carryBodyBehaviour.carry is null));
        root.With<Walkthrough>(w =>
        {
            w.isTakingParts = () => !crocodile.IsChewing;
            // A part already in the mouth that the last bite left is only bitten once it has left the mouth and come back.
            var spit = root.Child("OutOfTheMouth").At(0f, 0.15f, -2.9f).Transform;
            w.detour = part => crocodile.zone.partsInZone.Contains(part) && !crocodile.partsInMouth.Contains(part) ? spit.Position : null;
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.15f, -1.1f));
            w.settleSeconds = 1.2f;
        });
    }

    /// <summary>An eyelid's scale while the eye is open: too small to show.</summary>
    const float Open = 0.01f;

    /// <summary>A part lies in the mouth that the last bite left: it is bitten only once it has left the mouth and come back.</summary>
    static bool HasForgottenPart(Crocodile crocodile)
    {
        foreach (var part in crocodile.zone.partsInZone)
            if (!part.IsAboutToDestroy && !crocodile.partsInMouth.Contains(part)) return true;
        return false;
    }

    /// <summary>
    /// A jaw on a hinge at <paramref name="at"/>: the hinge turns the jaw's own Y axis to lie across
    /// the head, so the jaw's Y angle opens and shuts it. The jaw's snout runs forward from the hinge.
    /// </summary>
    static Transform Jaw(SceneObject neck, string name, Vec3 at, float shut, float thickness, bool up, Color hide)
    {
        var hinge = neck.Child(name + "Hinge").At(at).Rotated(0f, 0f, 90f);
        var jaw = hinge.Child(name + "Jaw").Rotated(0f, shut, -90f);
        float y = up ? thickness * 0.5f : -thickness * 0.5f;
        jaw.Shape("Snout", new Vec3(0f, y, 0.6f), new Vec3(0.8f, thickness, 1.2f), hide);
        jaw.Shape("Inside", new Vec3(0f, up ? 0.005f : -0.005f, 0.6f), new Vec3(0.7f, 0.02f, 1.1f), Mouth);
        if (up) jaw.Shape("Nostrils", new Vec3(0f, thickness + 0.02f, 1.1f), new Vec3(0.3f, 0.06f, 0.12f), hide.Shade(0.7f));
        float toothY = up ? -0.06f : 0.06f;
        for (int i = 0; i < 6; i++)
        {
            float z = 0.2f + i * 0.18f;
            // Along the snout's edges, poking out, so the teeth show even with the mouth shut.
            jaw.Shape("ToothL" + i, new Vec3(-0.4f, toothY, z), new Vec3(0.08f, 0.14f, 0.08f), Teeth);
            jaw.Shape("ToothR" + i, new Vec3(0.4f, toothY, z), new Vec3(0.08f, 0.14f, 0.08f), Teeth);
        }
        return jaw.Transform;
    }

    static ParticleEffect BiteEffect(SceneObject neck, string name, Vec3 at)
    {
        neck.Child(name).At(at).Rotated(-60f, 0f, 0f).With(out ParticleEffect effect, p =>
        {
            p.Burst(0.3f, 0f);
            p.PlayOnEnable = false;
            p.Particles(lifetime: (0.4f, 0.8f), speed: (1.5f, 3f), size: (0.08f, 0.16f));
            p.GravityModifier = 1f;
            p.ShapeAngle = 40f;
        });
        return effect;
    }
}
