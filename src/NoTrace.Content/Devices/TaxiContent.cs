using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// Cabs seen from behind, the body going in the boot: the yellow taxi with its black checker band
/// and the tall purple minicab with a white band and a round roof light.
/// </summary>
internal static class TaxiContent
{
    /// <summary>A cab's colours and outline: body, the two colours of its band, the cabin's height, the roof sign's shape.</summary>
    sealed record Look(Color Body, Color Band, Color BandLight, float CabinHeight, PrimitiveMesh Sign);

    static readonly Look Yellow = new(DeviceLook.TaxiYellow, DeviceLook.Checker, Color.White, 1.7f, PrimitiveMesh.Cube);
    static readonly Look Purple = new(Color.FromHex("#8E44AD"), Color.White, Color.FromHex("#F3E5F5"), 2.1f, PrimitiveMesh.Sphere);

    /// <summary>
    /// The boot's inside. Deep enough for a body heaped in it with its items: the lid stops on
    /// anything it cannot cut, and a limb lying over a low side wall was never pulled in.
    /// </summary>
    static readonly Vec3 Boot = new(2.2f, 0.9f, 1.4f);

    const float Wall = 0.1f;

    /// <summary>The boot lid stands up against the cabin when open.</summary>
    const float BootAngle = 85f;

    const float CarryTopAboveRim = 0.3f;

    /// <summary>How far under the rim the counted inside ends.</summary>
    const float RimGap = 0.05f;
    static readonly Color TailLight = Color.FromHex("#FF3B3B");

    public static Template Taxi() => Build("Taxi", Yellow);

    public static Template Minicab() => Build("Minicab", Purple);

    static Template Build(string name, Look look) => new(name, root =>
    {
        root.At(0f, 0f, 2.3f);
        root.Tub(Boot, Wall, look.Body);
        var rampFoot = root.Ramp(-Boot.Z * 0.5f, Boot.X, Boot.Y, look.Body, look.Band);
        // Without it a body dragged up the ramp was pressed into the rim with its legs draped over it.
        root.CarryTop(Boot, CarryTopAboveRim);
        // The inside ends under the rim: a part counted as in is carried on the zone's plane, so one
        // still on its way over the rim must not count yet.
        var zone = root.HideZone(new Vec3(0f, (Wall + Boot.Y - RimGap) * 0.5f, 0f), new Vec3(Boot.X, Boot.Y - RimGap - Wall, Boot.Z));
        Body(root, look);

        var hinge = root.Child("BootLid").At(0f, Boot.Y, (Boot.Z + 2 * Wall) * 0.5f).Rotated(BootAngle, 0f, 0f);
        var plate = new Vec3(Boot.X + 2 * Wall, 0.1f, Boot.Z + 2 * Wall);
        var cap = hinge.Lid(look.Body, plate, new Vec3(0f, 0.05f, -plate.Z * 0.5f), Axis.X,
            cutterAt: new Vec3(0f, -0.1f, -plate.Z + 0.05f), cutterSize: new Vec3(plate.X, 0.35f, 0.25f), angle: BootAngle);
        for (int i = 0; i < 8; i++)
            hinge.Shape("Check" + i, new Vec3(-plate.X * 0.5f + plate.X * (i + 0.5f) / 8f, 0.11f, -plate.Z + 0.12f), new Vec3(plate.X / 8f, 0.02f, 0.12f), i % 2 == 0 ? look.Band : look.BandLight);
        // The boot's catch sits at the right-hand corner, clear of the parts going in over the middle of the rim.
        var circle = root.TapHandle(new Vec3(Boot.X * 0.5f - 0.2f, Boot.Y + 0.05f, -(Boot.Z + 2 * Wall) * 0.5f - 0.05f), new Vec3(0.3f, 0.08f, 0.08f), cap);

        root.With(out Taxi taxi, t =>
        {
            t.hiddenZone = zone;
            t.cap = cap;
            t.completeLevelDelay = 0.5f;
        });
        root.LidWalkthrough(new Vec3(0f, Boot.Y + CarryTopAboveRim + 0.01f, 0.45f), rampFoot, Boot.X * 0.5f, zone.zone!, circle, cap);
        root.LidHint("DRAG IT ALL INTO THE BOOT!", () => taxi._partsInsideCount == BoxAbstract.PartsToHideCount, cap, "BOOT");
    });

    /// <summary>The cab behind the boot: cabin with its rear window and roof sign, flanks with the checker band, wheels, tail lights.</summary>
    static void Body(SceneObject root, Look look)
    {
        float h = look.CabinHeight;
        float width = Boot.X + 2 * Wall, rear = -(Boot.Z + 2 * Wall) * 0.5f, cabinZ = -rear + 0.9f;
        root.Block("Cabin", new Vec3(0f, h * 0.5f, cabinZ), new Vec3(width, h, 1.8f), look.Body.Shade(0.95f));
        root.Shape("RearWindow", new Vec3(0f, h - 0.45f, cabinZ - 0.91f), new Vec3(width * 0.8f, 0.6f, 0.02f), DeviceLook.Glass);
        root.Shape("Sign", new Vec3(0f, h + 0.15f, cabinZ), new Vec3(0.8f, 0.28f, 0.4f), Color.FromHex("#FFF3B0"), look.Sign).GetComponent<MeshRenderer>()!.Unlit = true;
        root.Shape("SignBand", new Vec3(0f, h + 0.15f, cabinZ - 0.21f), new Vec3(0.6f, 0.1f, 0.02f), look.Band);
        root.Block("Hood", new Vec3(0f, 0.5f, cabinZ + 1.6f), new Vec3(width, 1f, 1.4f), look.Body);
        float front = cabinZ + 2.3f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * (width * 0.5f + 0.01f);
            for (int i = 0; i < 14; i++)
            {
                float z = rear + 0.15f + i * 0.3f;
                root.Shape("Check", new Vec3(x, 0.55f, z), new Vec3(0.02f, 0.16f, 0.3f), i % 2 == 0 ? look.Band : look.BandLight);
            }
            root.Wheel("WheelBack", new Vec3(side * (width * 0.5f + 0.02f), 0.36f, rear + 0.75f), 0.72f, 0.22f, rollAlongX: false, DeviceLook.Chrome);
            root.Wheel("WheelFront", new Vec3(side * (width * 0.5f + 0.02f), 0.36f, front - 0.6f), 0.72f, 0.22f, rollAlongX: false, DeviceLook.Chrome);
            root.Shape("TailLight", new Vec3(side * (width * 0.5f - 0.2f), 0.55f, rear - 0.01f), new Vec3(0.3f, 0.16f, 0.02f), TailLight).GetComponent<MeshRenderer>()!.Unlit = true;
        }
        root.Shape("Bumper", new Vec3(0f, 0.12f, rear - 0.06f), new Vec3(width + 0.1f, 0.16f, 0.12f), DeviceLook.Chrome);
    }
}
