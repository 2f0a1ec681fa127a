/*
 * Checks that one tween object can be played repeatedly, whether it is restarted from its own
 * completion, after its end, in mid-run or after a kill. A small timeline logs the frame and times
 * of each showing, and the test isolates the second run in that log to examine it.
 */
using NoTrace.Platform.Tweens;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Presentation;

public class ReusableTweenTests
{
    sealed class Timeline : ReusableTween
    {
        public readonly List<(long Frame, float Previous, float Time)> Shown = new();
        public int Completions;
        public bool PlayAgainWhenDone;

        /// <summary>
        /// The flag is cleared before the replay starts, so the second completion does not start a
        /// third run.
        /// </summary>
        public Timeline() => this.OnComplete(() =>
        {
            Completions++;
            if (!PlayAgainWhenDone) return;
            PlayAgainWhenDone = false;
            Run();
        });

        public void Run() => PlayFromStart(0.5f);

        protected override void Show(float previous, float time) => Shown.Add((NoTrace.Platform.Frame.Engine.Require().Clock.FrameCount, previous, time));
    }

    [Theory]
    [InlineData("from its own end")]
    [InlineData("after it ended")]
    [InlineData("while it runs")]
    [InlineData("after it was killed")]
    public void PlayedAgainItRunsFromTheStartOnceAFrameToItsEnd(string when)
    {
        using var host = TestScenes.Host();
        var tween = new Timeline();
        tween.Run();
        // Each case leaves a second run started or already finished; the 0.6 s that follow are
        // enough for the rest of its 0.5 s.
        switch (when)
        {
            case "from its own end": tween.PlayAgainWhenDone = true; host.RunSeconds(0.6f); break;
            case "after it ended": host.RunSeconds(0.6f); tween.Run(); break;
            case "while it runs": host.RunSeconds(0.25f); tween.Run(); break;
            case "after it was killed": host.RunSeconds(0.25f); tween.Kill(); tween.Run(); break;
        }
        host.RunSeconds(0.6f);
        // A negative previous time marks the first showing of a run. The last such entry opens the
        // second run, and index 0 would mean there was no second one.
        int again = tween.Shown.FindLastIndex(s => s.Previous < 0f);
        Assert.True(again > 0, "shown from the start a second time");
        tween.Shown.RemoveRange(0, again);

        Assert.Equal(tween.Shown.Count, tween.Shown.Select(s => s.Frame).Distinct().Count());
        Assert.Equal(0.5f, tween.Shown[^1].Time);
        Assert.InRange(tween.Shown[0].Time, 0.001f, 0.1f);
        // At 60 frames a second, 0.5 s is 30 frames; one fewer is tolerated.
        Assert.True(tween.Shown.Count >= 29, $"{tween.Shown.Count} frames shown");
        // A run that is interrupted or killed does not complete, so only the two cases whose first
        // run reached its end count 2.
        Assert.Equal(when == "from its own end" || when == "after it ended" ? 2 : 1, tween.Completions);
        Assert.False(tween.IsActive);
    }
}
