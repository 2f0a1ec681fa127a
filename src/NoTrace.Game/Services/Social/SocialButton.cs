using NoTrace.Platform.Objects;

namespace NoTrace.Game.Services.Social;

/// <summary>What the two social buttons do when pressed.</summary>
public sealed class SocialButton : Component
{
    public void LinkInsta() => CorvaneFB.LinkToInstagram();

    public void LinkTwitter() => CorvaneFB.LinkToTwitter();
}
