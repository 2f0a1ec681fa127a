using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// Seats a body is sat or laid on, a ramp leading up to them: the wheelchair, an orange seat and
/// back on a dark frame between two big wheels, and the red ambulance stretcher on its yellow frame.
/// </summary>
internal static class WheelchairContent
{
    static readonly Vec3 Seat = new(1.7f, 0.16f, 1.5f);
    const float SeatTop = 0.75f;
    static readonly Vec3 Mattress = new(2.4f, 0.22f, 1.3f);
    const float MattressTop = 0.85f;
    static readonly Color StretcherRed = Color.FromHex("#D7263D");
    static readonly Color StretcherFrame = Color.FromHex("#FFD23F");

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
        Finish(root, new Vec3(0f, SeatTop + 0.55f, -0.25f), new Vec3(Seat.X + 0.3f, 1.5f, Seat.Z + 0.7f), SeatTop, Seat.X, rampFoot);
        root.Hint("SIT IT ALL IN THE WHEELCHAIR!");
    });

    public static Template Stretcher() => new("Stretcher", root =>
    {
        root.At(0f, 0f, 2.3f);
        var frame = StretcherFrame;
        root.Block("Mattress", new Vec3(0f, MattressTop - Mattress.Y * 0.5f, 0f), Mattress, StretcherRed).OnLayer(GameLayers.CarrySurface);
        // Closed down to the ground under the mattress, so no part lodges beneath it.
        root.Block("Base", new Vec3(0f, (MattressTop - Mattress.Y) * 0.5f, 0f), new Vec3(Mattress.X - 0.3f, MattressTop - Mattress.Y, Mattress.Z - 0.3f), DeviceLook.Dark);
        root.Shape("Pillow", new Vec3(-Mattress.X * 0.5f + 0.3f, MattressTop + 0.1f, 0.1f), new Vec3(0.45f, 0.2f, Mattress.Z * 0.8f), Color.White);
        root.Block("BackRail", new Vec3(0f, MattressTop + 0.2f, Mattress.Z * 0.5f + 0.04f), new Vec3(Mattress.X, 0.4f, 0.08f), frame);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = end * (Mattress.X * 0.5f + 0.04f);
            // End rails keep what lies on the stretcher from sliding off its ends.
            root.Block("EndRail", new Vec3(x, MattressTop + 0.2f, 0f), new Vec3(0.08f, 0.4f, Mattress.Z), frame);
            root.Shape("Grip", new Vec3(end * (Mattress.X * 0.5f + 0.3f), MattressTop - 0.05f, 0f), new Vec3(0.5f, 0.06f, Mattress.Z * 0.7f), frame);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var leg = new Vec3(end * (Mattress.X * 0.5f - 0.25f), 0f, side * (Mattress.Z * 0.5f - 0.15f));
                root.Shape("Leg", leg + new Vec3(0f, (MattressTop - Mattress.Y) * 0.5f + 0.1f, 0f), new Vec3(0.08f, MattressTop - Mattress.Y - 0.2f, 0.08f), frame);
                root.Wheel("Caster", leg + new Vec3(0f, 0.12f, 0f), 0.24f, 0.08f, rollAlongX: true, DeviceLook.Chrome);
            }
        }
        root.Shape("Stripe", new Vec3(0f, MattressTop - Mattress.Y * 0.5f, -Mattress.Z * 0.5f - 0.01f), new Vec3(Mattress.X, 0.06f, 0.02f), Color.White);
        var rampFoot = root.Ramp(-Mattress.Z * 0.5f, Mattress.X - 0.4f, MattressTop, frame, StretcherRed);
        // On the stretcher: from just under the mattress's top up over the rails, and forward over the ramp's top, where legs hang.
        Finish(root, new Vec3(0f, MattressTop + 0.5f, -0.25f), new Vec3(Mattress.X + 0.2f, 1.3f, Mattress.Z + 0.7f), MattressTop, Mattress.X - 0.4f, rampFoot);
        root.Hint("LAY IT ALL ON THE STRETCHER!");
    });

    /// <summary>The device, the zone over the seat and the walkthrough up the ramp onto it.</summary>
    static void Finish(SceneObject root, Vec3 zoneAt, Vec3 zoneSize, float seatTop, float width, Transform rampFoot)
    {
        var zone = root.HideZone(zoneAt, zoneSize);
        root.With<Wheelchair>(c =>
        {
            c._zone = zone;
            c.completeLevelDelay = 0.5f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, seatTop + 0.1f, 0.2f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = width * 0.5f;
            w.placedZone = zone.zone;
        });
    }
}
