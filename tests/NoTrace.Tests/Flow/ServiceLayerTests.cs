using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Flow;

public class ServiceLayerTests
{
    [Fact]
    public void TheFetchCompletesOnceAlsoOfflineWithTheDefaults()
    {
        using var host = TestScenes.Host();
        var remote = (FakeRemoteValues)host.Engine.Services.RemoteValues;
        remote.FetchSucceeds = false;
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

    [Theory]
    [InlineData(0.4f, HapticTypes.LightImpact, 24)]
    [InlineData(0f, HapticTypes.HeavyImpact, 0)]
    [InlineData(-1f, HapticTypes.MediumImpact, 0)]
    [InlineData(0.4f, HapticTypes.Success, 0)]
    public void ABuzzFiresOneImpactPerFrameForItsTime(float seconds, HapticTypes type, int impacts)
    {
        using var host = TestScenes.Host(scene => new SceneObject("Buzzer").AddComponent<Vibrator>());
        host.Frame();
        Vibrator.Instance!.VibrateLong(seconds, type);
        host.RunSeconds(1f);
        var played = ((FakeHaptics)host.Engine.Services.Haptics).Played;
        Assert.Equal(impacts, played.Count);
        Assert.All(played, kind => Assert.Equal((HapticKind)type, kind));
    }

    [Fact]
    public void OneVibratorSurvivesSceneLoadsAndLaterOnesGo()
    {
        using var host = TestScenes.Host(scene => new SceneObject("Buzzer").AddComponent<Vibrator>());
        var first = Vibrator.Instance;
        SceneManager.LoadScene("Other");
        host.Frames(2);
        Assert.Same(first, Vibrator.Instance);
        Assert.Null(host.Engine.Scenes.ActiveScene.FindRoot("Buzzer"));
    }
}
