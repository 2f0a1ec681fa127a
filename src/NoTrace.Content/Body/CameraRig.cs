using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>
/// The camera rig: a pivot (<see cref="CameraPoint"/>) on the ground with the main camera behind
/// and above it, looking down at about 52 degrees; the user-interface camera is the camera's first child.
/// </summary>
public static class CameraRig
{
    /// <summary>Where the camera sits relative to the pivot: 7.2 up, 5.8 back.</summary>
    public static readonly Vec3 CameraOffset = new(0f, 7.2f, -5.8f);

    public static (CameraPoint pivot, MainCamera camera) Build(SceneObject parent)
    {
        var pivotObject = parent.Child("CameraPoint");
        var pivot = pivotObject.AddComponent<CameraPoint>();
        var cameraObject = pivotObject.Child("Main Camera").Tagged(Camera.MainTag).At(CameraOffset);
        cameraObject.Transform.LocalRotation = Transform.LookRotation(-CameraOffset, Vec3.UnitY);
        // The night sky: deep blue overhead to violet at the horizon.
        cameraObject.With<Camera>(c =>
        {
            c.FieldOfView = 50f;
            c.BackgroundColor = Color.FromHex("#1B1F3B");
            c.BackgroundBottomColor = Color.FromHex("#3A2F5B");
        });
        var main = cameraObject.AddComponent<MainCamera>();
        // The interface draws in screen space; its camera only stands for the canvas's world camera.
        cameraObject.Child("UI Camera").With<Camera>(c => c.Enabled = false);
        return (pivot, main);
    }
}
