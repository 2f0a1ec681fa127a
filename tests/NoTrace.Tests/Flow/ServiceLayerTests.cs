/*
 * Tests the remote values and the vibrator apart from the game flow, on small hosts from
 * TestScenes. Each test drives the game's wrapper and reads the outcome from the fake service
 * behind it or from the scene.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Flow;

public class ServiceLayerTests
{
    /// <summary>
    /// The remote side offers "1" and the default is "0", so reading "0" after the failed fetch
    /// proves the default was used. The callback must still run, exactly once, or a caller waiting
    /// for it would hang offline.
    /// </summary>
    [Fact]
    public void TheFetchCompletesOnceAlsoOfflineWithTheDefaults()
    {
        using var host = TestScenes.Host();
        var remote = (FakeRemoteValues)host.Engine.Services.RemoteValues;
        remote.FetchSucceeds = false;
        // Holds the fetch open until CompleteFetches, which lets the test see that the callback
        // does not run early.
        remote.CompleteAtOnce = false;
        remote.Remote["Lair"] = "1";
        CorvaneRemoteConfig.SetDefaultValues(new Dictionary<string, string> { ["Lair"] = "0" });
        int done = 0;
        CorvaneRemoteConfig.FetchValues(() => done++);
        Assert.Equal(0, done);
        remote.CompleteFetches();
        Assert.Equal(1, done);
        Assert.Equal("0", CorvaneRemoteConfig.GetValuesDictionary()["Lair"]);
    }

    // A buzz begun in a physics step (a part falling into a device) is one impact a frame as well.
    sealed class BuzzInStep : Behaviour
    {
        public float Seconds;
        public HapticTypes Type;

        protected override void OnPhysicsStep()
        {
            // Zero means nothing left to do. Seconds is cleared after the call, so the buzz is
            // requested in one physics step only.
            if (Seconds == 0f) return;
            Vibrator.Instance!.VibrateLong(Seconds, Type);
            Seconds = 0f;
        }
    }

    /// <summary>
    /// The 24 impacts are 0.4 seconds at 60 frames a second. A time of zero or less plays nothing,
    /// and neither does Success, which is not an impact type.
    /// </summary>
    [Theory]
    [InlineData(0.4f, HapticTypes.LightImpact, 24, false)]
    [InlineData(0.4f, HapticTypes.LightImpact, 24, true)]
    [InlineData(0f, HapticTypes.HeavyImpact, 0, false)]
    [InlineData(-1f, HapticTypes.MediumImpact, 0, false)]
    [InlineData(0.4f, HapticTypes.Success, 0, false)]
    public void ABuzzFiresOneImpactPerFrameForItsTime(float seconds, HapticTypes type, int impacts, bool inPhysicsStep)
    {
        using var host = TestScenes.Host(scene => new SceneObject("Buzzer").AddComponent<Vibrator>());
        host.Frame();
        if (inPhysicsStep)
        {
            var step = new SceneObject("Step").AddComponent<BuzzInStep>();
            (step.Seconds, step.Type) = (seconds, type);
        }
        else Vibrator.Instance!.VibrateLong(seconds, type);
        var played = ((FakeHaptics)host.Engine.Services.Haptics).Played;
        if (impacts > 0)
        {
            host.RunUntil(() => played.Count > 0, 1f, "the buzz begins");
            // Checked in the first frame that plays anything, so a burst of several impacts in one
            // frame would fail here.
            Assert.Single(played);
        }
        // One second outlasts the 0.4 second buzz, so impacts that went on too long would raise
        // the count.
        host.RunSeconds(1f);
        Assert.Equal(impacts, played.Count);
        // The two enums are compared by number, so their members must keep matching values.
        Assert.All(played, kind => Assert.Equal((HapticKind)type, kind));
    }

    [Fact]
    public void OneVibratorSurvivesSceneLoadsAndLaterOnesGo()
    {
        using var host = TestScenes.Host(scene => new SceneObject("Buzzer").AddComponent<Vibrator>());
        var first = Vibrator.Instance;
        SceneManager.LoadScene("Other");
        // Gives the requested scene load time to happen before the instance is compared.
        host.Frames(2);
        Assert.Same(first, Vibrator.Instance);
        Assert.Null(host.Engine.Scenes.ActiveScene.FindRoot("Buzzer"));
    }
}
