using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Services;

/// <summary>The running engine's platform services for game code.</summary>
public static class PlatformServices
{
    static ServiceSet S => Engine.Require().Services;

    /// <summary>Ad mediation.</summary>
    public static IAdMediation Ads => S.Ads;
    /// <summary>Remote configuration.</summary>
    public static IRemoteValues RemoteValues => S.RemoteValues;
    /// <summary>Analytics.</summary>
    public static IAnalytics Analytics => S.Analytics;
    /// <summary>Haptics.</summary>
    public static IHaptics Haptics => S.Haptics;
    /// <summary>Link opening.</summary>
    public static ILinkOpener Links => S.Links;
    /// <summary>Sound effects.</summary>
    public static ISoundEffects Sound => S.Sound;
}
