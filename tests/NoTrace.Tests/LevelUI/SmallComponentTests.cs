/*
 * Covers two small components, each alone in a scene of its own: the plain countdown label and the
 * glow that follows the progress bar's target. Both work per frame, so the tests set a value, step
 * the host and read the result.
 */
using NoTrace.Content.Building;
using NoTrace.Game.UI;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

using Timer = NoTrace.Game.UI.Timer;

namespace NoTrace.Tests.LevelUI;

public class SmallComponentTests
{
    [Fact]
    public void ThePlainTimerShowsWholeSecondsAndTimesOutInEveryFrameAtZero()
    {
        Timer? timer = null;
        using var host = new HeadlessHost(e => e.Scenes.Register("Timer", 0, _ =>
            new SceneObject("Timer").With<TextLabel>(out var label).With<Timer>(out timer, t => t.text = label)), "Timer");
        // A quarter second is exact in binary, so the countdown meets whole seconds without
        // rounding drift.
        host.FrameSeconds = 0.25f;
        int timeOuts = 0;
        timer!.timeOutEvent.Subscribe(() => timeOuts++);
        timer.SetTime(2);
        Assert.Equal("2", timer.text!.Text);

        var shown = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            host.Frame();
            // Texts are recorded on change, which reduces ten frames to the sequence the player
            // sees.
            if (shown.Count == 0 || shown[^1] != timer.text.Text) shown.Add(timer.text.Text);
        }
        Assert.Equal(["1", "0"], shown);
        // 2 s at a quarter second a frame runs 1.75 .. -0.5 s; truncated toward zero, 0.75 .. -0.5 all show 0.
        Assert.Equal(6, timeOuts);
    }

    [Fact]
    public void TheBarGlowRidesWithItsTarget()
    {
        ProgressBarGradient? glow = null;
        SceneObject? car = null;
        using var host = new HeadlessHost(e => e.Scenes.Register("Bar", 0, _ =>
        {
            car = new SceneObject("Car");
            new SceneObject("Glow").With<ProgressBarGradient>(out glow, g => g._followTarget = car.Transform);
        }), "Bar");
        // Moved after the scene is built, so a glow placed once at start would be left behind.
        car!.Transform.Position = new Vec3(120f, 40f, 0f);
        host.Frame();
        Assert.Equal(car.Transform.Position, glow!.Transform.Position);
    }
}
