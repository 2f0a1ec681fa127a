using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>The publisher layer's progression and design events.</summary>
public static class CorvaneAnalytics
{
    public static void OnLevelStart(string level, string subLevel) => PlatformServices.Analytics.Progression("start", level, subLevel);

    public static void OnLevelComplete(string level, string subLevel, int stars) =>
        PlatformServices.Analytics.Progression("complete", level, subLevel, score: stars);

    public static void OnLevelFail(string level, string subLevel, int score) =>
        PlatformServices.Analytics.Progression("fail", level, subLevel, score: score);

    public static void NewDesignEvent(string name, string value) => PlatformServices.Analytics.Design(name, value);
}
