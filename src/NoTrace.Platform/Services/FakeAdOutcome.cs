namespace NoTrace.Platform.Services;

/// <summary>How the fake ad service ends the next shown advert.</summary>
public enum FakeAdOutcome
{
    /// <summary>Shown and watched to the end (a rewarded advert grants its reward).</summary>
    Watched,
    /// <summary>Shown and closed before the end.</summary>
    ClosedEarly,
    /// <summary>Could not be shown.</summary>
    FailsToDisplay,
}
