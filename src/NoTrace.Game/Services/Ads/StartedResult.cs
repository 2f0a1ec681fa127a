namespace NoTrace.Game.Services.Ads;

/// <summary>Whether the advert came on screen.</summary>
public enum StartedResult
{
    DEFAULT_VALUE = 0,
    FAIL = 1,
    START = 2,
}
