using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The acid barrel: a yellow drum brimming with glowing green acid that boils up whenever
/// something lies in it. Its lid lies on the ground beside it and has to go back on at the end.
/// </summary>
internal static class ToxicBarrelContent
{
    static readonly Color Drum = Color.FromHex("#FFB000");
    static readonly Color Acid = Color.FromHex("#7CFC00");
    const float Wall = 0.1f;
    const float LidThickness = 0.12f;
    const float MeltAbove = 0.25f, OverFrontRim = 0.2f, BoilAbove = 0.1f;

    /// <summary>A lid let go over the drum's opening, or just above it, drops into place.</summary>
    const float LidCatchRadius = 0.7f;

    public static Template Barrel() => new("ToxicBarrel", root =>
    {
        root.At(0f, 0f, 2.3f);
        Build(root, inner: 1.6f, height: 0.8f, Drum, lidAt: new Vec3(2.2f, 0.1f, -2.6f));
    });

    /// <summary>A wider, squat drum in hazard red.</summary>
    public static Template Vat() => new("ToxicVat", root =>
    {
        root.At(0f, 0f, 2.4f);
        Build(root, inner: 2f, height: 0.7f, Color.FromHex("#E0482B"), lidAt: new Vec3(-2.5f, 0.1f, -2.9f));
    });

    /// <summary>
    /// A frosted drum under a snow machine: a sheet of ice covers the acid and shatters at the first
    /// part that knocks on it, which then drops in. While the ice holds, the acid stops at the rim under
    /// it, so the first part breaks the sheet instead of dissolving through it; once it is broken the
    /// acid reaches over the top and the front rim as in the other drums, so limbs left there go too.
    /// </summary>
    public static Template Frozen() => new("IceBarrel", root =>
    {
        root.At(0f, 0f, 2.3f);
        const float inner = 1.6f, height = 0.8f;
        var barrel = Build(root, inner, height, Color.FromHex("#7FD4FF"), lidAt: new Vec3(-2.3f, 0.1f, -2.6f), underIce: true);
        root.With<IceBarrel>();
        var ice = IceSheet(root, inner, height);
        ice.brokenEvent.Subscribe(() => Brim(barrel, inner, height, overTheTop: true));
        SnowMachine(root.Child("SnowMachine").At(inner * 0.5f + 0.5f, 0f, 0.7f), inner);
    });

    static readonly Color Frost = Color.FromHex("#E6F7FF");

    const float IceThickness = 0.06f;

    /// <summary>The ice lies on the drum's walls, so nothing rests on the rim above the acid while it holds.</summary>
    static Ice IceSheet(SceneObject root, float inner, float height)
    {
        const float thickness = IceThickness;
        float across = inner + 2 * Wall;
        var sheet = root.Child("Ice").At(0f, height + thickness * 0.5f, 0f).With<BoxCollider>(c => c.Size = new Vec3(across, thickness, across));
        var picture = sheet.Shape("Sheet", Vec3.Zero, new Vec3(across + 0.1f, thickness, across + 0.1f), Frost.WithAlpha(0.75f), PrimitiveMesh.Cylinder);
        var cracks = sheet.Shape("Cracks", new Vec3(0f, thickness * 0.5f + 0.005f, 0f), new Vec3(inner * 0.8f, 0.01f, 0.03f), Color.White).Rotated(0f, 35f, 0f);
        var shards = sheet.Child("Shards").Rotated(-90f, 0f, 0f).Inactive().With(out ParticleEffect burst, p =>
        {
            p.Burst(0.2f, 200f);
            p.StartColor = MinMaxGradient.Between(Color.White, Color.FromHex("#9ADCFF"));
            p.Particles(lifetime: (0.5f, 0.9f), speed: (1.5f, 3f), size: (0.06f, 0.14f));
            p.GravityModifier = 1f;
            p.ShapeAngle = 50f;
            p.ShapeRadius = inner * 0.4f;
        });
        sheet.With(out Ice ice, i =>
        {
            i._ice = picture.GetComponent<MeshRenderer>()!;
            i._iceCrack = cracks.GetComponent<MeshRenderer>()!;
            i.breakParticles = burst;
        });
        return ice;
    }

    /// <summary>A white snow cannon on a post behind the drum, blowing snow over it.</summary>
    static void SnowMachine(SceneObject machine, float inner)
    {
        machine.With<Snowmachine>();
        machine.Shape("Post", new Vec3(0f, 0.8f, 0f), new Vec3(0.12f, 1.6f, 0.12f), DeviceLook.Steel);
        // Aimed down at the drum, which stands in front of it and to its left.
        var cannon = machine.Child("Cannon").At(0f, 1.7f, 0f).Rotated(20f, -118f, 0f);
        cannon.Shape("Barrel", Vec3.Zero, new Vec3(0.5f, 0.5f, 0.5f), Frost, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        cannon.Shape("Fan", new Vec3(0f, 0f, -0.26f), new Vec3(0.4f, 0.02f, 0.4f), DeviceLook.Dark, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        cannon.Child("Snow").At(0f, 0f, 0.3f).With<ParticleEffect>(p =>
        {
            p.StartColor = Color.White;
            p.Particles(lifetime: (1.2f, 1.8f), speed: (0.8f, 1.4f), size: (0.04f, 0.09f));
            p.GravityModifier = 0.1f;
            p.EmissionRate = 40f;
            p.ShapeAngle = 20f;
            p.ShapeRadius = inner * 0.1f;
        });
    }

    /// <summary>The drum, its acid and its lid; the lid lies level with the ramp's foot, so it goes round no rail on its way back.</summary>
    static ToxicBarrel Build(SceneObject root, float inner, float height, Color drum, Vec3 lidAt, bool underIce = false)
    {
        float diameter = inner + 2 * Wall + 0.1f;
        Walls(root, inner, height);
        var rampFoot = root.Ramp(-inner * 0.5f, inner, height, drum, Acid);
        root.Shape("Drum", new Vec3(0f, height * 0.5f, 0f), new Vec3(diameter, height * 0.5f, diameter), drum, PrimitiveMesh.Cylinder);
        root.Shape("RibLow", new Vec3(0f, height * 0.3f, 0f), new Vec3(diameter + 0.06f, 0.04f, diameter + 0.06f), drum.Shade(0.75f), PrimitiveMesh.Cylinder);
        root.Shape("RibHigh", new Vec3(0f, height * 0.7f, 0f), new Vec3(diameter + 0.06f, 0.04f, diameter + 0.06f), drum.Shade(0.75f), PrimitiveMesh.Cylinder);
        root.Shape("Rim", new Vec3(0f, height - 0.05f, 0f), new Vec3(diameter + 0.05f, 0.03f, diameter + 0.05f), DeviceLook.Dark, PrimitiveMesh.Cylinder);
        // Brimming: the acid is drawn over the drum's top, inside a ring of the drum's colour.
        root.Shape("Acid", new Vec3(0f, height + 0.01f, 0f), new Vec3(diameter - 0.14f, 0.01f, diameter - 0.14f), Acid, PrimitiveMesh.Cylinder)
            .GetComponent<MeshRenderer>()!.Unlit = true;
        root.Shape("Sign", new Vec3(0f, height * 0.5f, -diameter * 0.5f - 0.02f), new Vec3(0.42f, 0.42f, 0.02f), DeviceLook.Dark).Rotated(0f, 0f, 45f);
        root.Shape("SignMark", new Vec3(0f, height * 0.5f, -diameter * 0.5f - 0.04f), new Vec3(0.16f, 0.16f, 0.02f), Acid, PrimitiveMesh.Sphere);

        var melt = root.Trigger("Acid", Vec3.Zero, Vec3.One).AddComponent<ToxicMeltZone>();
        var boil = root.Trigger("Boiling", Vec3.Zero, Vec3.One).AddComponent<BoilingZone>();
        root.Child("Fumes").At(0f, AcidTop(height), 0f).Rotated(-90f, 0f, 0f).With<ParticleEffect>(p =>
        {
            p.StartColor = MinMaxGradient.Between(Acid, Color.FromHex("#C8FF8A"));
            p.Particles(lifetime: (0.4f, 0.9f), speed: (0.2f, 0.6f), size: (0.06f, 0.14f));
            p.EmissionRate = 14f;
            p.ShapeAngle = 10f;
            p.ShapeRadius = inner * 0.4f;
        });
        root.Child("Boil").At(0f, AcidTop(height), 0f).Rotated(-90f, 0f, 0f).With(out ParticleEffect boiling, p =>
        {
            p.PlayOnEnable = false;
            p.StartColor = MinMaxGradient.Between(Acid, Color.FromHex("#E6FF4D"));
            p.Particles(lifetime: (0.5f, 1.1f), speed: (1f, 2.2f), size: (0.12f, 0.3f));
            p.GravityModifier = 0.4f;
            p.EmissionRate = 60f;
            p.ShapeAngle = 25f;
            p.ShapeRadius = inner * 0.45f;
        });

        var seat = new Vec3(0f, height + LidThickness * 0.5f, 0f);
        var lid = Lid(root, diameter, inner, drum, lidAt);
        melt.ignoredPart = lid;
        root.With(out CapSeat capSeat, s =>
        {
            s.cap = lid;
            s.seatPosition = seat;
            s.catchRadius = LidCatchRadius;
            s.catchDepth = height;
        });
        root.With(out ToxicBarrel barrel, b =>
        {
            b.toxicBoilParticles = boiling;
            b.cap = lid.SceneObject;
            b.targetCapRelativePosition = seat;
            b.boilingZone = boil;
            b.meltingZone = melt;
            b.completeLevelDelay = 1f;
        });
        Brim(barrel, inner, height, overTheTop: !underIce);
        root.Hint("DROP IT ALL INTO THE ACID!",
            new HintStep("PUT THE LID BACK ON!", () => barrel.partsMelted == BoxAbstract.DisposalCount && !barrel.IsCapBack),
            new HintStep("TAKE THE LID OFF FIRST!", () => barrel.IsCapBack && barrel.partsMelted < BoxAbstract.DisposalCount));
        var aside = root.Child("LidAside").At(lidAt).Transform;
        root.WalkUpRamp(new Vec3(0f, 0.15f, 0.2f), rampFoot, inner, w => w.finishSteps.Add(new PutCapBackStep { seat = capSeat, aside = aside }));
        return barrel;
    }

    static float AcidTop(float height) => height - 0.15f;

    /// <summary>
    /// Sizes the acid's volume, and the boiling's a little higher so it starts first. Over the top, the acid
    /// brims over the rim and reaches out over the front one, so a part that tops the ramp dissolves even while
    /// the rest of the body still hangs back on it; otherwise it stops at the rim.
    /// </summary>
    static void Brim(ToxicBarrel barrel, float inner, float height, bool overTheTop)
    {
        float top = height + (overTheTop ? MeltAbove : 0f), overFront = overTheTop ? OverFrontRim : 0f;
        AcidVolume(barrel.meltingZone.SceneObject, inner, top, overFront);
        AcidVolume(barrel.boilingZone.SceneObject, inner, top + BoilAbove, overFront);
    }

    /// <summary>A volume over the drum's floor up to <paramref name="top"/>, reaching <paramref name="overFront"/> out over the front rim.</summary>
    static void AcidVolume(SceneObject volume, float inner, float top, float overFront)
    {
        volume.Transform.LocalPosition = new Vec3(0f, (top + Wall) * 0.5f, -overFront * 0.5f);
        volume.GetComponent<BoxCollider>()!.Size = new Vec3(inner, top - Wall, inner + overFront);
    }

    /// <summary>The drum's inside: a floor and four walls that hold the parts in the acid; the drum's round look covers them.</summary>
    static void Walls(SceneObject root, float inner, float height)
    {
        root.Floor(new Vec3(inner + 2 * Wall, Wall, inner + 2 * Wall), Acid.Shade(0.4f));
        float half = (inner + Wall) * 0.5f;
        foreach (var (name, at, size) in new[]
        {
            ("WallFront", new Vec3(0f, height * 0.5f, -half), new Vec3(inner + 2 * Wall, height, Wall)),
            ("WallBack", new Vec3(0f, height * 0.5f, half), new Vec3(inner + 2 * Wall, height, Wall)),
            ("WallLeft", new Vec3(-half, height * 0.5f, 0f), new Vec3(Wall, height, inner)),
            ("WallRight", new Vec3(half, height * 0.5f, 0f), new Vec3(Wall, height, inner)),
        })
            root.Child(name).At(at).With<BoxCollider>(c => c.Size = size);
    }

    /// <summary>The lid: a carryable disc in the drum's colour with a dark handle bar.</summary>
    static PartOfBody Lid(SceneObject root, float diameter, float inner, Color drum, Vec3 at)
    {
        var o = root.Child("Lid").At(at).OnLayer(GameLayers.Carryable);
        o.With<Rigidbody>(rb =>
        {
            rb.Mass = 1.5f;
            rb.Drag = 0.1f;
            rb.AngularDrag = 0.8f;
        });
        // Narrower than the drawn disc and than the ramp between its rails, so the lid can be dragged up the ramp like a part.
        o.With<BoxCollider>(c => c.Size = new Vec3(inner * 0.7f, LidThickness, inner * 0.7f));
        o.Shape("Disc", Vec3.Zero, new Vec3(diameter + 0.06f, LidThickness * 0.5f, diameter + 0.06f), drum.Shade(0.9f), PrimitiveMesh.Cylinder);
        o.Shape("Grip", new Vec3(0f, LidThickness * 0.5f + 0.04f, 0f), new Vec3(0.5f, 0.08f, 0.1f), DeviceLook.Dark);
        o.With(out PartOfBody lid, p => p.IsTryingToSaveRotation = true);
        o.With<CarryableCircle>();
        return lid;
    }
}
