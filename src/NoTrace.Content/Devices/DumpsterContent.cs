using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// Bins with two lids hinged along the back, each shut by its own handle: the green dumpster on
/// casters with its dark lids, and the tall blue recycling bin with yellow lids and white bands.
/// </summary>
internal static class DumpsterContent
{
    const float Wall = 0.1f;
    static readonly Vec3 DumpsterInner = new(2.6f, 0.7f, 1.4f);
    static readonly Vec3 BinInner = new(2.4f, 0.85f, 1.3f);
    static readonly Color BinBlue = Color.FromHex("#0D47A1");
    static readonly Color BinLid = Color.FromHex("#FFD600");

    /// <summary>How far under the rim the counted inside ends.</summary>
    const float RimGap = 0.05f;

    public static Template Dumpster() => Build("Dumpster", "DUMPSTER", DumpsterInner, DeviceLook.DumpsterGreen, DeviceLook.DumpsterLid, Trim);

    public static Template RecyclingBin() => Build("RecyclingBin", "BIN", BinInner, BinBlue, BinLid, BinTrim);

    static Template Build(string name, string noun, Vec3 inner, Color body, Color lidColor, Action<SceneObject, Vec3> trim) => new(name, root =>
    {
        root.At(0f, 0f, 2.4f);
        root.Tub(inner, Wall, body);
        var rampFoot = root.Ramp(-inner.Z * 0.5f, inner.X, inner.Y, body, lidColor);
        trim(root, inner);
        // The inside ends under the rim: a part counted as in is carried on the zone's plane, so one
        // still on its way over the rim must not count yet.
        var zone = root.Zone("Inside", new Vec3(0f, (Wall + inner.Y - RimGap) * 0.5f, 0f), new Vec3(inner.X, inner.Y - RimGap - Wall, inner.Z));

        float half = inner.X * 0.5f + Wall;
        var cap1 = Lid(root, inner, lidColor, "LidLeft", -half * 0.5f, half);
        var cap2 = Lid(root, inner, lidColor, "LidRight", half * 0.5f, half);
        float front = -(inner.Z + 2 * Wall) * 0.5f - 0.05f;
        var grip = new Vec3(0.4f, 0.08f, 0.08f);
        // At the outer front corners, clear of the parts going in over the middle of the rim.
        var circle1 = root.TapHandle(new Vec3(-half + 0.3f, inner.Y + 0.05f, front), grip, cap1);
        var circle2 = root.TapHandle(new Vec3(half - 0.3f, inner.Y + 0.05f, front), grip, cap2);
        root.With(out Dumpster2 dumpster, d =>
        {
            d.cap1 = cap1;
            d.cap2 = cap2;
            d.zone = zone;
            d.completeLevelDelay = 0.5f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.15f, 0.5f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = inner.X * 0.5f;
            w.placedZone = zone;
            w.finishSteps.Add(new CloseLidStep { lid = cap1, handle = circle1 });
            w.finishSteps.Add(new CloseLidStep { lid = cap2, handle = circle2 });
        });
        bool allIn() => dumpster.partsInside == BoxAbstract.PartsToHideCount;
        root.Hint($"DRAG IT ALL INTO THE {noun}!",
            new HintStep("TAP BOTH HANDLES TO SHUT THE LIDS!", () => allIn() && !(cap1.IsClosed && cap2.IsClosed)),
            new HintStep("TAP A HANDLE TO OPEN A LID!", () => !allIn() && cap1.IsClosed && cap2.IsClosed));
    });

    /// <summary>One lid over half the top, hinged along the back edge; open, it stands up behind the dumpster.</summary>
    static BoxCap Lid(SceneObject root, Vec3 inner, Color color, string name, float x, float width)
    {
        var hinge = root.Child(name).At(x, inner.Y, (inner.Z + 2 * Wall) * 0.5f).Rotated(LidBuilding.Angle, 0f, 0f);
        var plate = new Vec3(width - 0.02f, 0.1f, inner.Z + 2 * Wall + 0.06f);
        var cap = hinge.Lid(color, plate, new Vec3(0f, 0.05f, -plate.Z * 0.5f), Axis.X,
            cutterAt: new Vec3(0f, -0.1f, -plate.Z + 0.05f), cutterSize: new Vec3(plate.X, 0.35f, 0.25f));
        for (int rib = 0; rib < 2; rib++)
            hinge.Shape("Rib" + rib, new Vec3(0f, 0.11f, -plate.Z * (0.3f + 0.4f * rib)), new Vec3(plate.X * 0.9f, 0.03f, 0.08f), color.Shade(0.75f));
        return cap;
    }

    /// <summary>A thick lip round the top, lifting sleeves along the sides and four casters: the dumpster's outline.</summary>
    static void Trim(SceneObject root, Vec3 inner)
    {
        float w = inner.X + 2 * Wall, d = inner.Z + 2 * Wall;
        var lip = DeviceLook.DumpsterLid;
        root.Shape("LipFront", new Vec3(0f, inner.Y - 0.04f, -d * 0.5f - 0.04f), new Vec3(w + 0.1f, 0.12f, 0.08f), lip);
        root.Shape("LipLeft", new Vec3(-w * 0.5f - 0.04f, inner.Y - 0.04f, 0f), new Vec3(0.08f, 0.12f, d + 0.1f), lip);
        root.Shape("LipRight", new Vec3(w * 0.5f + 0.04f, inner.Y - 0.04f, 0f), new Vec3(0.08f, 0.12f, d + 0.1f), lip);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            root.Shape("Sleeve", new Vec3(side * (w * 0.5f + 0.08f), inner.Y * 0.45f, 0f), new Vec3(0.14f, 0.16f, d * 0.8f), DeviceLook.Dark);
            root.Wheel("CasterFront", new Vec3(side * (w * 0.5f - 0.2f), 0.12f, -d * 0.5f + 0.2f), 0.24f, 0.1f, rollAlongX: false, DeviceLook.Chrome);
            root.Wheel("CasterBack", new Vec3(side * (w * 0.5f - 0.2f), 0.12f, d * 0.5f - 0.2f), 0.24f, 0.1f, rollAlongX: false, DeviceLook.Chrome);
        }
    }

    /// <summary>White bands along the bin's flanks, a dark plinth and two big wheels at the back: a wheelie bin's outline.</summary>
    static void BinTrim(SceneObject root, Vec3 inner)
    {
        float w = inner.X + 2 * Wall, d = inner.Z + 2 * Wall;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            root.Shape("Band", new Vec3(side * (w * 0.5f + 0.01f), inner.Y * 0.6f, 0f), new Vec3(0.02f, 0.16f, d), Color.White);
        root.Shape("Plinth", new Vec3(0f, 0.05f, 0f), new Vec3(w + 0.06f, 0.1f, d + 0.06f), DeviceLook.Dark);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            root.Wheel("Wheel", new Vec3(side * (w * 0.5f + 0.06f), 0.25f, d * 0.5f - 0.25f), 0.5f, 0.12f, rollAlongX: false, DeviceLook.Chrome);
    }
}
