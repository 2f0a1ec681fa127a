/*
 * Shows a bought upgrade as a small model put together from coloured primitives. Build chooses one
 * of three models by kind and hangs the pieces under the given spot, so offsets are local to that
 * spot and start near y = 0. The pieces carry renderers and no colliders, and their detail faces
 * −Z, the side the lair's camera looks in from.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Lair;

/// <summary>What a bought upgrade looks like on the lair's shelf: a coin stack, an alarm clock or a small incinerator.</summary>
internal static class UpgradeModels
{
    static readonly Color Gold = Color.FromHex("#FFC93C");
    static readonly Color GoldEdge = Color.FromHex("#C98F14");

    public static void Build(SceneObject spot, LairUpgrades.Kind kind)
    {
        switch (kind)
        {
            case LairUpgrades.Kind.Money:
                // Heights run 0.04, 0.11, 0.18, 0.25, while the sideways shift and the colour
                // alternate so that neighbouring coins stay distinct.
                for (int i = 0; i < 4; i++)
                    spot.Mesh("Coin", PrimitiveMesh.Cylinder, new(-0.1f + (i % 2) * 0.02f, 0.04f + i * 0.07f, 0), new(0.36f, 0.03f, 0.36f), i % 2 == 0 ? Gold : GoldEdge);
                spot.Mesh("Coin", PrimitiveMesh.Cylinder, new(0.24f, 0.2f, 0.05f), new(0.3f, 0.03f, 0.3f), Gold, rotated: new(80, 0, 10));
                spot.Box("Bills", new(0.18f, 0.05f, -0.1f), new(0.3f, 0.1f, 0.16f), Color.FromHex("#3BD16F"));
                break;
            case LairUpgrades.Kind.Time:
                // The quarter turn about X makes the flat end face −Z; dial and hands step forward
                // to −0.07 and −0.09 so neither is buried.
                spot.Mesh("Face", PrimitiveMesh.Cylinder, new(0, 0.3f, 0), new(0.46f, 0.06f, 0.46f), Color.FromHex("#FF4B5C"), rotated: new(90, 0, 0));
                spot.Mesh("Dial", PrimitiveMesh.Cylinder, new(0, 0.3f, -0.07f), new(0.36f, 0.01f, 0.36f), Color.FromHex("#F4F6F8"), rotated: new(90, 0, 0));
                spot.Box("HandBig", new(0, 0.36f, -0.09f), new(0.03f, 0.13f, 0.01f), Color.FromHex("#151833"));
                spot.Box("HandSmall", new(0.04f, 0.3f, -0.09f), new(0.09f, 0.03f, 0.01f), Color.FromHex("#151833"));
                spot.Mesh("BellL", PrimitiveMesh.Sphere, new(-0.16f, 0.54f, 0), new(0.16f, 0.12f, 0.16f), Gold);
                spot.Mesh("BellR", PrimitiveMesh.Sphere, new(0.16f, 0.54f, 0), new(0.16f, 0.12f, 0.16f), Gold);
                spot.Box("Feet", new(0, 0.04f, 0), new(0.34f, 0.06f, 0.1f), Color.FromHex("#2B2B2B"));
                break;
            // Items lands here, as would any kind without a case of its own.
            default:
                spot.Mesh("Drum", PrimitiveMesh.Cylinder, new(0, 0.22f, 0), new(0.38f, 0.22f, 0.38f), Color.FromHex("#4A5568"));
                spot.Mesh("Fire", PrimitiveMesh.Sphere, new(0, 0.46f, 0), new(0.3f, 0.2f, 0.3f), Color.FromHex("#FF6B1A"), unlit: true);
                spot.Mesh("Flame", PrimitiveMesh.Sphere, new(0, 0.56f, 0), new(0.16f, 0.18f, 0.16f), Color.FromHex("#FFC93C"), unlit: true);
                spot.Box("Hatch", new(0, 0.2f, -0.19f), new(0.18f, 0.14f, 0.02f), Color.FromHex("#B3001B"));
                break;
        }
    }
}
