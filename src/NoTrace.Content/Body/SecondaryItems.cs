/*
 * Builds five small loose props and registers each as a template under one asset folder. Every
 * builder works in the same order: it gives the object a simple collision shape, passes it through
 * Item for the physics and handling components they share, then draws coloured primitives on the
 * part that Item returns. Positions are local, with the collision shape's underside at y = 0, so a
 * prop placed at ground height rests on the ground.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>The loose evidence lying beside a body, each readable by its silhouette and colour.</summary>
public static class SecondaryItems
{
    public const string Folder = "Items/";
    /// <summary>
    /// Must stay in step with the keys in Register, which are written out separately: a name listed
    /// here without a registration has no template behind it.
    /// </summary>
    public static readonly string[] Names = ["Bag", "Knife", "Phone", "Bottle", "Box"];

    public static void Register(AssetStore assets)
    {
        assets.RegisterTemplate(Folder + "Bag", new Template("Bag", Bag));
        assets.RegisterTemplate(Folder + "Knife", new Template("Knife", Knife));
        assets.RegisterTemplate(Folder + "Phone", new Template("Phone", Phone));
        assets.RegisterTemplate(Folder + "Bottle", new Template("Bottle", Bottle));
        assets.RegisterTemplate(Folder + "Box", new Template("Box", Box));
    }

    /// <summary>
    /// The collision shape is already on the object when this runs, as each caller passes in the
    /// result of Box or Capsule. The returned part is what the visible shapes are added to.
    /// </summary>
    static PartOfBody Item(SceneObject o, float mass, Color debrisA, Color debrisB)
    {
        // Comes first because the Rigidbody fetched below, with no null check, has to exist by
        // then.
        var part = o.MakePart(mass, detachable: false, MinMaxGradient.Between(debrisA, debrisB), frozen: false);
        // An item is never unfrozen at the start, which gives the body parts their swept collisions:
        // it gets them here, so a hard drag cannot pull it into a device's wall.
        o.GetComponent<Rigidbody>()!.CollisionDetection = CollisionDetectionMode.Continuous;
        o.With<CarryableCircle>();
        o.With<Evidence>();
        o.AddBodySurfaces();
        return part;
    }

    /// <summary>A tied black rubbish bag.</summary>
    static void Bag(SceneObject o)
    {
        var bag = Item(o.Box(new Vec3(0.5f, 0.42f, 0.42f), new Vec3(0f, 0.21f, 0f)), 2f, Color.FromHex("#1E1F24"), Color.FromHex("#4A4D57"));
        var black = Color.FromHex("#26272E");
        bag.Shape("Sack", PrimitiveMesh.Sphere, new Vec3(0.56f, 0.46f, 0.48f), black, new Vec3(0f, 0.22f, 0f));
        bag.Shape("Knot", PrimitiveMesh.Sphere, new Vec3(0.12f, 0.14f, 0.12f), black, new Vec3(0f, 0.48f, 0f));
        bag.Shape("Shine", PrimitiveMesh.Sphere, new Vec3(0.12f, 0.08f, 0.1f), Color.FromHex("#6A6E7C"), new Vec3(-0.14f, 0.36f, -0.16f));
    }

    /// <summary>A kitchen knife: a silver blade on a brown handle.</summary>
    static void Knife(SceneObject o)
    {
        // The collider is 0.52 long, just over the 0.5 of blade and handle together: the blade
        // spans z -0.09 to 0.25 and the handle -0.25 to -0.09, so they meet without a gap.
        var knife = Item(o.Box(new Vec3(0.09f, 0.06f, 0.52f), new Vec3(0f, 0.03f, 0f)), 0.4f, Color.FromHex("#C9CED6"), Color.FromHex("#FFFFFF"));
        knife.Shape("Blade", PrimitiveMesh.Cube, new Vec3(0.08f, 0.025f, 0.34f), Color.FromHex("#D7DCE3"), new Vec3(0f, 0.02f, 0.08f));
        knife.Shape("Handle", PrimitiveMesh.Cube, new Vec3(0.07f, 0.05f, 0.16f), Color.FromHex("#6B3E1F"), new Vec3(0f, 0.03f, -0.17f));
    }

    /// <summary>A phone with its screen lit.</summary>
    static void Phone(SceneObject o)
    {
        var phone = Item(o.Box(new Vec3(0.22f, 0.05f, 0.4f), new Vec3(0f, 0.025f, 0f)), 0.3f, Color.FromHex("#22252B"), Color.FromHex("#6FE3FF"));
        phone.Shape("Case", PrimitiveMesh.Cube, new Vec3(0.22f, 0.04f, 0.4f), Color.FromHex("#22252B"), new Vec3(0f, 0.02f, 0f));
        // The case's top is at 0.02 + 0.02 = 0.04 and the screen is 0.01 thick, so centred at
        // 0.045 it lies exactly on the case.
        phone.Shape("Screen", PrimitiveMesh.Cube, new Vec3(0.18f, 0.01f, 0.33f), Color.FromHex("#6FE3FF"), new Vec3(0f, 0.045f, 0.01f))
            .GetComponent<MeshRenderer>()!.Unlit = true;
    }

    /// <summary>A green bottle lying on its side.</summary>
    static void Bottle(SceneObject o)
    {
        // The centre's height equals the radius, 0.1, so the capsule lies on the ground along z.
        var bottle = Item(o.Capsule(0.1f, 0.5f, CapsuleDirection.Z, new Vec3(0f, 0.1f, 0f)), 0.6f, Color.FromHex("#2E8B3E"), Color.FromHex("#9BE3A6"));
        var green = Color.FromHex("#2E8B3E");
        // The quarter turn about x lays the upright cylinder along z, in line with the capsule;
        // neck and label need the same turn.
        bottle.Shape("Glass", PrimitiveMesh.Cylinder, new Vec3(0.2f, 0.14f, 0.2f), green, new Vec3(0f, 0.1f, -0.05f)).Rotated(90f, 0f, 0f);
        bottle.Shape("Neck", PrimitiveMesh.Cylinder, new Vec3(0.08f, 0.07f, 0.08f), green, new Vec3(0f, 0.1f, 0.16f)).Rotated(90f, 0f, 0f);
        // Slightly wider than the glass, 0.21 against 0.2, or the glass would hide it.
        bottle.Shape("Label", PrimitiveMesh.Cylinder, new Vec3(0.21f, 0.06f, 0.21f), Color.FromHex("#F4E9C8"), new Vec3(0f, 0.1f, -0.06f)).Rotated(90f, 0f, 0f);
    }

    /// <summary>A taped cardboard box.</summary>
    static void Box(SceneObject o)
    {
        var box = Item(o.Box(new Vec3(0.46f, 0.4f, 0.46f), new Vec3(0f, 0.2f, 0f)), 1.2f, Color.FromHex("#C8A165"), Color.FromHex("#8A6A3A"));
        box.Shape("Cardboard", PrimitiveMesh.Cube, new Vec3(0.46f, 0.4f, 0.46f), Color.FromHex("#C8A165"), new Vec3(0f, 0.2f, 0f));
        // Larger than the cardboard by 0.01 in height and depth, so it stands 0.005 proud of each
        // of those faces instead of sharing their planes and flickering.
        box.Shape("Tape", PrimitiveMesh.Cube, new Vec3(0.1f, 0.41f, 0.47f), Color.FromHex("#E8D9A8"), new Vec3(0f, 0.2f, 0f));
    }
}
