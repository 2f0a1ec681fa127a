using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>
/// The publisher layer's advertisements, over the ad module. Every show ends in exactly one
/// callback on the game thread: a rewarded show with "success" when the reward was earned and
/// "fail" otherwise, an interstitial with "success" when it was shown and "fail" otherwise; the
/// game continues either way.
/// </summary>
public static class CorvaneMax
{
    static readonly EngineLocal<AdShows> _shows = new(static () => new AdShows());

    public static bool IsRewardedAdReady() => AdShows.IsReady(AdKind.Rewarded);

    /// <summary>Shows a rewarded advertisement; <paramref name="callback"/> gets the result first.</summary>
    public static void ShowRewarded(Action<string, string, int> callback, string placement, int value) =>
        _shows.Value.Show(AdKind.Rewarded, callback, placement, value);

    /// <summary>Shows an interstitial advertisement; <paramref name="callback"/> is called also when none could be shown.</summary>
    public static void ShowInterstitial(Action<string, string, int> callback, string placement, int value) =>
        _shows.Value.Show(AdKind.Interstitial, callback, placement, value);
}
