/*
 * Checks the level's countdown bar: the stars lost as time runs out, the time-out signal, and
 * distractions that hold the clock. Playing starts a LevelUiRig, shows the game overlay and starts
 * the timer, and the tests then let frames run and read the bar. Distract stops the scene clock
 * for some seconds, during which GetTime, the time used, stands still. Tolerances of 0.06 allow
 * for one frame of 0.05 seconds.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.UI;

namespace NoTrace.Tests.LevelUI;

public class CountdownTests
{
    static (LevelUiRig Rig, LevelProgressBar Bar) Playing(float seconds, params string[] features)
    {
        var rig = LevelUiRig.Start(features);
        // Short frames make the waits exact: a wait for under 40.1 stops at about 40.05 or later,
        // still above the 40 second limit.
        rig.Host.FrameSeconds = 0.05f;
        rig.Ui.GameOverlayAppear();
        rig.Ui.StartTimer(seconds);
        return (rig, rig.Ui._gameOverlay.ProgressBar);
    }

    [Fact]
    public void A90SecondSceneHoldsThreeStarsUntil40SecondsAreLeftAndTwoUntil10()
    {
        var (rig, bar) = Playing(90);
        using var _ = rig;
        var fill = bar._fillingBarImage;

        rig.Host.RunUntil(() => bar.CurrentTimeLeft < 40.1f, 60, "40.1 s are left");
        Assert.Equal(3, rig.Ui.GetStars());
        // The bar reaches two thirds at 40 seconds left and one third at 10, so a tenth of a
        // second off moves it by about 0.001, inside the tolerance.
        Assert.Equal(2f / 3f, fill.FillAmount, 0.002f);
        rig.Host.RunUntil(() => bar.CurrentTimeLeft < 39.95f, 1, "40 s are left");
        Assert.Equal(2, rig.Ui.GetStars());
        Assert.Equal(2f / 3f, fill.FillAmount, 0.002f);
        // Stars go out from the highest index down, so index 2 is the first to be lost.
        Assert.False(bar._stars[2].GetBool(UiFlags.Appear));
        Assert.True(bar._stars[1].GetBool(UiFlags.Appear));

        rig.Host.RunUntil(() => bar.CurrentTimeLeft < 10.1f, 60, "10.1 s are left");
        Assert.Equal(2, rig.Ui.GetStars());
        Assert.Equal(1f / 3f, fill.FillAmount, 0.002f);
        rig.Host.RunUntil(() => bar.CurrentTimeLeft < 9.95f, 1, "10 s are left");
        Assert.Equal(1, rig.Ui.GetStars());
        Assert.False(bar._stars[1].GetBool(UiFlags.Appear));
        Assert.Equal(0, rig.Count(nameof(UIController.timeOutEvent)));
    }

    [Fact]
    public void AtTimeOutOneStarIsReportedWithAllThreeHidden()
    {
        var (rig, bar) = Playing(9);
        using var _ = rig;
        rig.Host.RunSeconds(10);

        Assert.Equal(1, rig.Count(nameof(UIController.timeOutEvent)));
        // The reported count stops at one even though no star is shown, so the two must not be
        // derived from each other.
        Assert.Equal(1, rig.Ui.GetStars());
        Assert.All(bar._stars, star => Assert.False(star.GetBool(UiFlags.Appear)));
        Assert.Equal(9, rig.Ui.GetTime(), 0.06f);
    }

    /// <summary>
    /// Two of the first 5 seconds have passed, leaving 3: a new 5 replaces them and gives 5, or
    /// with the feature is added and gives 8.
    /// </summary>
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 8f)]
    public void ASecondDistractionReplacesTheFirstOrProlongsItWithTheFeature(bool featureOn, float expectedLeft)
    {
        var (rig, bar) = featureOn ? Playing(60, GameManager.F_DISTRACTIONFEATURE) : Playing(60);
        using var _ = rig;
        rig.Host.RunSeconds(1);
        bar.Distract(5);
        rig.Host.RunSeconds(2);
        float used = rig.Ui.GetTime();
        bar.Distract(5);

        Assert.Equal(expectedLeft, bar.distractionTime, 0.06f);
        Assert.True(bar.timerDistractionImage.ActiveSelf);
        // Whole seconds left, rounded up: the full count shows until a whole second has gone.
        rig.Host.Frame();
        // One frame on, about 4.95 seconds are left and show as 5; a second later 3.95 shows as 4.
        Assert.Equal($"{expectedLeft}", bar.distractionTimerText.Text);
        rig.Host.RunSeconds(1f);
        Assert.Equal($"{expectedLeft - 1}", bar.distractionTimerText.Text);
        // This stops with just under a second of distraction left, so the clock must not have
        // moved; the 1.5 seconds that follow outlast it.
        rig.Host.RunSeconds(expectedLeft - 2);
        Assert.Equal(used, rig.Ui.GetTime(), 0.001f);
        rig.Host.RunSeconds(1.5f);
        Assert.True(rig.Ui.GetTime() > used);
        Assert.True(bar.timerCarImage.ActiveSelf);
    }

    [Fact]
    public void EndingPlayDuringADistractionKeepsTheClockStopped()
    {
        var (rig, bar) = Playing(6);
        using var _ = rig;
        bar.Distract(2);
        rig.Ui.StopProgressBar();
        // Ten seconds exceed the distraction and the scene together, 2 + 6 = 8, so a clock that
        // resumed would have timed out.
        rig.Host.RunSeconds(10);

        Assert.Equal(0, rig.Count(nameof(UIController.timeOutEvent)));
        Assert.Equal(0, rig.Ui.GetTime(), 0.001f);
    }
}
