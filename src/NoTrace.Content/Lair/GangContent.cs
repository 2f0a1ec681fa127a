/*
 * Turns a table of looks into the gang skin sets that players unlock. Register walks the table and
 * stores one GangSkinsSet per look, each with two killer templates. Killer assembles a figure from
 * coloured primitives and calls Headgear for the parts that differ by headwear. LairUiContent
 * reads the same table to lay out its skin grid and finds each set again by the look's name, so
 * Register must run before the lair's interface is built; GameContent registers this content ahead
 * of the lair scene.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.Lair.Skins;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Lair;

/// <summary>The gang skin sets: two killers each, in one look per set, built from primitives.</summary>
public static class GangContent
{
    /// <summary>How one set dresses its two killers; <see cref="Badge"/> colours its grid icon.</summary>
    public sealed record Look(string Name, string Title, Color Skin, Color Top, Color Bottom, Color Head, Color Accent, Headwear Headwear, int Cost, bool IsForReward)
    {
        /// <summary>
        /// Follows the top's colour, so recolouring a look's shirt also recolours its shirt icon in
        /// the skin grid.
        /// </summary>
        public Color Badge => Top;
    }

    /// <summary>
    /// Each value has its own case in Headgear. The switch there has no default, so a value added
    /// here without a case leaves the killer bareheaded and raises no error.
    /// </summary>
    public enum Headwear { Bandana, Helmet, Cap, Hair, Mask, Shades }

    /// <summary>Grid order; the first is every player's own from the start.</summary>
    public static readonly Look[] Looks =
    [
        new(GameManager.DefaultGangSkinSet, "LATINOS", Color.FromHex("#C68642"), Color.FromHex("#F2F2F2"), Color.FromHex("#C2A878"), Color.FromHex("#D62828"), Color.FromHex("#FFC93C"), Headwear.Bandana, 0, false),
        new("Bikers", "BIKERS", Color.FromHex("#F1C27D"), Color.FromHex("#2B2B2B"), Color.FromHex("#2F5DAA"), Color.FromHex("#111111"), Color.FromHex("#C9D3DD"), Headwear.Helmet, 500, false),
        new("Clowns", "CLOWNS", Color.FromHex("#F4F6F8"), Color.FromHex("#FFCC00"), Color.FromHex("#7B61FF"), Color.FromHex("#3BD16F"), Color.FromHex("#FF4B5C"), Headwear.Hair, 0, true),
        new("Agents", "AGENTS", Color.FromHex("#8D5524"), Color.FromHex("#1E1E24"), Color.FromHex("#1E1E24"), Color.FromHex("#151515"), Color.FromHex("#F2F2F2"), Headwear.Shades, 1500, false),
        new("Ninjas", "NINJAS", Color.FromHex("#F1C27D"), Color.FromHex("#23232B"), Color.FromHex("#23232B"), Color.FromHex("#23232B"), Color.FromHex("#FF2E4D"), Headwear.Mask, 0, true),
        new("Hunters", "HUNTERS", Color.FromHex("#C68642"), Color.FromHex("#6B7F4A"), Color.FromHex("#4A3B2A"), Color.FromHex("#FF7A1A"), Color.FromHex("#FFC93C"), Headwear.Cap, 3000, false),
    ];

    /// <summary>Registers one data asset per look under the skin-set folder; the default set starts unlocked.</summary>
    public static void Register(AssetStore assets)
    {
        // The name is the end of the asset key, the set's own name, the prefix of both template
        // names and the key LairUiContent looks the set up by. It must therefore be unique in the
        // table, and renaming a look changes all of these at once.
        foreach (var look in Looks)
        {
            // A set starts open only when it costs nothing and is not a reward. LATINOS (0, false)
            // is open; CLOWNS (0, true) stays locked although its cost is also 0, and BIKERS (500,
            // false) waits for coins.
            assets.RegisterData(GangSkinsSet.Folder + look.Name, new GangSkinsSet
            {
                name = look.Name,
                Killers = [Killer(look, 0), Killer(look, 1)],
                IsForReward = look.IsForReward,
                IsOpened = look.Cost == 0 && !look.IsForReward,
                Cost = look.Cost,
            });
        }
    }

    /// <summary>A killer about 1.8 high, standing on its origin; the second of a pair is broader and holds a bat.</summary>
    static Template Killer(Look look, int index) => new($"{look.Name}Killer{index + 1}", root =>
    {
        // Widens the second killer by scaling sideways offsets and the torso and belt widths;
        // heights, limb thickness and the head stay the same. At 1.15 the legs move from 0.14 to
        // 0.161 off centre and the torso grows from 0.55 to about 0.63 wide.
        float broad = index == 0 ? 1f : 1.15f;
        root.Mesh("LegL", PrimitiveMesh.Capsule, new(-0.14f * broad, 0.45f, 0), new(0.2f, 0.35f, 0.2f), look.Bottom);
        root.Mesh("LegR", PrimitiveMesh.Capsule, new(0.14f * broad, 0.45f, 0), new(0.2f, 0.35f, 0.2f), look.Bottom);
        // Centred at 0.05 and 0.1 tall, the shoes rest with their soles at height 0, which keeps
        // the figure standing on its origin.
        root.Mesh("ShoeL", PrimitiveMesh.Cube, new(-0.14f * broad, 0.05f, -0.05f), new(0.2f, 0.1f, 0.3f), Color.FromHex("#1A1A1A"));
        root.Mesh("ShoeR", PrimitiveMesh.Cube, new(0.14f * broad, 0.05f, -0.05f), new(0.2f, 0.1f, 0.3f), Color.FromHex("#1A1A1A"));
        root.Mesh("Torso", PrimitiveMesh.Cube, new(0, 1.08f, 0), new(0.55f * broad, 0.62f, 0.32f), look.Top);
        root.Mesh("Belt", PrimitiveMesh.Cube, new(0, 0.8f, 0), new(0.56f * broad, 0.07f, 0.33f), look.Accent);
        root.Mesh("ArmL", PrimitiveMesh.Capsule, new(-0.36f * broad, 1.05f, 0), new(0.16f, 0.27f, 0.16f), look.Top, rotated: new(0, 0, -12));
        root.Mesh("ArmR", PrimitiveMesh.Capsule, new(0.36f * broad, 1.05f, 0), new(0.16f, 0.27f, 0.16f), look.Top, rotated: new(0, 0, 12));
        root.Mesh("HandL", PrimitiveMesh.Sphere, new(-0.42f * broad, 0.74f, 0), new(0.14f, 0.14f, 0.14f), look.Skin);
        root.Mesh("HandR", PrimitiveMesh.Sphere, new(0.42f * broad, 0.74f, 0), new(0.14f, 0.14f, 0.14f), look.Skin);
        root.Mesh("Neck", PrimitiveMesh.Cylinder, new(0, 1.42f, 0), new(0.14f, 0.05f, 0.14f), look.Skin);
        root.Mesh("Head", PrimitiveMesh.Sphere, new(0, 1.6f, 0), new(0.36f, 0.38f, 0.36f), look.Skin);
        // The eyes sit on the head's -Z side, which makes -Z the figure's front. Shoes, visor,
        // nose, cap peak and tie follow the same direction.
        root.Mesh("EyeL", PrimitiveMesh.Sphere, new(-0.07f, 1.63f, -0.165f), new(0.05f, 0.05f, 0.03f), Color.FromHex("#151833"));
        root.Mesh("EyeR", PrimitiveMesh.Sphere, new(0.07f, 1.63f, -0.165f), new(0.05f, 0.05f, 0.03f), Color.FromHex("#151833"));
        Headgear(root, look);
        // The knife's offset is not multiplied by broad because this branch is reached by the
        // first killer, whose factor is 1. The bat's is, which puts it at 0.575, outside the hand
        // at about 0.48.
        if (index == 1)
            root.Mesh("Bat", PrimitiveMesh.Capsule, new(0.5f * broad, 0.95f, -0.08f), new(0.08f, 0.4f, 0.08f), Color.FromHex("#A0522D"), rotated: new(-20, 0, 25));
        else
            root.Mesh("Knife", PrimitiveMesh.Cube, new(-0.44f, 0.62f, -0.06f), new(0.04f, 0.28f, 0.07f), Color.FromHex("#C9D3DD"));
    });

    /// <summary>
    /// Adds the parts chosen by the look's headwear. The positions are fixed numbers fitted to
    /// Killer's head, centred at height 1.6 and 0.36 wide, so moving or resizing that head means
    /// adjusting every case here.
    /// </summary>
    static void Headgear(SceneObject root, Look look)
    {
        switch (look.Headwear)
        {
            // The band is 0.38 wide against the head's 0.36, so it shows all round; the knot sits
            // at +0.19, at the back of the head.
            case Headwear.Bandana:
                root.Mesh("Bandana", PrimitiveMesh.Cylinder, new(0, 1.7f, 0), new(0.38f, 0.05f, 0.38f), look.Head);
                root.Mesh("Knot", PrimitiveMesh.Sphere, new(0, 1.7f, 0.19f), new(0.1f, 0.1f, 0.1f), look.Head);
                break;
            case Headwear.Helmet:
                root.Mesh("Helmet", PrimitiveMesh.Sphere, new(0, 1.68f, 0.01f), new(0.42f, 0.34f, 0.42f), look.Head);
                // The visor's front face lies at -0.20, just ahead of the helmet's surface at that
                // height (about -0.19). Pushed further back it would sink into the helmet.
                root.Mesh("Visor", PrimitiveMesh.Cube, new(0, 1.63f, -0.18f), new(0.3f, 0.08f, 0.04f), look.Accent);
                break;
            case Headwear.Hair:
                // The tufts are centred 0.18 to each side, exactly the head's half width, so about
                // half of each sticks out.
                root.Mesh("HairL", PrimitiveMesh.Sphere, new(-0.18f, 1.68f, 0), new(0.2f, 0.2f, 0.2f), look.Head);
                root.Mesh("HairR", PrimitiveMesh.Sphere, new(0.18f, 1.68f, 0), new(0.2f, 0.2f, 0.2f), look.Head);
                root.Mesh("Nose", PrimitiveMesh.Sphere, new(0, 1.57f, -0.19f), new(0.09f, 0.09f, 0.09f), look.Accent);
                break;
            case Headwear.Cap:
                root.Mesh("Cap", PrimitiveMesh.Sphere, new(0, 1.72f, 0), new(0.38f, 0.2f, 0.38f), look.Head);
                // The peak reaches from -0.12 to -0.28, so about 0.1 of it juts out past the front
                // of the face.
                root.Mesh("Peak", PrimitiveMesh.Cube, new(0, 1.72f, -0.2f), new(0.26f, 0.03f, 0.16f), look.Head);
                break;
            case Headwear.Mask:
                root.Mesh("Hood", PrimitiveMesh.Sphere, new(0, 1.62f, 0.01f), new(0.39f, 0.4f, 0.39f), look.Head);
                // The slit takes the skin colour and stands slightly out of the hood (-0.19
                // against about -0.185), so it reads as an opening with the face behind it.
                root.Mesh("Slit", PrimitiveMesh.Cube, new(0, 1.63f, -0.17f), new(0.26f, 0.07f, 0.04f), look.Skin);
                root.Mesh("Band", PrimitiveMesh.Cylinder, new(0, 1.72f, 0), new(0.4f, 0.03f, 0.4f), look.Accent);
                break;
            case Headwear.Shades:
                root.Mesh("Hair", PrimitiveMesh.Sphere, new(0, 1.7f, 0.02f), new(0.37f, 0.22f, 0.37f), look.Head);
                root.Mesh("Shades", PrimitiveMesh.Cube, new(0, 1.63f, -0.17f), new(0.3f, 0.07f, 0.04f), Color.FromHex("#0A0A0A"));
                // This headwear also dresses the torso. The torso's front is at -0.16, and the tie
                // and collar are set so their faces stand just ahead of it, the tie 0.005 further
                // out than the collar.
                root.Mesh("Tie", PrimitiveMesh.Cube, new(0, 1.15f, -0.165f), new(0.07f, 0.4f, 0.02f), Color.FromHex("#D62828"));
                root.Mesh("Collar", PrimitiveMesh.Cube, new(0, 1.35f, -0.16f), new(0.2f, 0.08f, 0.02f), look.Accent);
                break;
        }
    }
}
