using NoTrace.Game.Services.Ads;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Services;

/// <summary>The ad module's object, with its settings and tuning.</summary>
public static class AdsContent
{
    // The desktop's house network needs no account; a real network's key and unit ids replace these.
    static readonly string SdkKeyPlaceholder = new('0', 86);
    const string InterstitialUnitPlaceholder = "0000000000000001";
    const string RewardedUnitPlaceholder = "0000000000000002";
    const string BannerUnitPlaceholder = "0000000000000003";

    /// <summary>Real seconds between interstitials: at most one every couple of crime scenes.</summary>
    public const float InterstitialCooldownSeconds = 45f;

    /// <summary>
    /// Builds the module; <paramref name="banner"/> shows the banner strip (off on the desktop unless
    /// asked for); <paramref name="cooldownSeconds"/> overrides the interstitial cooldown.
    /// </summary>
    public static AdsModule Build(bool banner, float cooldownSeconds = InterstitialCooldownSeconds)
    {
        var root = new SceneObject("AdsModule");
        var module = root.AddComponent<AdsModule>();
        module.SDKKey = SdkKeyPlaceholder;
        module.adsCooldown = cooldownSeconds;
        module.isBannerOn = banner;
        module.banner = root.AddComponent<AdsBanner>();
        module.banner.bannerAdUnitId = BannerUnitPlaceholder;
        module.interstitial = root.AddComponent<AdsInterstitial>();
        module.interstitial.ADUnitId = InterstitialUnitPlaceholder;
        module.reward = root.AddComponent<AdsReward>();
        module.reward.ADUnitId = RewardedUnitPlaceholder;
        return module;
    }
}
