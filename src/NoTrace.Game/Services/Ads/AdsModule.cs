using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Ads;

/// <summary>
/// Keeps one interstitial and one rewarded advert loaded, shows the banner when asked to, and
/// lets an interstitial through only once <see cref="adsCooldown"/> real seconds have passed since
/// the last shown advert. One module lives across scene loads; a second one removes itself.
/// </summary>
public sealed class AdsModule : Behaviour
{
    static readonly EngineLocal<AdsModule?> _instance = new();

    public AdsBanner banner = null!;
    public AdsReward reward = null!;
    public AdsInterstitial interstitial = null!;

    /// <summary>Real seconds that must pass after a shown advert before the next interstitial.</summary>
    public float adsCooldown = 30f;

    /// <summary>Create and show the banner.</summary>
    public bool isBannerOn;

    /// <summary>The mediation service's key: a setting (a placeholder on the desktop's house network).</summary>
    public string SDKKey = "";

    float _adsTimer;
    bool _isAdsTime;

    /// <summary>The live module of this engine, or null.</summary>
    public static AdsModule? instance => _instance.Value is { IsDestroyed: false } m ? m : null;

    /// <summary>Whether the interstitial cooldown has passed.</summary>
    public bool IsAdsTime => _isAdsTime;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        _instance.Value = this;
        var ads = PlatformServices.Ads;
        ads.Initialize(SDKKey);
        interstitial.InitializeInterstitialAds(ads);
        reward.InitializeRewardedAds(ads);
        if (isBannerOn) banner.InitializeBannerAds(ads);
        SceneObject.SurviveLoads();
    }

    protected override void OnStart()
    {
        if (isBannerOn) ShowBanner();
    }

    protected override void OnFrame() => IterateAdsTimer();

    /// <summary>One step of the cooldown, in real seconds: a paused game still counts down.</summary>
    public void IterateAdsTimer()
    {
        if (_isAdsTime) return;
        _adsTimer += Time.UnscaledFrameDelta;
        if (_adsTimer > adsCooldown) _isAdsTime = true;
    }

    public bool IsInterstitialReady() => interstitial.IsInterstitialsReady();

    /// <summary>Shows an interstitial only once the cooldown has passed; otherwise nothing happens.</summary>
    public void ShowInterstitial(string placement)
    {
        if (!_isAdsTime) return;
        interstitial.ShowInterstitials(placement);
        RestartCooldown();
    }

    public bool IsInterstitialEnd() => interstitial.IsInterstitialEnd;

    public bool IsRewardReady() => reward.IsRewardReady();

    public void ShowReward(string placement)
    {
        reward.ShowReward(placement);
        RestartCooldown();
    }

    public bool IsRewardEnd() => reward.IsRewardEnd;

    public bool IsRewardWatched() => reward.IsRewardWatched;

    public void ShowBanner() => banner.ShowBanner();

    public void HideBanner() => banner.HideBanner();

    void RestartCooldown()
    {
        _adsTimer = 0f;
        _isAdsTime = false;
    }
}
