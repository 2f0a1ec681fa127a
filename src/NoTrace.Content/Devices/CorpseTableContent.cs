using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>
/// The morgues: a steel tray in front of a wall of cold-store drawers, and a teal mortuary drawer
/// in a cabinet of round hatches under a red cross. With the body laid on the tray a button comes
/// up; its tap draws a sheet over the body and slides the tray into the store.
/// </summary>
internal static class CorpseTableContent
{
    static readonly Color Steel = Color.FromHex("#B8C4CC");
    static readonly Color Sheet = Color.FromHex("#E8F4FA");
    static readonly Color Teal = Color.FromHex("#1F8A8A");
    static readonly Color Cross = Color.FromHex("#E63946");
    static readonly Vec3 Inner = new(2.6f, 0.3f, 1.6f);
    const float SlideDepth = 2.4f, SlideSeconds = 1.4f, StoreHeight = 1.5f, MouthHeight = StoreHeight - 0.25f, Headboard = 0.3f;

    public static Template CorpseTable() => Build("CorpseTable", Steel, isMortuary: false);

    public static Template MortuaryDrawer() => Build("MortuaryDrawer", Teal, isMortuary: true);

    static Template Build(string name, Color steel, bool isMortuary) => new(name, root =>
    {
        root.At(0f, 0f, 2f);
        var tray = root.Child("Tray");
        var (zone, rampFoot) = tray.Bay(Inner, steel, Sheet, rampOn: root);
        // The tray's back rises to the store's roof: a limb flung over the back would fall into the
        // store's open mouth, out of the zone and out of reach.
        tray.Block("Headboard", new Vec3(0f, MouthHeight * 0.5f, (Inner.Z + Headboard) * 0.5f + MachineBuilding.Wall), new Vec3(Inner.X + 2 * MachineBuilding.Wall, MouthHeight, Headboard), steel.Shade(0.9f));
        var hideZone = zone.SceneObject.AddComponent<HideZone>();
        hideZone.zone = zone;
        var sheet = tray.Shape("Sheet", new Vec3(0f, Inner.Y + 0.45f, 0f), new Vec3(Inner.X + 0.1f, 0.06f, Inner.Z + 0.1f), Sheet).Inactive();
        sheet.Shape("Fold", new Vec3(0f, 0.02f, -Inner.Z * 0.4f), new Vec3(Inner.X + 0.12f, 0.05f, 0.12f), Sheet.Shade(0.9f));

        Store(root, steel, isMortuary);
        var circle = root.Button("Button", new Vec3(Inner.X * 0.5f + 0.55f, 0.9f, -Inner.Z * 0.5f), Sheet);
        var start = tray.Transform.LocalPosition;
        var slide = root.Playback(AnimationClip.Build("Slide", SlideSeconds + 0.4f)
            .Active("Sheet", (0f, false), (0.2f, true))
            .Move("Tray", Ease.InOutQuad, (0.4f, start), (0.4f + SlideSeconds, start + new Vec3(0f, 0f, SlideDepth)))
            .Done());
        root.With(out CorpseTable table, t =>
        {
            t._zone = hideZone;
            t._circle = circle;
            t.tray = tray.Transform;
            t.slide = slide;
            t.completeLevelDelay = 1.5f;
        });
        root.FillThenTap(new Vec3(0f, Inner.Y + 0.15f, 0.1f), rampFoot, Inner.X, zone, circle, () => hideZone.AreAllPartsInside, () => table.IsCircleClicked,
            "LAY IT ALL ON THE TABLE!", "TAP THE BUTTON TO STORE IT!");
    });

    /// <summary>The cold store behind the tray: a hollow block the tray slides into, with rows of drawer doors or round hatches.</summary>
    static void Store(SceneObject root, Color steel, bool isMortuary)
    {
        float width = Inner.X + 0.8f, height = StoreHeight, depth = SlideDepth + 0.4f;
        float front = Inner.Z * 0.5f + MachineBuilding.Wall + 0.05f, z = front + depth * 0.5f;
        var store = root.Child("Store");
        store.Block("Roof", new Vec3(0f, height - 0.1f, z), new Vec3(width, 0.2f, depth), steel.Shade(0.8f));
        store.Block("SideLeft", new Vec3(-width * 0.5f + 0.15f, height * 0.5f, z), new Vec3(0.3f, height, depth), steel.Shade(0.85f));
        store.Block("SideRight", new Vec3(width * 0.5f - 0.15f, height * 0.5f, z), new Vec3(0.3f, height, depth), steel.Shade(0.85f));
        store.Block("Back", new Vec3(0f, height * 0.5f, front + depth), new Vec3(width, height, 0.2f), steel.Shade(0.7f));
        store.Shape("Dark", new Vec3(0f, 0.6f, front + depth - 0.15f), new Vec3(width - 0.6f, 1.2f, 0.05f), DeviceLook.Dark);
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                var at = new Vec3((col - 1) * 1.05f, height + 0.4f + row * 0.75f, front + 0.05f);
                if (isMortuary)
                {
                    var hatch = store.Shape($"Hatch{row}{col}", at, new Vec3(0.66f, 0.05f, 0.66f), Sheet, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
                    hatch.Shape("Wheel", new Vec3(0f, -0.05f, 0f), new Vec3(0.36f, 0.04f, 0.36f), steel.Shade(0.6f), PrimitiveMesh.Cylinder);
                    continue;
                }
                var drawer = store.Shape($"Drawer{row}{col}", at, new Vec3(0.95f, 0.65f, 0.1f), steel);
                drawer.Shape("Pull", new Vec3(0f, 0.15f, -0.07f), new Vec3(0.4f, 0.06f, 0.05f), DeviceLook.Dark);
            }
        if (isMortuary)
            foreach (var bar in (ReadOnlySpan<Vec3>)[new(0.7f, 0.22f, 0.1f), new(0.22f, 0.7f, 0.1f)])
                store.Shape(bar.X > bar.Y ? "CrossAcross" : "CrossUp", new Vec3(0f, height + 1.95f, front + 0.05f), bar, Cross);
        store.Block("Wall", new Vec3(0f, height + 0.8f, front + depth * 0.5f + 0.05f), new Vec3(width, 1.6f, depth), steel.Shade(0.75f));
    }
}
