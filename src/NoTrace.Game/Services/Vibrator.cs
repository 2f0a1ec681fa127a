using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>A sustained buzz: one impact per frame for a given time. One vibrator lives across scene loads.</summary>
public sealed class Vibrator : Behaviour
{
    static readonly EngineLocal<Vibrator?> _instance = new();

    public static Vibrator? Instance => _instance.Value is { IsDestroyed: false } v ? v : null;

    /// <summary>Plays one feedback of <paramref name="type"/> on the haptics service.</summary>
    public static void Play(HapticTypes type) => PlatformServices.Haptics.Play((HapticKind)type);

    // The buzzes under way, held here rather than in a routine each so that starting one makes
    // nothing: the time each has left, its kind, and the frame it began in (its first impact).
    readonly List<(float Time, HapticTypes Type, long Frame)> _buzzes = new();

    /// <summary>One impact at once and one in each later frame until <paramref name="time"/> seconds of frames have gone.</summary>
    public void VibrateLong(float time, HapticTypes type)
    {
        if (!(time > 0f)) return;
        if (!Buzz(ref time, type)) _buzzes.Add((time, type, Time.FrameCount));
    }

    /// <summary>One frame of a buzz: true when it is over.</summary>
    static bool Buzz(ref float time, HapticTypes type)
    {
        time -= Time.FrameDelta;
        if (type is HapticTypes.LightImpact or HapticTypes.MediumImpact or HapticTypes.HeavyImpact) Play(type);
        return !(time > 0f);
    }

    protected override void OnFrame()
    {
        int kept = 0;
        for (int i = 0; i < _buzzes.Count; i++)
        {
            var buzz = _buzzes[i];
            if (buzz.Frame == Time.FrameCount || !Buzz(ref buzz.Time, buzz.Type)) _buzzes[kept++] = buzz;
        }
        _buzzes.RemoveRange(kept, _buzzes.Count - kept);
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
