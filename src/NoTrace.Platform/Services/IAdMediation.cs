namespace NoTrace.Platform.Services;

/// <summary>
/// The ad mediation service: one interstitial and one rewarded unit, and a banner. Events arrive
/// on the game thread, during a frame, never inside the call that caused them.
/// </summary>
public interface IAdMediation
{
    /// <summary>Raised for every event of a unit.</summary>
    event Action<AdKind, AdEvent>? Event;

    /// <summary>Starts the service with its account key; called once, before the first load.</summary>
    void Initialize(string sdkKey);

    /// <summary>Starts loading an advert of <paramref name="kind"/>; ends in <see cref="AdEvent.Loaded"/> or <see cref="AdEvent.LoadFailed"/>.</summary>
    void Load(AdKind kind);

    /// <summary>True when an advert of <paramref name="kind"/> is loaded and can be shown now.</summary>
    bool IsReady(AdKind kind);

    /// <summary>Shows an advert; ends in <see cref="AdEvent.FailedToDisplay"/> or, after <see cref="AdEvent.Displayed"/>, in <see cref="AdEvent.Hidden"/>.</summary>
    void Show(AdKind kind, string placement);

    /// <summary>Shows the banner at the bottom centre.</summary>
    void ShowBanner();

    /// <summary>Hides the banner.</summary>
    void HideBanner();
}
