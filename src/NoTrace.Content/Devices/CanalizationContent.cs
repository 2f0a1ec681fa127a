using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// A raised concrete sewer inlet, dark water deep inside, and its rusty cover lying beside it: the
/// parts go down the opening, then the cover is dragged back over it, where its seat takes it in.
/// </summary>
internal static class CanalizationContent
{
    const float Wall = 0.1f;
    static readonly Vec3 Pit = new(2.6f, 0.8f, 1.6f);
    static readonly Vec3 Cover = new(2.8f, 0.12f, 1.85f);

    /// <summary>How near its place (units) the cover counts as back; the seat puts it exactly there.</summary>
    const float CoverReach = 0.06f;

    /// <summary>How far from its place (units, across the opening) the cover let go is taken in by its seat.</summary>
    const float CatchRadius = 0.8f;

    /// <summary>Where the cover lies at the start, from its place: on the ground in front of the inlet, to the right.</summary>
    static readonly Vec3 CoverAside = new(2.7f, -Pit.Y + 0.02f, -3.1f);

    public static Template Canalization() => new("Canalization", root =>
    {
        root.At(0f, 0f, 2.4f);
        root.Tub(Pit, Wall, DeviceLook.Concrete);
        var rampFoot = root.Ramp(-Pit.Z * 0.5f, Pit.X, Pit.Y, DeviceLook.Concrete, DeviceLook.RustCover);
        // A kerb wall behind the inlet catches what is flung over the opening.
        root.Backboard(Pit, Wall, DeviceLook.Concrete);
        root.Shape("Water", new Vec3(0f, Wall + 0.01f, 0f), new Vec3(Pit.X, 0.02f, Pit.Z), Color.FromHex("#1B2A2A"));
        for (int bar = 0; bar < 4; bar++)
            root.Shape("Grate" + bar, new Vec3(-0.9f + bar * 0.6f, Wall + 0.03f, 0f), new Vec3(0.06f, 0.03f, Pit.Z), DeviceLook.Dark);
        var zone = root.Zone("Sewer", new Vec3(0f, (Wall + Pit.Y) * 0.5f, 0f), new Vec3(Pit.X, Pit.Y - Wall, Pit.Z));

        var seat = root.Child("CoverSeat").At(0f, Pit.Y + Cover.Y * 0.5f, 0f);
        var cover = CoverPart(seat);
        // The cover's place is its parent's origin, where the rule measures it; the seat catches it there.
        seat.With(out CapSeat capSeat, s =>
        {
            s.cap = cover;
            s.catchRadius = CatchRadius;
            s.catchDepth = Pit.Y;
        });
        var aside = seat.Child("CoverAside").At(CoverAside).Transform;

        root.With(out Canalization canalization, c =>
        {
            c.cap = cover.SceneObject;
            c.zone = zone;
            c.capReachDist = Game.Devices.Canalization.ReachScale * CoverReach * CoverReach;
            c.completeLevelDelay = 0.5f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, Wall + 0.1f, 0.3f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = Pit.X * 0.5f;
            w.placedZone = zone;
            w.finishSteps.Add(new PutCapBackStep { seat = capSeat, aside = aside });
        });
        bool allIn() => canalization.partsInside == BoxAbstract.DisposalCount;
        root.Hint("DROP IT ALL DOWN THE SEWER!",
            new HintStep("DRAG THE COVER BACK ON!", () => allIn() && !canalization.IsCapInPlace),
            new HintStep("DRAG THE COVER OFF!", () => !allIn() && canalization.IsCapInPlace));
    });

    /// <summary>The cover: a heavy rusty plate with ribs, carried by its own handle like a part, lying aside at the start.</summary>
    static PartOfBody CoverPart(SceneObject seat)
    {
        var o = seat.Child("Cover").At(CoverAside).Box(Cover);
        var part = o.MakePart(4f, detachable: false, MinMaxGradient.Between(DeviceLook.RustCover, DeviceLook.Dark), frozen: false);
        o.With<CarryableCircle>();
        part.Shape("Plate", PrimitiveMesh.Cube, Cover, DeviceLook.RustCover, Vec3.Zero);
        for (int rib = 0; rib < 5; rib++)
            part.Shape("Rib" + rib, PrimitiveMesh.Cube, new Vec3(Cover.X * 0.85f, 0.03f, 0.07f), DeviceLook.RustCover.Shade(0.7f), new Vec3(0f, Cover.Y * 0.5f + 0.01f, -0.7f + rib * 0.35f));
        part.Shape("Ring", PrimitiveMesh.Cylinder, new Vec3(0.3f, 0.04f, 0.3f), DeviceLook.Dark, new Vec3(0.8f, Cover.Y * 0.5f + 0.02f, 0f));
        return part;
    }
}
