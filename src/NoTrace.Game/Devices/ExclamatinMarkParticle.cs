/*
 * Each frame points the object's forward axis against the camera's view direction; without a main
 * camera the rotation stays.
 */
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>Keeps the exclamation mark facing the camera.</summary>
public sealed class ExclamatinMarkParticle : Behaviour
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = Transform.LookRotation(-camera.Transform.Forward, Vec3.UnitY);
    }
}
