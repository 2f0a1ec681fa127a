namespace NoTrace.Platform.Services;

/// <summary>The platform services a host gives its engine. Hosts without backends get the recording fakes.</summary>
public sealed class ServiceSet
{
    ITickedService[]? _ticked;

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
    /// <summary>Sound effects; silent unless a host gives it a device.</summary>
    public ISoundEffects Sound { get; init; } = new FakeSoundEffects();

    /// <summary>Ticks every service of the set that implements <see cref="ITickedService"/>, in the order of the properties above.</summary>
    public void Tick(float realSeconds)
    {
        _ticked ??= new object[] { Ads, RemoteValues, Analytics, Haptics, Links, Sound }.OfType<ITickedService>().ToArray();
        foreach (var service in _ticked) service.Tick(realSeconds);
    }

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
