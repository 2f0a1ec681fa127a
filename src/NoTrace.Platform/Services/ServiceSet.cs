namespace NoTrace.Platform.Services;

/// <summary>The platform services a host gives its engine. Hosts without backends get the recording fakes.</summary>
public sealed class ServiceSet
{
    /// <summary>Ad mediation.</summary>
    public required IAdMediation Ads { get; init; }
    /// <summary>Remote configuration.</summary>
    public required IRemoteValues RemoteValues { get; init; }
    /// <summary>Analytics.</summary>
    public required IAnalytics Analytics { get; init; }
    /// <summary>Haptics.</summary>
    public required IHaptics Haptics { get; init; }
    /// <summary>Link opening.</summary>
    public required ILinkOpener Links { get; init; }

    /// <summary>A set of recording fakes (tests, the headless host).</summary>
    public static ServiceSet Fakes() => new()
    {
        Ads = new FakeAdMediation(),
        RemoteValues = new FakeRemoteValues(),
        Analytics = new FakeAnalytics(),
        Haptics = new FakeHaptics(),
        Links = new FakeLinkOpener(),
    };
}
