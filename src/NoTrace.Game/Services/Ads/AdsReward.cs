/*
 * Adds an earned-reward flag to the shared advert unit, whose event handler drives the hooks here.
 * A show clears both flags at its start and they then hold until the next show, so ShowOver
 * listeners can still read them.
 */
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Ads;

/// <summary>The rewarded unit of the <see cref="AdsModule"/>.</summary>
public sealed class AdsReward : AdsUnit
{
    bool _isRewardEnd;
    bool _isRewardWatched;

    public override string AdType => "reward";

    protected override AdKind Kind => AdKind.Rewarded;

    public bool IsRewardEnd => _isRewardEnd;

    public bool IsRewardWatched => _isRewardWatched;

    public void InitializeRewardedAds(IAdMediation ads) => Initialize(ads);

    public void LoadRewardedAd() => Load();

    public bool IsRewardReady() => IsReady();

    public void ShowReward(string placement) => Show(placement);

    protected override void ClearEnd()
    {
        _isRewardEnd = false;
        _isRewardWatched = false;
    }

    protected override void SetEnd() => _isRewardEnd = true;

    /// <summary>
    /// Unlike the base version, a click after the reward leaves WATCHED in place: the first of the
    /// two wins.
    /// </summary>
    protected override void OnClicked()
    {
        if (_startedResult == StartedResult.START && _watchResult is not (WatchResult.WATCHED or WatchResult.CLICKED))
            _watchResult = WatchResult.CLICKED;
    }

    protected override void OnReceivedReward()
    {
        if (_startedResult == StartedResult.START && _watchResult != WatchResult.CLICKED) _watchResult = WatchResult.WATCHED;
        _isRewardEnd = true;
        // Set whatever the watch result says, so a click before the reward still leaves the reward
        // earned.
        _isRewardWatched = true;
    }

    protected override void OnHidden()
    {
        if (_startedResult == StartedResult.START && _watchResult is not (WatchResult.WATCHED or WatchResult.CLICKED))
            _watchResult = WatchResult.CANCELED;
    }
}
