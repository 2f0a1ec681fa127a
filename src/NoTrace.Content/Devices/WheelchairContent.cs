using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>A wheelchair: an orange seat and back on a dark frame between two big wheels; a footplate ramp leads up to the seat.</summary>
internal static class WheelchairContent
{
    static readonly Vec3 Seat = new(1.7f, 0.16f, 1.5f);
    const float SeatTop = 0.75f;

    public static Template Wheelchair() => new("Wheelchair", root =>
    {
        root.At(0f, 0f, 2.3f);
        var frame = DeviceLook.WheelchairFrame;
        var orange = DeviceLook.WheelchairSeat;
        root.Block("Seat", new Vec3(0f, SeatTop - Seat.Y * 0.5f, 0f), Seat, orange).OnLayer(GameLayers.CarrySurface);
        // Under the seat the frame is closed down to the ground, so no part lodges beneath it.
        root.Block("Base", new Vec3(0f, (SeatTop - Seat.Y) * 0.5f, 0f), new Vec3(Seat.X - 0.1f, SeatTop - Seat.Y, Seat.Z - 0.1f), frame);
        root.Block("Back", new Vec3(0f, SeatTop + 0.6f, Seat.Z * 0.5f + 0.06f), new Vec3(Seat.X, 1.2f, 0.12f), orange);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * (Seat.X * 0.5f + 0.05f);
            root.Block("Armrest", new Vec3(x, SeatTop + 0.4f, -0.05f), new Vec3(0.1f, 0.08f, Seat.Z * 0.8f), frame);
            root.Block("ArmPost", new Vec3(x, SeatTop + 0.2f, -Seat.Z * 0.3f), new Vec3(0.08f, 0.4f, 0.08f), frame);
            // Side panels under the armrests keep what sits on the chair from sliding off sideways.
            root.Block("ArmSide", new Vec3(x, SeatTop + 0.2f, 0f), new Vec3(0.06f, 0.4f, Seat.Z), orange.Shade(0.8f));
            root.Shape("PushHandle", new Vec3(x, SeatTop + 1.25f, Seat.Z * 0.5f + 0.25f), new Vec3(0.08f, 0.08f, 0.4f), frame);
            root.Wheel("Wheel", new Vec3(side * (Seat.X * 0.5f + 0.2f), 0.8f, 0.15f), 1.6f, 0.12f, rollAlongX: false, DeviceLook.Chrome);
            root.Shape("Rim", new Vec3(side * (Seat.X * 0.5f + 0.29f), 0.8f, 0.15f), new Vec3(1.3f, 0.03f, 1.3f), DeviceLook.Chrome, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
            root.Wheel("Caster", new Vec3(side * (Seat.X * 0.5f - 0.15f), 0.14f, -Seat.Z * 0.5f - 0.1f), 0.28f, 0.08f, rollAlongX: false, frame);
        }
        var rampFoot = root.Ramp(-Seat.Z * 0.5f, Seat.X, SeatTop, frame, orange);
        // On the chair: from just under the seat's top (a thin item pressed onto it sinks a little) up
        // past the back, and forward over the top of the footplate, where legs hang.
        var zone = root.HideZone(new Vec3(0f, SeatTop + 0.55f, -0.25f), new Vec3(Seat.X + 0.3f, 1.5f, Seat.Z + 0.7f));

        root.With<Wheelchair>(c =>
        {
            c._zone = zone;
            c.completeLevelDelay = 0.5f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, SeatTop + 0.1f, 0.2f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = Seat.X * 0.5f;
            w.placedZone = zone.zone;
        });
        root.Hint("SIT IT ALL IN THE WHEELCHAIR!");
    });
}
