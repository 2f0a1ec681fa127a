namespace NoTrace.Game.Services.Ads;

/// <summary>Whether the advert was loaded when its show was asked for.</summary>
public enum AvailableResult
{
    DEFAULT_VALUE = 0,
    SUCCES = 1,
    NOT_AVAILABLE = 2,
    WAITED = 3,
}
