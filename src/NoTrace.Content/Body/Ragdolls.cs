/*
 * Registers one template per victim look, each of which builds its ragdoll through Build. Build
 * works from the hips outwards: Segment creates a frozen part under its parent, a collider and
 * drawn shapes follow, and Joint ties the part to the rigid body of its transform parent. Arm and
 * Leg do the same for two segments each and run once per side. Positions are local to the parent
 * segment, so moving or turning one carries everything below it. The body surfaces come last
 * because they copy the finished colliders.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>
/// The victims: eleven-part ragdolls sprawled on their backs, head towards +Z and the victim's
/// left towards +X. Hips are the top bone; the head and arms hang from the spine, the spine and
/// legs from the hips. Limbs and head come off; the chest, hands and feet carry handles.
/// </summary>
public static class Ragdolls
{
    /// <summary>
    /// A victim's path is this prefix and its index in Victims, from "Bodies/0" to "Bodies/2".
    /// </summary>
    public const string Folder = "Bodies/";

    /// <summary>
    /// The order matters, since the index is part of the template's path. A look without a tie gets
    /// a collar instead of a shirt front.
    /// </summary>
    public static readonly VictimLook[] Victims =
    [
        new("RedShirt", Color.FromHex("#F1C27D"), Color.FromHex("#E63946"), Color.FromHex("#E63946"), Color.FromHex("#F1C27D"),
            Color.FromHex("#2F5DA8"), Color.FromHex("#3A2A1E"), Color.FromHex("#4A2E19"), null, Girth: 1f, Stature: 1f),
        new("YellowHoodie", Color.FromHex("#8D5524"), Color.FromHex("#FFC93C"), Color.FromHex("#FFC93C"), Color.FromHex("#FFC93C"),
            Color.FromHex("#8A8F99"), Color.FromHex("#F4F4F4"), Color.FromHex("#1B1B1B"), null, Girth: 1.22f, Stature: 0.94f),
        new("BlackSuit", Color.FromHex("#C68642"), Color.FromHex("#1F2024"), Color.FromHex("#1F2024"), Color.FromHex("#1F2024"),
            Color.FromHex("#1F2024"), Color.FromHex("#0E0E10"), Color.FromHex("#2B1A10"), Color.FromHex("#C8102E"), Girth: 0.9f, Stature: 1.1f),
    ];

    /// <summary>Cartoon blood for the debris of flesh.</summary>
    public static readonly MinMaxGradient Flesh = MinMaxGradient.Between(Color.FromHex("#B3001B"), Color.FromHex("#FF2E4D"));

    /// <summary>Degrees the arms fall from straight out towards the feet, and the legs part: a sprawl, not a T.</summary>
    const float ArmDroop = 25f, LegSpread = 12f;

    static readonly Color Eyes = Color.FromHex("#15161A");
    static readonly Color EyeWhite = Color.FromHex("#F7F7F2");
    static readonly Color ShirtWhite = Color.FromHex("#F5F5F5");

    public static void Register(AssetStore assets)
    {
        for (int i = 0; i < Victims.Length; i++)
        {
            // A local inside the loop gives each lambda its own look; one that captured i would
            // share a variable that ends at 3.
            var look = Victims[i];
            assets.RegisterTemplate(Folder + i, new Template("Victim" + look.Name, root => Build(root, look)));
        }
    }

    static void Build(SceneObject root, VictimLook look)
    {
        // Mass follows volume: girth scales two dimensions and stature the third. The hoodie
        // victim gets 1.22 x 1.22 x 0.94 = 1.40 times the base mass, the suited one 0.9 x 0.9 x
        // 1.1 = 0.89.
        float g = look.Girth, h = look.Stature, mass = g * g * h;
        root.AddComponent<BodyRoot>();

        // The box is 0.22 x girth high, so its underside starts 0.05 x girth above the root's
        // origin. The hips have no joint, being the top of the chain.
        var hips = Segment(root, "Hips", new Vec3(0f, 0.16f * g, 0f), 3f * mass, detachable: false);
        hips.SceneObject.Box(new Vec3(0.36f * g, 0.22f * g, 0.28f * h));
        hips.Shape("Trousers", PrimitiveMesh.Cube, new Vec3(0.36f * g, 0.22f * g, 0.28f * h), look.Trousers, Vec3.Zero);
        hips.Shape("Belt", PrimitiveMesh.Cube, new Vec3(0.37f * g, 0.23f * g, 0.04f), Color.FromHex("#2A2A2A"), new Vec3(0f, 0f, 0.12f * h));

        float torso = 0.5f * h;
        // Half the hips' length plus half the torso puts the two boxes end to end: at stature 1
        // the centre is at 0.39 and the spine runs from 0.14 to 0.64.
        var spine = Segment(hips.SceneObject, "Spine", new Vec3(0f, 0.01f, 0.14f * h + torso / 2f), 4f * mass, detachable: false);
        spine.SceneObject.Box(new Vec3(0.42f * g, 0.26f * g, torso));
        Joint(spine, new Vec3(0f, 0f, -torso / 2f), Vec3.UnitZ, Vec3.UnitX, twist: 12f, swing1: 22f, swing2: 12f);
        spine.Shape("Top", PrimitiveMesh.Cube, new Vec3(0.42f * g, 0.26f * g, torso), look.Top, Vec3.Zero);
        if (look.Tie is { } tie)
        {
            // Centred on the chest's upper face, so half its thickness shows. The tie is thicker
            // and set slightly higher, which keeps it above the shirt: 0.15 against 0.14 at girth
            // 1.
            spine.Shape("Shirt", PrimitiveMesh.Cube, new Vec3(0.14f * g, 0.02f, 0.42f * h), ShirtWhite, new Vec3(0f, 0.13f * g, 0.04f * h));
            spine.Shape("Tie", PrimitiveMesh.Cube, new Vec3(0.05f * g, 0.03f, 0.34f * h), tie, new Vec3(0f, 0.135f * g, 0.03f * h));
        }
        else
        {
            // Slightly thicker than the chest, so it shows on both faces instead of coinciding
            // with them.
            spine.Shape("Collar", PrimitiveMesh.Cube, new Vec3(0.2f * g, 0.27f * g, 0.05f), look.Top.Shade(0.8f), new Vec3(0f, 0f, torso / 2f - 0.01f));
        }
        spine.SceneObject.With<CarryableCircle>();

        // The square root lets the head grow less than the body: girth 1.22 gives a radius of
        // 0.188, not 0.207.
        float r = 0.17f * MathF.Sqrt(g), neck = 0.03f;
        var head = Segment(spine.SceneObject, "Head", new Vec3(0f, 0.02f, torso / 2f + neck + r), 1.2f * mass, detachable: true);
        head.SceneObject.Sphere(r);
        // The anchor reaches back over the radius and the neck gap to the spine's end: 0.45 - 0.20
        // = 0.25 at girth and stature 1.
        Joint(head, new Vec3(0f, 0f, -r - neck), Vec3.UnitZ, Vec3.UnitX, twist: 35f, swing1: 30f, swing2: 20f);
        head.Shape("Skull", PrimitiveMesh.Sphere, new Vec3(2f * r), look.Skin, Vec3.Zero);
        // The face looks along +Y, so the hair is shifted down and towards the crown: it sticks
        // out behind and on top but ends at 0.63 r in front, below the eyes.
        head.Shape("Hair", PrimitiveMesh.Sphere, new Vec3(2.06f * r, 1.7f * r, 1.7f * r), look.Hair, new Vec3(0f, -0.22f * r, 0.25f * r));
        // White eyes with big dark pupils read from the camera's height; dark dots alone were lost on the skin.
        foreach (var (side, name) in (ReadOnlySpan<(float, string)>)[(1f, "_L"), (-1f, "_R")])
        {
            head.Shape("Eye" + name, PrimitiveMesh.Sphere, new Vec3(0.5f * r), EyeWhite, new Vec3(0.36f * side * r, 0.78f * r, 0f));
            // The pupil's top reaches 1.12 r and the white's 1.03 r, so the pupil stays visible
            // from above.
            head.Shape("Pupil" + name, PrimitiveMesh.Sphere, new Vec3(0.28f * r), Eyes, new Vec3(0.36f * side * r, 0.98f * r, 0.03f * r));
        }

        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            string s = side > 0 ? "_L" : "_R";
            // The shoulder lies just outside the chest, whose half width is 0.21 x girth, and a
            // little below its head end.
            Arm(spine.SceneObject, s, side, look, new Vec3(0.24f * g * side, 0.02f, torso / 2f - 0.06f * h), mass);
            Leg(hips.SceneObject, s, side, look, new Vec3(0.1f * g * side, 0f, -0.1f * h), mass);
        }
        // Has to follow all the segments, because a collider added later would get no surface
        // copy.
        root.AddBodySurfaces();
    }

    /// <summary>An arm from the shoulder: the upper arm's origin at its middle, the forearm's at the hand, where the handle is.</summary>
    static void Arm(SceneObject spine, string s, float side, VictimLook look, Vec3 shoulder, float mass)
    {
        float g = look.Girth, upperLength = 0.3f * look.Stature, foreLength = 0.28f * look.Stature;
        var outward = new Vec3(side, 0f, 0f);
        // Multiplying by side mirrors the angle, so both arms turn towards the feet at -Z.
        var turn = Quaternion.CreateFromAxisAngle(Vec3.UnitY, ArmDroop * side * MathF.PI / 180f);
        // The offset from the shoulder is turned too, so that the near end of the arm stays at the
        // shoulder once the rotation is set.
        var upper = Segment(spine, "Shoulder" + s, shoulder + Vec3.Transform(outward, turn) * (upperLength / 2f), 0.8f * mass, detachable: true);
        upper.Transform.LocalRotation = turn;
        Limb(upper, outward, 0.075f * g, upperLength, look.Sleeves, Vec3.Zero);
        Joint(upper, -outward * (upperLength / 2f), outward, Vec3.UnitZ, twist: 30f, swing1: 70f, swing2: 60f);

        // The offset is in the upper arm's turned space, so the forearm needs no rotation of its
        // own. At stature 1 its origin is 0.15 + 0.28 = 0.43 out, and the joint's anchor 0.28 back
        // lands on the elbow at 0.15.
        var fore = Segment(upper.SceneObject, "Elbow" + s, outward * (upperLength / 2f + foreLength), 0.6f * mass, detachable: true);
        Limb(fore, outward, 0.066f * g, foreLength, look.Forearms, -outward * (foreLength / 2f));
        // One wide swing and one narrow one make the elbow bend much like a hinge; the knee is set
        // up the same way.
        Joint(fore, -outward * foreLength, outward, Vec3.UnitY, twist: 20f, swing1: 80f, swing2: 10f);
        fore.Shape("Hand", PrimitiveMesh.Sphere, new Vec3(0.13f * g, 0.1f * g, 0.14f * g), look.Skin, outward * 0.04f * g);
        fore.SceneObject.With<CarryableCircle>();
    }

    /// <summary>A leg from the hip: the thigh's origin at its middle, the shin's at the ankle, where the handle is.</summary>
    static void Leg(SceneObject hips, string s, float side, VictimLook look, Vec3 hip, float mass)
    {
        float g = look.Girth, thighLength = 0.44f * look.Stature, shinLength = 0.42f * look.Stature;
        var down = -Vec3.UnitZ;
        // The sign is opposite to the arm's because this turns a vector along -Z: the feet move
        // outwards on both sides.
        var turn = Quaternion.CreateFromAxisAngle(Vec3.UnitY, -LegSpread * side * MathF.PI / 180f);
        var thigh = Segment(hips, "UpperLeg" + s, hip + Vec3.Transform(down, turn) * (thighLength / 2f), 1.5f * mass, detachable: true);
        thigh.Transform.LocalRotation = turn;
        Limb(thigh, down, 0.095f * g, thighLength, look.Trousers, Vec3.Zero);
        Joint(thigh, -down * (thighLength / 2f), down, Vec3.UnitX, twist: 15f, swing1: 50f, swing2: 25f);

        // Laid out like the forearm: 0.22 + 0.42 = 0.64 down the thigh at stature 1, with the
        // anchor back at the knee.
        var shin = Segment(thigh.SceneObject, "Knee" + s, down * (thighLength / 2f + shinLength), 1f * mass, detachable: true);
        Limb(shin, down, 0.08f * g, shinLength, look.Trousers, -down * (shinLength / 2f));
        Joint(shin, -down * shinLength, down, Vec3.UnitX, twist: 10f, swing1: 75f, swing2: 5f);
        // Longest along Y and shifted upwards, so the toes point up from a body on its back.
        shin.Shape("Shoe", PrimitiveMesh.Cube, new Vec3(0.14f * g, 0.2f * g, 0.12f), look.Shoes, new Vec3(0f, 0.04f * g, -0.02f));
        shin.SceneObject.With<CarryableCircle>();
    }

    /// <summary>A ragdoll segment; it lies still until the crime scene starts.</summary>
    static PartOfBody Segment(SceneObject parent, string name, Vec3 at, float mass, bool detachable)
    {
        var part = parent.Child(name).At(at).MakePart(mass, detachable, Flesh, frozen: true);
        // MakePart has just added this component, so the lookup finds it.
        var shreddable = part.GetComponent<Shreddable>()!;
        shreddable.particlesDuration = 1.5f;
        // Heavier parts throw more debris: at scale 1 the chest gives 10 + 10 x 4 = 50 particles,
        // a forearm 16.
        shreddable.particlesBurstCount = 10f + 10f * mass;
        return part;
    }

    /// <summary>A capsule bone along <paramref name="direction"/> centred at <paramref name="center"/>, drawn in its clothes.</summary>
    static void Limb(PartOfBody part, Vec3 direction, float radius, float length, Color color, Vec3 center)
    {
        // Expects a direction along local X or Z; anything without an X component is treated as Z.
        // The sign is irrelevant, as a capsule is symmetric.
        var axis = direction.X != 0f ? CapsuleDirection.X : CapsuleDirection.Z;
        part.SceneObject.Capsule(radius, length, axis, center);
        // The mesh takes a diameter for its width and half the length along Y, while the collider
        // takes the radius and full length. It stands along Y, so a quarter turn then lays it
        // along the collider's axis.
        var shape = part.Shape("Limb", PrimitiveMesh.Capsule, new Vec3(2f * radius, length / 2f, 2f * radius), color, center);
        if (axis == CapsuleDirection.X) shape.Rotated(0f, 0f, 90f);
        else shape.Rotated(90f, 0f, 0f);
    }

    /// <summary>Joins the segment to its parent at <paramref name="anchor"/> (the segment's local space).</summary>
    static void Joint(PartOfBody part, Vec3 anchor, Vec3 axis, Vec3 swingAxis, float twist, float swing1, float swing2)
    {
        // The direct transform parent must be a segment that already has its rigid body, which is
        // why parents are built first.
        var parent = part.Transform.Parent!.SceneObject.GetComponent<Rigidbody>();
        part.SceneObject.With<CharacterJoint>(j =>
        {
            j.ConnectedBody = parent;
            j.Anchor = anchor;
            j.Axis = axis;
            j.SwingAxis = swingAxis;
            // One angle serves both ways: a twist of 30 allows -30 to 30 degrees.
            j.LowTwistLimit = -twist;
            j.HighTwistLimit = twist;
            j.Swing1Limit = swing1;
            j.Swing2Limit = swing2;
        });
    }
}
