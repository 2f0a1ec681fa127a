namespace NoTrace.Tests.Desktop;

/// <summary>
/// The desktop program as a player starts it. The window tests need an X display with OpenGL
/// (CI runs the tests under xvfb-run); without one they are reported as skipped. Any other way
/// the program fails, a crash included, fails the test.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-desktop-").FullName;

    [WindowFact]
    public void SixtyFramesOfTheSampleSceneLeaveADrawnScreenshotOfTheWindowSize()
    {
        var image = Screenshot("--sample");
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 20, $"the screenshot looks blank ({image.DistinctColours()} colours)");
    }

    [WindowFact]
    public void TheGameStartsInAWindowOfTheAskedSizeAndShowsItsStartScreen()
    {
        var image = Screenshot("--size", "600x900");
        Assert.Equal((600, 900), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 20, $"the start screen looks blank ({image.DistinctColours()} colours)");
        // Wider than the game's aspect: black bars on both sides.
        Assert.Equal(0, image.Rgb(2, 450));
        Assert.Equal(0, image.Rgb(597, 450));
    }

    /// <summary>Runs 60 frames in a window and reads the screenshot.</summary>
    PngImage Screenshot(params string[] args)
    {
        var shot = Path.Combine(_folder, "shot.png");
        var (exit, _, err) = DesktopProgram.Run(["--frames", "60", "--screenshot", shot, "--data-dir", _folder, .. args]);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        return new PngImage(shot);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
