using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The extruder: a hopper on a machine whose nozzle sprays over a conveyor of cans; every part
/// dropped in is minced at once and fills the cans passing under the nozzle for a second.
/// </summary>
internal static class ExtruderContent
{
    const float Wall = 0.1f;

    // The cans' path is the conveyor's local z from CanStart up to the return line at −3.8; the
    // nozzle stands over local z −7.73, inside the fill window from −7.962 to −7.5.
    const float CanStart = -9f;
    const float NozzleLocalZ = -7.73f;
    const float CanSpacing = 0.87f;
    const int CanCount = 6;

    public static Template Extruder() => new("Extruder", root =>
    {
        root.At(-0.9f, 0f, 2.3f);
        Build(root, side: 1f, DeviceLook.ExtruderRed, Color.FromHex("#3FA9F5"), fillZone: false);
    });

    public static Template Canner() => new("ExtruderCanner", root =>
    {
        root.At(0.9f, 0f, 2.3f);
        Build(root, side: -1f, DeviceLook.ExtruderRed.Shade(0.85f), Color.FromHex("#FFC93C"), fillZone: true);
    });

    static void Build(SceneObject root, float side, Color body, Color cans, bool fillZone)
    {
        var inner = new Vec3(1.7f, 0.7f, 1.4f);
        root.Tub(inner, Wall, body);
        var rampFoot = root.Ramp(-inner.Z * 0.5f, inner.X, inner.Y, body, DeviceLook.Nozzle);
        root.Backboard(inner, Wall, body);
        root.Shape("Band", new Vec3(0f, inner.Y * 0.5f, -(inner.Z * 0.5f + Wall) - 0.01f), new Vec3(inner.X + 2 * Wall, 0.14f, 0.02f), DeviceLook.Nozzle);
        // The mouth reaches over the front rim, so a part that tops the ramp is taken.
        var mouth = root.Trigger("Hopper", new Vec3(0f, 0.6f, -0.15f), new Vec3(inner.X - 0.1f, 0.9f, inner.Z + 0.2f)).AddComponent<ShredderTrigger>();

        float beltX = side * (inner.X * 0.5f + 0.9f);
        root.Shape("Pipe", new Vec3(side * (inner.X * 0.5f + 0.35f), 1f, 0f), new Vec3(0.2f, 0.4f, 0.2f), DeviceLook.Nozzle, PrimitiveMesh.Cylinder).Rotated(0f, 0f, 90f);
        root.Shape("Nozzle", new Vec3(beltX, 0.95f, 0f), new Vec3(0.3f, 0.2f, 0.3f), DeviceLook.Nozzle, PrimitiveMesh.Cylinder);
        root.Child("Spray").At(beltX, 0.85f, 0f).Rotated(90f, 0f, 0f).With(out ParticleEffect spray, p =>
        {
            p.Loop = false;
            p.PlayOnEnable = false;
            p.Duration = 1f;
            p.EmissionRate = 60f;
            p.StartLifetime = MinMaxCurve.Range(0.25f, 0.4f);
            p.StartSpeed = MinMaxCurve.Range(1.5f, 2.5f);
            p.StartSize = MinMaxCurve.Range(0.06f, 0.12f);
            p.ShapeAngle = 10f;
            p.ShapeRadius = 0.08f;
        });

        // The conveyor runs away from the camera; its origin sits so that local z −7.73 is under the nozzle.
        var conveyor = root.Child("Conveyor").At(beltX, 0f, -NozzleLocalZ);
        float beltFrom = CanStart - 0.4f, beltTo = -3.4f;
        conveyor.Block("Belt", new Vec3(0f, 0.15f, (beltFrom + beltTo) * 0.5f), new Vec3(0.7f, 0.3f, beltTo - beltFrom), DeviceLook.Dark);
        for (int i = 0; i < 8; i++)
            conveyor.Shape("Roller" + i, new Vec3(0f, 0.31f, beltFrom + 0.3f + i * (beltTo - beltFrom - 0.6f) / 7f), new Vec3(0.72f, 0.02f, 0.06f), DeviceLook.Steel);
        for (int i = 0; i < CanCount; i++) Can(conveyor, i, cans, withCollider: fillZone);
        if (fillZone) conveyor.Trigger("FillZone", new Vec3(0f, 0.55f, NozzleLocalZ), new Vec3(0.6f, 0.3f, 0.35f)).With<CanFillzone>();

        root.With<Extruder>(e =>
        {
            e.shredderTrigger = mouth;
            e.shredParticles = spray;
            e.completeLevelDelay = 1f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.15f, 0.45f));
            w.approachPoint = rampFoot;
            w.approachHalfWidth = inner.X * 0.5f;
        });
        root.Hint("DROP IT ALL INTO THE HOPPER!");
    }

    static void Can(SceneObject conveyor, int index, Color colour, bool withCollider)
    {
        var start = new Vec3(0f, 0.3f, CanStart);
        var can = conveyor.Child("Can" + index).At(start + new Vec3(0f, 0f, index * CanSpacing));
        can.Shape("Tin", new Vec3(0f, 0.22f, 0f), new Vec3(0.36f, 0.22f, 0.36f), colour, PrimitiveMesh.Cylinder);
        can.Shape("Label", new Vec3(0f, 0.22f, 0f), new Vec3(0.37f, 0.08f, 0.37f), Color.White, PrimitiveMesh.Cylinder);
        var disc = can.Shape("Filling", new Vec3(0f, 0.45f, 0f), new Vec3(0.3f, 0.02f, 0.3f), Color.FromHex("#B3001B"), PrimitiveMesh.Cylinder).GetComponent<MeshRenderer>()!;
        disc.Enabled = false;
        if (withCollider)
            can.Child("Touch").At(0f, 0.22f, 0f).With<Rigidbody>(b => b.IsKinematic = true).With<BoxCollider>(c => c.Size = new Vec3(0.3f, 0.4f, 0.3f));
        can.With<Can>(c =>
        {
            c.discMesh = disc;
            c.translation = new Vec3(0f, 0f, 0.8f);
            c.startPosition = start;
        });
    }
}
