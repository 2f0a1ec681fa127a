namespace NoTrace.Platform.Services;

/// <summary>What the ad mediation service reports about an advert unit.</summary>
public enum AdEvent
{
    /// <summary>An advert finished loading and can be shown.</summary>
    Loaded,
    /// <summary>Loading failed; the caller decides when to retry.</summary>
    LoadFailed,
    /// <summary>The advert is on screen.</summary>
    Displayed,
    /// <summary>The advert could not be shown.</summary>
    FailedToDisplay,
    /// <summary>The player clicked the advert.</summary>
    Clicked,
    /// <summary>A rewarded advert was watched to the end.</summary>
    ReceivedReward,
    /// <summary>The advert was closed.</summary>
    Hidden,
}
