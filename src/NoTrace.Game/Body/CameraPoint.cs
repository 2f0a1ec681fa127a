using NoTrace.Game.Flow;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>The pivot of the main camera rig; the camera hangs below it.</summary>
public sealed class CameraPoint : Initializable
{
    static readonly EngineLocal<CameraPoint?> _instance = new();

    public static CameraPoint? Instance => _instance.Value;

    public override void Initialize() => _instance.Value = this;

    /// <summary>Pitches about the pivot's own X axis by <c>delta.y</c>, then yaws about the world vertical by <c>delta.x</c> (degrees).</summary>
    public void Rotate(Vec3 delta)
    {
        Transform.Rotate(Vec3.UnitX, delta.Y, Space.Self);
        Transform.Rotate(Vec3.UnitY, delta.X, Space.World);
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }
}
