/*
 * Plugs the interstitial kind into the shared advert unit, which forwards load and show calls to
 * the mediation service and calls the hooks here as that service's events arrive.
 */
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Ads;

/// <summary>The interstitial unit of the <see cref="AdsModule"/>.</summary>
public sealed class AdsInterstitial : AdsUnit
{
    bool _isInterstitialEnd;

    public override string AdType => "interstitial";

    protected override AdKind Kind => AdKind.Interstitial;

    public bool IsInterstitialEnd => _isInterstitialEnd;

    public void InitializeInterstitialAds(IAdMediation ads) => Initialize(ads);

    public void LoadInterstitial() => Load();

    public bool IsInterstitialsReady() => IsReady();

    public void ShowInterstitials(string placement) => Show(placement);

    protected override void ClearEnd() => _isInterstitialEnd = false;

    protected override void SetEnd() => _isInterstitialEnd = true;

    /// <summary>
    /// A click seen earlier stays CLICKED; a hide with no display before it leaves the result at
    /// DEFAULT_VALUE.
    /// </summary>
    protected override void OnHidden()
    {
        if (_startedResult == StartedResult.START && _watchResult != WatchResult.CLICKED) _watchResult = WatchResult.WATCHED;
    }
}
