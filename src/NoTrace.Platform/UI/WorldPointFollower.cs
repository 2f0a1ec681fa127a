using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// Keeps an interface element over a point of the world as the camera moves: each frame, after
/// everything has moved, its world position becomes the screen point of <see cref="Target"/>
/// plus <see cref="WorldOffset"/> as the main camera sees it (x, y in screen pixels, z the depth).
/// </summary>
public sealed class WorldPointFollower : Behaviour
{
    /// <summary>The world object followed; nothing moves while it is null or destroyed.</summary>
    public Transform? Target { get; set; }

    /// <summary>Offset from the target in world units (a tag floating above an object).</summary>
    public Vec3 WorldOffset { get; set; }

    /// <inheritdoc />
    protected override void OnLateFrame()
    {
        if (Target is not { } target || target.SceneObject.IsDestroyed || Camera.Main is not { } camera) return;
        Transform.Position = camera.WorldToScreenPoint(target.Position + WorldOffset);
    }
}
