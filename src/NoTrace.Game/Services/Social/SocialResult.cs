namespace NoTrace.Game.Services.Social;

/// <summary>How a social-network request ended.</summary>
public enum SocialResult
{
    Success,
    Error,
    Cancelled,
    Empty,
}
