/*
 * Turns pointer movement between frames into camera rotation: Setup stores the starting position,
 * and each Invoke rotates the pivot by the scaled difference and stores the new one. Releasing the
 * pointer asks Mover for its default behaviour.
 */
using NoTrace.Platform.Input;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>Turns the camera pivot while the finger moves, 200 degrees per screen width or height.</summary>
public sealed class CameraRotatingBehaviour : IBehaviour
{
    const float RotationGain = 200f;

    readonly Signal _behaviourStoppedEvent = new();
    CameraPoint? _cameraPoint;
    Vec3 _prevMousePosition;

    public Signal behaviourStoppedEvent => _behaviourStoppedEvent;

    public void Initialize() => _cameraPoint = CameraPoint.Instance;

    /// <summary>
    /// Without this, the first Invoke would measure from an old position and the camera would jump.
    /// </summary>
    public void Setup(object data) => _prevMousePosition = MainCamera.PointerViewportPosition();

    public void Invoke()
    {
        var p = MainCamera.PointerViewportPosition();
        _cameraPoint?.Rotate((p - _prevMousePosition) * RotationGain);
        _prevMousePosition = p;
        if (Input.PointerReleased) Mover.Instance?.SetDefaultBehaviour();
    }

    public void InvokePhysics()
    {
    }

    public void StopBehaviour()
    {
    }
}
