/*
 * Checks that services are driven by real time and not by the scaled game clock. The host gets a
 * service set with a haptics double that logs its ticks and a fake ad service whose events are
 * collected, then runs one normal and one paused frame.
 */
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.Engine;

public class ServiceTickTests
{
    sealed class TickedHaptics : IHaptics, ITickedService
    {
        public readonly List<float> Ticks = new();
        public void Play(HapticKind kind) { }
        public void Tick(float realSeconds) => Ticks.Add(realSeconds);
    }

    [Fact]
    public void EveryTickedServiceIsTickedOnceAFrameWithTheRealSecondsEvenWhilePaused()
    {
        var haptics = new TickedHaptics();
        var ads = new FakeAdMediation();
        var fakes = ServiceSet.Fakes();
        var services = new ServiceSet { Ads = ads, RemoteValues = fakes.RemoteValues, Analytics = fakes.Analytics, Haptics = haptics, Links = fakes.Links };
        using var host = TestScenes.Host(options: new HostOptions { RethrowExceptions = true, Services = services });
        var events = new List<AdEvent>();
        ads.Event += (_, e) => events.Add(e);

        host.Frame(0.02f);
        // Scale 0 pauses game time; the 0.5 seconds below must still reach the services unscaled.
        host.Engine.Clock.Scale = 0f;
        ads.Show(AdKind.Interstitial, "");
        host.Frame(0.5f);

        Assert.Equal([0.02f, 0.5f], haptics.Ticks);
        // The ad both appears and goes away during the pause.
        Assert.Equal([AdEvent.Displayed, AdEvent.Hidden], events);
    }
}
