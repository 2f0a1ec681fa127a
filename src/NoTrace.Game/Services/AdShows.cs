using NoTrace.Game.Services.Ads;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>
/// Turns the <see cref="AdsModule"/>'s shows into the one completion callback per show. Loading
/// lives in the module alone. Every request ends in exactly one callback: also when no module
/// exists, when the interstitial cooldown skips the advert, and when a show of that kind is
/// already on; and the time scale goes back to 1 whenever an advert is over (callers pause the
/// game for a rewarded advert; a lost resume would freeze it for good).
/// </summary>
internal sealed class AdShows
{
    public const string Success = "success";
    public const string Fail = "fail";

    readonly PendingShow?[] _showing = new PendingShow?[2];
    AdsModule? _module;

    public static bool IsReady(AdKind kind) => AdsModule.instance is { } module
        && (kind == AdKind.Rewarded ? module.IsRewardReady() : module.IsInterstitialReady());

    public void Show(AdKind kind, Action<string, string, int> callback, string placement, int value)
    {
        var module = Attach();
        if (module is null)
        {
            Log.Write($"Ads: no ad module, the {kind} advert is not shown");
            Finish(callback, Fail, placement, value);
            return;
        }
        if (_showing[(int)kind] is not null || kind == AdKind.Interstitial && !module.IsAdsTime)
        {
            // One advert of a kind at a time, and interstitials only after the cooldown: the request ends at once.
            Finish(callback, Fail, placement, value);
            return;
        }
        _showing[(int)kind] = new PendingShow(callback, placement, value);
        if (kind == AdKind.Rewarded) module.ShowReward(placement);
        else module.ShowInterstitial(placement);
    }

    AdsModule? Attach()
    {
        var module = AdsModule.instance;
        if (module is null || ReferenceEquals(module, _module)) return module;
        _module = module;
        _showing[0] = _showing[1] = null;
        module.interstitial.ShowOver += () =>
            End(AdKind.Interstitial, module.interstitial.Started == StartedResult.START ? Success : Fail);
        module.reward.ShowOver += () => End(AdKind.Rewarded, module.IsRewardWatched() ? Success : Fail);
        return module;
    }

    void End(AdKind kind, string result)
    {
        var show = _showing[(int)kind];
        _showing[(int)kind] = null;
        if (show is not null) Finish(show.Callback, result, show.Placement, show.Value);
    }

    static void Finish(Action<string, string, int> callback, string result, string placement, int value)
    {
        Time.Scale = 1f;
        callback(result, placement, value);
    }

    sealed record PendingShow(Action<string, string, int> Callback, string Placement, int Value);
}
