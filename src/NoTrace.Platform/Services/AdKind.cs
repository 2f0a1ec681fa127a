namespace NoTrace.Platform.Services;

/// <summary>The full-screen advert formats of the ad mediation service.</summary>
public enum AdKind
{
    /// <summary>An advert between screens; may be skipped.</summary>
    Interstitial,
    /// <summary>An advert watched for a reward.</summary>
    Rewarded,
}
