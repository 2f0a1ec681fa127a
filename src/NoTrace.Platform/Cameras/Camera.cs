using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Cameras;

/// <summary>
/// A perspective camera on its object, looking along the object's +Z with its +Y up. Screen
/// space is pixels of the whole drawing area (<see cref="Screen.Width"/> × <see cref="Screen.Height"/>),
/// origin bottom left, y up; viewport space is the same area as 0..1. The object's scale is
/// ignored.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clip plane in units; rays from the screen start on it.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Distance of the far clip plane in units.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The colour the screen is cleared to before this camera draws.</summary>
    public Color BackgroundColor { get; set; } = Color.FromHex("#1B1F3B");

    /// <summary>When set, the background runs from <see cref="BackgroundColor"/> at the top to this at the bottom.</summary>
    public Color? BackgroundBottomColor { get; set; }

    /// <summary>
    /// The running engine's main camera: the first live camera tagged <see cref="MainTag"/>, else
    /// the first live camera; null when none is live.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Engine.Require().Rendering.CameraList;
            foreach (var c in cameras)
                if (c.SceneObject.Tag == MainTag) return c;
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>Width over height of the drawing area.</summary>
    public float Aspect
    {
        get
        {
            var e = SceneObject.Engine;
            return e.ScreenHeight > 0 ? (float)e.ScreenWidth / e.ScreenHeight : 1f;
        }
    }

    float TanHalfFov => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>
    /// A world point to screen space: x and y in pixels, z its depth in units along the camera's
    /// forward (negative behind the camera).
    /// </summary>
    public Vec3 WorldToScreenPoint(Vec3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>A world point to viewport space (x and y 0..1 on screen, z depth in units).</summary>
    public Vec3 WorldToViewportPoint(Vec3 world)
    {
        var local = Vec3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float depth = local.Z;
        float d = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        float tan = TanHalfFov;
        float x = local.X / (d * tan * Aspect);
        float y = local.Y / (d * tan);
        return new Vec3((x + 1f) * 0.5f, (y + 1f) * 0.5f, depth);
    }

    /// <summary>A screen point (z = depth in units along the camera's forward) to the world point it shows.</summary>
    public Vec3 ScreenToWorldPoint(Vec3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>A viewport point (z = depth in units) to the world point it shows.</summary>
    public Vec3 ViewportToWorldPoint(Vec3 viewport) =>
        Transform.Position + Vec3.Transform(ViewDirection(viewport) * viewport.Z, Transform.Rotation);

    /// <summary>The ray from the near clip plane through a screen point (pixels; z ignored).</summary>
    public Ray ScreenPointToRay(Vec3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near clip plane through a screen point in pixels.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vec3(screen, 0f));

    /// <summary>The ray from the near clip plane through a viewport point (z ignored).</summary>
    public Ray ViewportPointToRay(Vec3 viewport)
    {
        var dir = Vec3.Transform(ViewDirection(viewport), Transform.Rotation);
        return new Ray(Transform.Position + dir * NearClip, dir);
    }

    /// <summary>Camera-space direction through a viewport point, scaled so its forward component is 1.</summary>
    Vec3 ViewDirection(Vec3 viewport)
    {
        float tan = TanHalfFov;
        return new Vec3((viewport.X * 2f - 1f) * tan * Aspect, (viewport.Y * 2f - 1f) * tan, 1f);
    }

    /// <summary>Screen pixels to viewport 0..1 (z kept).</summary>
    public Vec3 ScreenToViewportPoint(Vec3 screen)
    {
        var e = SceneObject.Engine;
        return new Vec3(screen.X / Math.Max(1, e.ScreenWidth), screen.Y / Math.Max(1, e.ScreenHeight), screen.Z);
    }

    /// <summary>Viewport 0..1 to screen pixels (z kept).</summary>
    public Vec3 ViewportToScreenPoint(Vec3 viewport)
    {
        var e = SceneObject.Engine;
        return new Vec3(viewport.X * e.ScreenWidth, viewport.Y * e.ScreenHeight, viewport.Z);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Rendering.CameraList.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.CameraList.Remove(this);
}
