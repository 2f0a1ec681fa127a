/*
 * Checks the play time StatModule puts in its finish event. A test hosts a scene with one
 * StatModule, runs the host before touching StatModule.Instance, then sends level events and
 * compares the strings the fake analytics collected. Time passes through the host's simulated
 * frames, so no test waits on a real clock.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Services;

public class StatModuleTests
{
    /// <summary>
    /// 12.5 becoming 12 and 13.5 becoming 14 together pin rounding to the even second; rounding
    /// halves up would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true, "complete|Level_4|PlayTime_12||")]
    [InlineData(13.5f, true, "complete|Level_4|PlayTime_14||")]
    [InlineData(12.75f, false, "fail|Level_4|PlayTime_13||")]
    [InlineData(0f, true, "complete|Level_4|PlayTime_0||")]
    public void AFinishReportsThePlayTimeToTheNearestSecondAHalfToTheEvenOne(float seconds, bool success, string finish)
    {
        using var host = TestScenes.Host(_ => new SceneObject("Stats").AddComponent<StatModule>());
        host.FrameSeconds = 0.25f; // exact in binary, so the halves stay halves
        host.Frame();
        StatModule.Instance!.LevelStartEvent(4);
        host.RunSeconds(seconds);
        StatModule.Instance.LevelFinishEvent(4, success);
        host.RunSeconds(5f); // stopped: a second finish reports the same time
        StatModule.Instance.LevelFinishEvent(4, success);
        Assert.Equal(["start|Level_4|||", finish, finish], ((FakeAnalytics)host.Engine.Services.Analytics).Events);
    }

    [Fact]
    public void AFinishWithoutAStartReportsNoPlayTime()
    {
        using var host = TestScenes.Host(_ => new SceneObject("Stats").AddComponent<StatModule>());
        host.RunSeconds(3f);
        // Three seconds have run by now, yet the report says 0, because time counts from a start
        // event and not from the module's creation.
        StatModule.Instance!.LevelFinishEvent(0, false);
        Assert.Equal(["fail|Level_0|PlayTime_0||"], ((FakeAnalytics)host.Engine.Services.Analytics).Events);
    }
}
