using System.Globalization;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>
/// Progression events with the play time, sent straight to the analytics service. One module lives
/// across scene loads; a second one removes itself.
/// </summary>
public sealed class StatModule : Behaviour
{
    static readonly EngineLocal<StatModule?> _instance = new();

    bool _isGameStarted;
    float _playTimer;

    public static StatModule? Instance => _instance.Value is { IsDestroyed: false } m ? m : null;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        _instance.Value = this;
        Initialize();
    }

    /// <summary>Starts untimed. The analytics backends need no start-up call of their own.</summary>
    public void Initialize()
    {
        _playTimer = 0f;
        _isGameStarted = false;
        SceneObject.SurviveLoads();
    }

    protected override void OnFrame()
    {
        if (_isGameStarted) _playTimer += Time.FrameDelta;
    }

    public void LevelStartEvent(int level)
    {
        _isGameStarted = true;
        _playTimer = 0f;
        PlatformServices.Analytics.Progression("start", LevelText(level));
    }

    /// <summary>Reports the play time as the nearest whole second, a half going to the even neighbour.</summary>
    public void LevelFinishEvent(int level, bool IsSuccess)
    {
        _isGameStarted = false;
        int seconds = (int)MathF.Round(_playTimer, MidpointRounding.ToEven);
        PlatformServices.Analytics.Progression(IsSuccess ? "complete" : "fail", LevelText(level),
            "PlayTime_" + seconds.ToString(CultureInfo.InvariantCulture));
    }

    static string LevelText(int level) => "Level_" + level.ToString(CultureInfo.InvariantCulture);
}
