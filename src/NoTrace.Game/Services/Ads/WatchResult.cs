namespace NoTrace.Game.Services.Ads;

/// <summary>How the player left a shown advert.</summary>
public enum WatchResult
{
    DEFAULT_VALUE = 0,
    WATCHED = 1,
    CLICKED = 2,
    CANCELED = 3,
}
