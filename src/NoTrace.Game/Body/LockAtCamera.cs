using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>Tilts its object about X to face the main camera: once when enabled, or every frame.</summary>
public sealed class LockAtCamera : Behaviour
{
    public bool _isOnlyStartRotate;
    Camera? _camera;

    protected override void OnCreate() => _camera = MainCamera.Camera ?? Camera.Main;

    protected override void OnEnable() => Face();

    protected override void OnFrame()
    {
        if (!_isOnlyStartRotate) Face();
    }

    void Face()
    {
        if (_camera is null || _camera.IsDestroyed) return;
        Transform.LookAt(_camera.Transform.Position, Vec3.UnitY);
        Transform.EulerAngles = new Vec3(Transform.EulerAngles.X, 0f, 0f);
    }
}
