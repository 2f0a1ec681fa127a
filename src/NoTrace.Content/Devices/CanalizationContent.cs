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
/// Raised sewer openings, dark water deep inside, their cover lying beside them: the parts go down
/// the opening, then the cover is dragged back over it, where its seat takes it in. The concrete
/// inlet has a ribbed rusty cover; the storm drain, long in a yellow-painted kerb, an iron grate.
/// </summary>
internal static class CanalizationContent
{
    const float Wall = 0.1f;

    /// <summary>An opening's inside, its cover's size and colours, and how the cover is drawn.</summary>
    sealed record Look(Vec3 Pit, Vec3 Cover, Color Body, Color CoverColor, Action<PartOfBody, Vec3> DrawCover);

    static readonly Look Inlet = new(new Vec3(2.6f, 0.8f, 1.6f), new Vec3(2.8f, 0.12f, 1.85f), DeviceLook.Concrete, DeviceLook.RustCover, Ribs);
    static readonly Look Drain = new(new Vec3(3f, 0.8f, 1.7f), new Vec3(3.2f, 0.12f, 1.95f), Color.FromHex("#F2C14E"), Color.FromHex("#2F3640"), Bars);

    /// <summary>
    /// How far from its place (units, across the opening) the cover let go is taken in by its seat.
    /// Dragged over the opening, the cover is pressed down onto the rim and comes to rest with its
    /// middle over the ramp's lip, about a unit in front of its place: the seat reaches it there.
    /// </summary>
    const float CatchRadius = 1.1f;

    /// <summary>How high over the rim (units) a finger over the opening holds what it carries.</summary>
    const float CarryTopAboveRim = 0.3f;

    /// <summary>How near its place (units) the cover counts as back; the seat puts it exactly there.</summary>
    const float CoverReach = 0.06f;

    /// <summary>Where the cover lies at the start, from its place: on the ground in front of the inlet, to the right.</summary>
    static Vec3 CoverAside(Vec3 pit) => new(2.7f, -pit.Y + 0.02f, -3.1f);

    public static Template Canalization() => Build("Canalization", Inlet);

    public static Template StormDrain() => Build("StormDrain", Drain);

    static Template Build(string name, Look look) => new(name, root =>
    {
        var pit = look.Pit;
        root.At(0f, 0f, 2.4f);
        root.Tub(pit, Wall, look.Body);
        var rampFoot = root.Ramp(-pit.Z * 0.5f, pit.X, pit.Y, look.Body, look.CoverColor);
        // A kerb wall behind the inlet catches what is flung over the opening.
        root.Backboard(pit, Wall, look.Body);
        root.Shape("Water", new Vec3(0f, Wall + 0.01f, 0f), new Vec3(pit.X, 0.02f, pit.Z), Color.FromHex("#1B2A2A"));
        for (int bar = 0; bar < 4; bar++)
            root.Shape("Grate" + bar, new Vec3(pit.X * (bar - 1.5f) / 4.3f, Wall + 0.03f, 0f), new Vec3(0.06f, 0.03f, pit.Z), DeviceLook.Dark);
        // The pit is deep: a torso dragged from the ground in one go stopped on the ramp's lip.
        root.CarryTop(pit, CarryTopAboveRim);
        var zone = root.Zone("Sewer", new Vec3(0f, (Wall + pit.Y) * 0.5f, 0f), new Vec3(pit.X, pit.Y - Wall, pit.Z));

        var seat = root.Child("CoverSeat").At(0f, pit.Y + look.Cover.Y * 0.5f, 0f);
        var cover = CoverPart(seat, look);
        // The cover's place is its parent's origin, where the rule measures it; the seat catches it there.
        seat.With(out CapSeat capSeat, s =>
        {
            s.cap = cover;
            s.catchRadius = CatchRadius;
            s.catchDepth = pit.Y;
        });
        var aside = seat.Child("CoverAside").At(CoverAside(pit)).Transform;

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
            w.approachHalfWidth = pit.X * 0.5f;
            w.placedZone = zone;
            w.finishSteps.Add(new PutCapBackStep { seat = capSeat, aside = aside });
        });
        bool allIn() => canalization.partsInside == BoxAbstract.DisposalCount;
        root.Hint("DROP IT ALL DOWN THE SEWER!",
            new HintStep("DRAG THE COVER BACK ON!", () => allIn() && !canalization.IsCapInPlace),
            new HintStep("DRAG THE COVER OFF!", () => !allIn() && canalization.IsCapInPlace));
    });

    /// <summary>The cover: a heavy plate carried by its own handle like a part, lying aside at the start.</summary>
    static PartOfBody CoverPart(SceneObject seat, Look look)
    {
        var o = seat.Child("Cover").At(CoverAside(look.Pit)).Box(look.Cover);
        var part = o.MakePart(4f, detachable: false, MinMaxGradient.Between(look.CoverColor, DeviceLook.Dark), frozen: false);
        o.With<CarryableCircle>();
        part.Shape("Plate", PrimitiveMesh.Cube, look.Cover, look.CoverColor, Vec3.Zero);
        look.DrawCover(part, look.Cover);
        return part;
    }

    /// <summary>The inlet's rusty cover: ribs across it and a lifting ring.</summary>
    static void Ribs(PartOfBody part, Vec3 cover)
    {
        for (int rib = 0; rib < 5; rib++)
            part.Shape("Rib" + rib, PrimitiveMesh.Cube, new Vec3(cover.X * 0.85f, 0.03f, 0.07f), DeviceLook.RustCover.Shade(0.7f), new Vec3(0f, cover.Y * 0.5f + 0.01f, -0.7f + rib * 0.35f));
        part.Shape("Ring", PrimitiveMesh.Cylinder, new Vec3(0.3f, 0.04f, 0.3f), DeviceLook.Dark, new Vec3(0.8f, cover.Y * 0.5f + 0.02f, 0f));
    }

    /// <summary>The drain's iron grate: a yellow edge round slots between bars.</summary>
    static void Bars(PartOfBody part, Vec3 cover)
    {
        float top = cover.Y * 0.5f + 0.01f;
        for (int slot = 0; slot < 9; slot++)
            part.Shape("Slot" + slot, PrimitiveMesh.Cube, new Vec3(0.14f, 0.02f, cover.Z * 0.7f), Color.FromHex("#0E1014"), new Vec3(cover.X * (slot - 4f) / 10f, top, 0f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            part.Shape("EdgeLong", PrimitiveMesh.Cube, new Vec3(cover.X, 0.03f, 0.08f), Drain.Body, new Vec3(0f, top, side * (cover.Z * 0.5f - 0.04f)));
            part.Shape("EdgeShort", PrimitiveMesh.Cube, new Vec3(0.08f, 0.03f, cover.Z), Drain.Body, new Vec3(side * (cover.X * 0.5f - 0.04f), top, 0f));
        }
    }
}
