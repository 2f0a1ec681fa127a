/*
 * Forwards level progress and design events to the analytics service; each level event is recorded
 * under its method's own name, so renaming a method also renames its event.
 */
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>The publisher layer's progression and design events, recorded under their own names.</summary>
public static class CorvaneAnalytics
{
    public static void OnLevelStart(string level, string subLevel) =>
        PlatformServices.Analytics.Event(nameof(OnLevelStart), ("level", level), ("subLevel", subLevel));

    public static void OnLevelComplete(string level, string subLevel, int stars) =>
        PlatformServices.Analytics.Event(nameof(OnLevelComplete), ("level", level), ("subLevel", subLevel), ("stars", stars));

    public static void OnLevelFail(string level, string subLevel, int score) =>
        PlatformServices.Analytics.Event(nameof(OnLevelFail), ("level", level), ("subLevel", subLevel), ("score", score));

    /// <summary>
    /// The name goes through as given, for example "FBRecommandToAfriend" with the value "Open"
    /// from a social app request.
    /// </summary>
    public static void NewDesignEvent(string name, string value) => PlatformServices.Analytics.Design(name, value);
}
