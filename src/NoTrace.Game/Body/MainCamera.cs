using NoTrace.Game.Flow;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Body;

/// <summary>
/// The game's main camera: eases its pitch and yaw towards a target during play, which the carry
/// tilts upwards while the finger drags near the top of the screen.
/// </summary>
public sealed class MainCamera : Initializable
{
    const float EaseRate = 2f;
    const float MaxPushDegrees = -10f;

    static readonly EngineLocal<MainCamera?> _instance = new();

    public static MainCamera? Instance => _instance.Value;

    /// <summary>The main camera, the one on this object.</summary>
    public static Camera? Camera => Instance?._camera;

    /// <summary>The user-interface camera, on the first child.</summary>
    public static Camera? UICamera => Instance?._uiCamera;

    Camera? _camera;
    Camera? _uiCamera;

    public Vec3 targetEulerAngles;
    public Vec3 sceneEulerAngles;
    public Vec3 borderPushOffset;
    public bool IsInGame;

    public float pushBordersLowerThreshold { get; } = 0.15f;

    public override void Initialize()
    {
        _camera = GetComponent<Camera>();
        _uiCamera = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<Camera>() : null;
        _instance.Value = this;
    }

    public void OnGameplayStarted()
    {
        IsInGame = true;
        targetEulerAngles = sceneEulerAngles = Transform.LocalEulerAngles;
    }

    public void OnGameplayEnded() => IsInGame = false;

    /// <summary>Tilts the target up by up to 10 degrees as the finger climbs through the top band (viewport units).</summary>
    public void PushBorderUp(Vec3 viewportPos)
    {
        float t = Math.Clamp((viewportPos.Y - (1f - pushBordersLowerThreshold)) * 10f, 0f, 1f);
        borderPushOffset.X = MaxPushDegrees * t;
        borderPushOffset.Z = 0f;
        targetEulerAngles = new Vec3(sceneEulerAngles.X + borderPushOffset.X, sceneEulerAngles.Y + borderPushOffset.Y, sceneEulerAngles.Z);
    }

    public void DontPushNowhere() => targetEulerAngles = sceneEulerAngles;

    protected override void OnFrame()
    {
        if (!IsInGame) return;
        var a = Transform.LocalEulerAngles;
        float k = EaseRate * Time.FrameDelta;
        Transform.LocalEulerAngles = new Vec3(LerpAngle(a.X, targetEulerAngles.X, k), LerpAngle(a.Y, targetEulerAngles.Y, k), 0f);
    }

    /// <summary>Interpolates degrees the short way round the 0/360 seam; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        float delta = ((to - from) % 360f + 540f) % 360f - 180f;
        return from + delta * Math.Clamp(t, 0f, 1f);
    }

    /// <summary>The pointer in viewport units (0..1, origin bottom left).</summary>
    public static Vec3 PointerViewportPosition()
    {
        var p = Input.PointerPosition;
        return new Vec3(p.X / Screen.Width, p.Y / Screen.Height, 0f);
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }
}
