using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>A sustained buzz: one impact per frame for a given time. One vibrator lives across scene loads.</summary>
public sealed class Vibrator : Behaviour
{
    static readonly EngineLocal<Vibrator?> _instance = new();

    public static Vibrator? Instance => _instance.Value is { IsDestroyed: false } v ? v : null;

    /// <summary>Plays one feedback of <paramref name="type"/> on the haptics service.</summary>
    public static void Play(HapticTypes type) => PlatformServices.Haptics.Play((HapticKind)type);

    public void VibrateLong(float time, HapticTypes type) => StartRoutine(VibrateRoutine(time, type));

    public IEnumerator<Wait> VibrateRoutine(float time, HapticTypes type)
    {
        while (time > 0f)
        {
            time -= Time.FrameDelta;
            if (type is HapticTypes.LightImpact or HapticTypes.MediumImpact or HapticTypes.HeavyImpact) Play(type);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        _instance.Value = this;
        SceneObject.SurviveLoads();
    }
}
