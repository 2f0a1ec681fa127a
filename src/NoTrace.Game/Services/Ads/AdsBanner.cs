using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Ads;

/// <summary>The banner of the <see cref="AdsModule"/>: a strip at the bottom centre.</summary>
public sealed class AdsBanner : Component
{
    /// <summary>The banner's advert id: a setting.</summary>
    public string bannerAdUnitId = "";

    IAdMediation? _ads;

    public void InitializeBannerAds(IAdMediation ads) => _ads = ads;

    public void ShowBanner() => _ads?.ShowBanner();

    public void HideBanner() => _ads?.HideBanner();
}
