using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>The hinged lids and doors of the containers, turned by code.</summary>
internal static class LidBuilding
{
    /// <summary>How far a lid swings open, degrees.</summary>
    public const float Angle = 100f;

    /// <summary>Seconds a full swing takes.</summary>
    public const float Seconds = 0.8f;

    /// <summary>Squared contact impulse above which a torso under the lid stops it.</summary>
    public const float StopPressure = 0.4f;

    /// <summary>
    /// Makes <paramref name="hinge"/> a lid: a plate (a kinematic body on the lid layer, so it pushes
    /// parts as it swings) turning about <paramref name="axis"/>, with a cutter along its free edge
    /// that cuts what hangs over the rim. A <paramref name="round"/> plate collides as the disc
    /// inscribed in it (thin along Z), so a round door has no corners that nothing draws.
    /// </summary>
    public static BoxCap Lid(this SceneObject hinge, Color color, Vec3 plate, Vec3 plateCentre, Axis axis, Vec3 cutterAt, Vec3 cutterSize,
        float angle = Angle, bool turnedBackwards = true, PrimitiveMesh mesh = PrimitiveMesh.Cube, bool round = false)
    {
        hinge.OnLayer(GameLayers.Lid).With<Rigidbody>(b => b.IsKinematic = true);
        if (round)
            hinge.With<CylinderCollider>(c => { c.Radius = MathF.Min(plate.X, plate.Y) * 0.5f; c.Height = plate.Z; c.Direction = CapsuleDirection.Z; c.Center = plateCentre; });
        else
            hinge.With<BoxCollider>(c => { c.Size = plate; c.Center = plateCentre; });
        hinge.With<MeshRenderer>(m => { m.Mesh = mesh; m.Size = plate; m.Offset = plateCentre; m.Color = color; });
        var cutter = hinge.Trigger("Cutter", cutterAt, cutterSize).With<Cutter>().Inactive();
        hinge.With(out BoxCap cap, c =>
        {
            c.time = Seconds;
            c.maxAngle = angle;
            c.axis = axis;
            c.IsTurnedBackwards = turnedBackwards;
            c._cutters = [cutter];
            c.IsAbleToStopClosing = true;
            c.maxPressureToStopClosing = StopPressure;
            c.cuttingMoment = 0.5f;
        });
        return cap;
    }

    /// <summary>A tap handle: a grip drawn at <paramref name="at"/> with the handle's circle on it.</summary>
    public static ClickableCircle TapHandle(this SceneObject parent, Vec3 at, Vec3 grip)
    {
        var handle = parent.Child("Handle").At(at);
        handle.Shape("Grip", Vec3.Zero, grip, DeviceLook.Dark);
        return handle.AddComponent<ClickableCircle>();
    }

    /// <summary>A tap handle that opens and closes <paramref name="cap"/> through its start signals.</summary>
    public static ClickableCircle TapHandle(this SceneObject parent, Vec3 at, Vec3 grip, BoxCap cap)
    {
        var circle = parent.TapHandle(at, grip);
        circle.clickedEvent.Subscribe(cap.TryOpenOrClose);
        return circle;
    }
}
