/*
 * Checks the advert module against a fake mediation whose outcome, readiness and load results the
 * tests choose. Requests go in through static calls and come back through a callback, usually some
 * frames later, so the tests collect results in a list and run frames before comparing. A small
 * rig owns the host and builds the module in its scene. The remaining tests cover the cooldown,
 * the retry delays, the single shared module and the banner.
 */
using NoTrace.Content.Services;
using NoTrace.Game.Services;
using NoTrace.Game.Services.Ads;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Services;

public class AdsModuleTests
{
    sealed class Rig : IDisposable
    {
        public Rig(float cooldown = 0f)
        {
            Host = TestScenes.Host(_ => AdsContent.Build(banner: false, cooldownSeconds: cooldown));
            // Coarse frames keep the long waits short: 300 s take 1200 frames. Times measured in
            // the tests are therefore only exact to about a quarter of a second.
            Host.FrameSeconds = 0.25f;
            Host.Frame();
        }

        public HeadlessHost Host { get; }
        public FakeAdMediation Ads => (FakeAdMediation)Host.Engine.Services.Ads;
        public AdsModule Module => AdsModule.instance!;
        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// The rows separate how a show ended from what the caller is told. Closing early and failing
    /// to display both report "fail", but only the first is recorded as CANCELED. An advert that is
    /// not ready fails even though the fake would have reported it watched.
    /// </summary>
    [Theory]
    [InlineData(true, FakeAdOutcome.Watched, "success", WatchResult.WATCHED)]
    [InlineData(true, FakeAdOutcome.ClosedEarly, "fail", WatchResult.CANCELED)]
    [InlineData(true, FakeAdOutcome.FailsToDisplay, "fail", WatchResult.DEFAULT_VALUE)]
    [InlineData(false, FakeAdOutcome.Watched, "fail", WatchResult.DEFAULT_VALUE)]
    public void ARewardedShowEndsInOneCallbackWithTheGameRunningAgain(bool ready, FakeAdOutcome outcome, string expected, WatchResult watch)
    {
        using var rig = new Rig();
        rig.Ads.Outcome = outcome;
        rig.Ads.SetReady(AdKind.Rewarded, ready);
        Assert.Equal(ready, CorvaneMax.IsRewardedAdReady());
        var results = new List<string>();
        // The game is paused beforehand, so finding the scale at 1 afterwards shows that the
        // module sets it running again, on failure as well.
        Time.Scale = 0f;
        CorvaneMax.ShowRewarded((result, _, _) => results.Add(result), "", 0);
        // Nothing is reported inside the call itself; the single result arrives during the frames
        // that follow.
        Assert.Empty(results);
        rig.Host.Frames(3);
        Assert.Equal([expected], results);
        Assert.Equal(1f, Time.Scale);
        Assert.True(rig.Module.IsRewardEnd());
        Assert.Equal(expected == "success", rig.Module.IsRewardWatched());
        Assert.Equal(watch, rig.Module.reward.Watch);
    }

    /// <summary>
    /// Unlike a rewarded advert, an interstitial closed early still counts as a success. Only a
    /// failure to display is reported as "fail".
    /// </summary>
    [Theory]
    [InlineData(FakeAdOutcome.Watched, "success")]
    [InlineData(FakeAdOutcome.ClosedEarly, "success")]
    [InlineData(FakeAdOutcome.FailsToDisplay, "fail")]
    public void AnInterstitialEndsInOneCallbackWhateverHappened(FakeAdOutcome outcome, string expected)
    {
        using var rig = new Rig();
        rig.Ads.Outcome = outcome;
        var results = new List<string>();
        CorvaneMax.ShowInterstitial((r, _, _) => results.Add(r), "", 0);
        rig.Host.Frames(3);
        Assert.Equal([expected], results);
        Assert.True(rig.Module.IsInterstitialEnd());
    }

    [Fact]
    public void ASecondRequestDuringAShowFailsAtOnceAndTheAdvertIsLoadedAgainAfter()
    {
        using var rig = new Rig();
        var results = new List<string>();
        CorvaneMax.ShowRewarded((r, _, _) => results.Add("first " + r), "", 0);
        CorvaneMax.ShowRewarded((r, _, _) => results.Add("second " + r), "", 0);
        // The refused request is answered inside its own call, so it comes before the first one,
        // which is still showing and must keep its own callback.
        Assert.Equal(["second fail"], results);
        // Counted while the first show is still running, so the single extra load found later is
        // the one made after it.
        int loadsBefore = rig.Ads.Loads.Count(k => k == AdKind.Rewarded);
        rig.Host.Frames(2);
        Assert.Equal(["second fail", "first success"], results);
        Assert.Equal(loadsBefore + 1, rig.Ads.Loads.Count(k => k == AdKind.Rewarded));
        Assert.True(CorvaneMax.IsRewardedAdReady());
    }

    [Fact]
    public void AnInterstitialWaitsForTheCooldownInRealSecondsAndAnEarlyOneDoesNotRestartIt()
    {
        using var rig = new Rig(cooldown: 10f);
        Time.Scale = 0f; // a paused game still counts the cooldown down
        rig.Host.RunSeconds(6f);
        var results = new List<string>();
        CorvaneMax.ShowInterstitial((r, _, _) => results.Add(r), "", 0);
        Assert.Equal(["fail"], results);
        // A request that comes too early does not reach the mediation at all.
        Assert.Empty(rig.Ads.Shows);

        rig.Host.RunSeconds(4.5f); // 10.5 s since the start: the skipped request did not restart the count
        CorvaneMax.ShowInterstitial((r, _, _) => results.Add(r), "", 0);
        rig.Host.Frames(2);
        Assert.Equal(["fail", "success"], results);
        Assert.Single(rig.Ads.Shows);

        // A shown advert restarts it.
        rig.Host.RunSeconds(9f);
        // At most 9.5 s have passed since the advert was shown, counting the two frames of 0.25 s,
        // so the cooldown of 10 s still holds. Counted from the start of the test it would have
        // run out long ago.
        CorvaneMax.ShowInterstitial((r, _, _) => results.Add(r), "", 0);
        Assert.Equal("fail", results[^1]);
        Assert.Single(rig.Ads.Shows);
    }

    [Fact]
    public void LoadFailuresBackOff2_4_8_16_32_64Then64SecondsAndASuccessResetsTheSequence()
    {
        using var rig = new Rig();
        rig.Ads.LoadsSucceed = false;
        rig.Ads.SetReady(AdKind.Rewarded, false);
        Time.Scale = 0f;
        CorvaneMax.ShowRewarded((_, _, _) => { }, "", 0); // fails to display, then asks for a load that fails
        // Eight load times give seven gaps. They add up to 190 s, well within the 300 s allowed,
        // and game time stays at zero, so the delays must run on real time.
        var loadTimes = LoadTimes(rig, untilCount: 8, seconds: 300f);
        var gaps = loadTimes.Zip(loadTimes.Skip(1), (a, b) => b - a).ToArray();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], gaps.Select(g => (int)Math.Round(g)));

        rig.Ads.LoadsSucceed = true;
        // The pending retry is at most 64 s away, so 65 s is enough for it to happen and succeed,
        // which puts the attempt count back to 0.
        rig.Host.RunSeconds(65f);
        Assert.Equal(0, rig.Module.reward.RetryAttempt);
        rig.Ads.LoadsSucceed = false;
        rig.Ads.SetReady(AdKind.Rewarded, false);
        double failedAt = Time.RealTime;
        // The next failure must wait 2 s again instead of 64. The helper takes its starting count
        // after this call, so the one time it returns is that of the retry.
        rig.Module.reward.LoadRewardedAd();
        var after = LoadTimes(rig, untilCount: 1, seconds: 10f);
        Assert.Equal(2, (int)Math.Round(after.Single() - failedAt));
    }

    /// <summary>
    /// Runs frames and notes the real time of each one in which the number of rewarded loads grew,
    /// so several loads in one frame count as one. It stops at the wanted count or when the seconds
    /// run out, and may then return fewer.
    /// </summary>
    static List<double> LoadTimes(Rig rig, int untilCount, float seconds)
    {
        var times = new List<double>();
        int seen = rig.Ads.Loads.Count(k => k == AdKind.Rewarded);
        for (int frame = 0; frame < seconds / rig.Host.FrameSeconds && times.Count < untilCount; frame++)
        {
            rig.Host.Frame();
            int now = rig.Ads.Loads.Count(k => k == AdKind.Rewarded);
            if (now > seen) times.Add(Time.RealTime);
            seen = now;
        }
        return times;
    }

    [Fact]
    public void OneModuleLivesAcrossSceneLoadsAndASecondRemovesItself()
    {
        using var rig = new Rig();
        var first = rig.Module;
        Assert.Equal(86, first.SDKKey.Length);
        Assert.Equal(first.SDKKey, rig.Ads.SdkKey);
        SceneManager.LoadScene("Other");
        rig.Host.Frames(2);
        // Building a second module stands for a scene that brings its own. The frames that follow
        // let it remove itself, while the first stays in place through the scene load.
        var second = AdsContent.Build(banner: false);
        rig.Host.Frames(2);
        Assert.Same(first, AdsModule.instance);
        Assert.False(first.IsDestroyed);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void TheBannerShowsBeforeTheFirstFrameOnlyWhenItIsOn()
    {
        using var off = new Rig();
        Assert.False(off.Ads.BannerShown);
        using var host = TestScenes.Host(_ => AdsContent.Build(banner: true));
        host.Frame();
        Assert.True(((FakeAdMediation)host.Engine.Services.Ads).BannerShown);
        // The shared instance now belongs to the second host, although the first rig is still
        // open, so hiding acts on the banner just checked.
        AdsModule.instance!.HideBanner();
        Assert.False(((FakeAdMediation)host.Engine.Services.Ads).BannerShown);
    }
}
