using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Game.Devices;

/// <summary>A can riding the extruder's conveyor: filled while the extruder sprays over it, emptied when it starts again.</summary>
public sealed class Can : Behaviour
{
    // Local z along the conveyor this can scene was made for.
    const double ReturnLine = -3.8;
    const double FillWindowStart = -7.962;
    const float FillWindowEnd = -7.5f;

    public MeshRenderer discMesh = null!;
    public Vec3 translation;
    public Vec3 startPosition;
    public Extruder? extruder;

    protected override void OnCreate() => extruder = GetComponentInParent<Extruder>();

    protected override void OnFrame()
    {
        Transform.Position += translation * Time.FrameDelta;
        if (Transform.LocalPosition.Z > ReturnLine) OnMoveOver();
        float z = Transform.LocalPosition.Z;
        if (z >= FillWindowStart && z < FillWindowEnd && !discMesh.Enabled && extruder is { AreParticlesOn: true }) Fill();
    }

    public void Fill() => discMesh.Enabled = true;

    public void OnMoveOver()
    {
        Transform.LocalPosition = startPosition;
        discMesh.Enabled = false;
    }
}
