/*
 * Checks the fade screen's signals and its hold on the global time scale. The scene builder
 * creates the screen while the host is being made, the tests log its events in order, and
 * simulated time then moves it along. A delayed open speeds time up until the delay expires, and
 * only then does the screen clear.
 */
using NoTrace.Content.Flow;
using NoTrace.Game.Flow;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Scenes;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Flow;

public class BlackScreenTests
{
    [Fact]
    public void ADelayedOpenFastForwardsThenRestoresTheTimeScaleWhateverWasSetMeanwhile()
    {
        BlackScreen fade = null!;
        using var host = TestScenes.Host(_ => fade = FadeScreenContent.Build());
        var seen = new List<string>();
        fade.screenTurnedClearEvent.Subscribe(() => seen.Add("clear"));
        fade.delayExpiredEvent.Subscribe(() => seen.Add("expired"));

        fade.OpenWithDelay(GameManager.OpenDelay);
        Assert.Equal(BlackScreen.FastForwardScale, Time.Scale);
        host.Frames(3);
        // Another value set during the fast-forward must not survive it: the scale ends at 1, not
        // at 3.
        Time.Scale = 3f;
        host.RunUntil(() => seen.Count > 0, 1f, "the delay has passed");
        Assert.Equal(1f, Time.Scale);
        // The delay signal comes first, while the screen is still not clear.
        Assert.Equal(["expired"], seen);
        host.RunUntil(() => seen.Count == 2, 2f, "the screen has cleared");
        Assert.Equal(["expired", "clear"], seen);
    }

    [Fact]
    public void ClosingTurnsBlackAndAPlainOpenNeverRaisesTheDelaySignal()
    {
        BlackScreen fade = null!;
        using var host = TestScenes.Host(_ => fade = FadeScreenContent.Build());
        var seen = new List<string>();
        fade.screenTurnedBlackEvent.Subscribe(() => seen.Add("black"));
        fade.screenTurnedClearEvent.Subscribe(() => seen.Add("clear"));
        fade.delayExpiredEvent.Subscribe(() => seen.Add("expired"));
        host.Frame();
        fade.Open();
        host.RunSeconds(1f);
        fade.Close();
        host.RunSeconds(1f);
        Assert.Equal(["clear", "black"], seen);
    }

    [Fact]
    public void LeavingTheSceneDuringTheFastForwardPutsTheTimeScaleBack()
    {
        BlackScreen fade = null!;
        using var host = TestScenes.Host(scene =>
        {
            // The builder also runs for "Other", where it must make no new screen.
            if (scene.Name == "Empty") fade = FadeScreenContent.Build();
        });
        fade.OpenWithDelay(GameManager.OpenDelay);
        // The load happens at the end of the next frame, while the delay is still running, so the
        // old screen has to restore the scale as it goes.
        SceneManager.LoadScene("Other");
        host.Frame();
        Assert.Equal(1f, Time.Scale);
    }
}
