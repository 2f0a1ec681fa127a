/*
 * Checks when a device derived from BoxAbstract announces its win, when completion follows, and
 * that hold time stands still while the device is disabled. The scripted device reduces the
 * victory rule to a flag, so the tests depend on timing alone. Each one sets the flag, steps the
 * host frame by frame and compares event counts or device state with what those frames should
 * give.
 */
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Devices;

public class HoldTimerTests
{
    sealed class ScriptedDevice : BoxAbstract
    {
        public bool Condition;
        public override bool IsVictoryAchieved() => Condition;
        public override void StartGameplay() { }
        public override void DeactivateOnStart() { }
    }

    // Each character is one 0.15 s frame: 1 = the rule holds, 0 = it does not.
    [Theory]
    [InlineData(true, "111", 3)]
    [InlineData(true, "11011", -1)]
    [InlineData(true, "110111", 6)]
    [InlineData(false, "01", 2)]
    [InlineData(false, "1", 1)]
    public void WinComesInTheFrameTheUnbrokenHoldExceedsTheLimit(bool hasHoldTimer, string frames, int winFrame)
    {
        using var host = TestScenes.Host();
        // At this step two held frames make 0.30 s, which is not enough, and three make 0.45 s,
        // which is. A failed frame starts the count again, so 11011 gives no win and 110111 wins
        // in frame 6.
        host.FrameSeconds = 0.15f;
        var device = new SceneObject("Device").AddComponent<ScriptedDevice>();
        device.HasHoldTimer = hasHoldTimer;
        int wins = 0, wonIn = -1;
        device.onWonEvent.Subscribe(() => wins++);
        for (int i = 0; i < frames.Length; i++)
        {
            device.Condition = frames[i] == '1';
            host.Frame();
            if (wins == 1 && wonIn < 0) wonIn = i + 1;
        }
        Assert.Equal(winFrame, wonIn);
        Assert.Equal(winFrame < 0 ? 0 : 1, wins);
    }

    [Fact]
    public void TheWinIsAnnouncedOnceAndCompletionFollowsAfterTheDelayTakenAtTheWin()
    {
        using var host = TestScenes.Host();
        var device = new SceneObject("Device").AddComponent<ScriptedDevice>();
        device.HasHoldTimer = false;
        device.completeLevelDelay = 1f;
        device.Condition = true;
        int wins = 0, completions = 0;
        device.onWonEvent.Subscribe(() => wins++);
        device.onLevelCompletedEvent.Subscribe(() => completions++);
        host.Frame();
        // Raised after the win to show that the delay was read at the win. The runs below add up
        // to 6.1 s, so a second completion on the new 5 s delay would also be counted.
        device.completeLevelDelay = 5f;
        host.RunSeconds(0.9f);
        Assert.Equal(0, completions);
        host.RunSeconds(0.2f);
        host.RunSeconds(5f);
        Assert.Equal((1, 1), (wins, completions));
        Assert.True(device.IsBodyHiddenTrigger);
    }

    [Fact]
    public void ADisabledDeviceDoesNotCountHoldTime()
    {
        using var host = TestScenes.Host();
        host.FrameSeconds = 0.15f;
        var device = new SceneObject("Device").AddComponent<ScriptedDevice>();
        device.Condition = true;
        device.Enabled = false;
        // Five frames are 0.75 s, enough to win if they counted. Once enabled, the device still
        // needs its full three frames.
        host.Frames(5);
        Assert.Equal(0f, device.victoryTimer);
        device.Enabled = true;
        host.Frames(2);
        Assert.False(device.IsBodyHiddenTrigger);
        host.Frame();
        Assert.True(device.IsBodyHiddenTrigger);
    }
}
