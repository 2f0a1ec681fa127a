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
        // The meshes themselves, not only the interface: the red puddle (a flattened cylinder) and
        // the green tarp (a plane).
        AssertDominant(image, 120, 455, channel: 0, "puddle");
        AssertDominant(image, 470, 470, channel: 1, "tarp");
        // Below the far edge of the ground nothing covers the background: the camera's sky colour shows, not the black clear.
        Assert.Equal(0x1B1F3B, image.Rgb(6, 812));
    }

    [WindowFact]
    public void TheStartScreenIsLitByThePoliceBeaconsNearThemOnly()
    {
        var image = Screenshot("--frames", "150", "--seed", "1");
        // The pavement by the left beacon takes its red and blue; the road far from both keeps its own dark grey.
        int near = image.Rgb(60, 240), far = image.Rgb(400, 700);
        Assert.True((near & 255) - (near >> 8 & 255) > 25, $"the pavement by the beacon is #{near:X6}");
        Assert.True(Math.Abs((far >> 16) - 47) <= 8 && Math.Abs((far & 255) - 67) <= 8, $"the road far from the beacons is #{far:X6}");
    }

    /// <summary>Asserts that the pixel's <paramref name="channel"/> (0 red, 1 green, 2 blue) is the brightest by a clear margin.</summary>
    static void AssertDominant(PngImage image, int x, int y, int channel, string what)
    {
        int rgb = image.Rgb(x, y);
        int[] c = [rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255];
        bool dominant = c.Where((_, i) => i != channel).All(other => c[channel] > other + 10);
        Assert.True(dominant, $"the {what} at ({x}, {y}) is #{rgb:X6}");
    }

    /// <summary>Runs 60 frames (unless <paramref name="args"/> say otherwise) in a window and reads the screenshot.</summary>
    PngImage Screenshot(params string[] args)
    {
        var shot = Path.Combine(_folder, "shot.png");
        string[] frames = args.Contains("--frames") ? [] : ["--frames", "60"];
        var (exit, _, err) = DesktopProgram.Run([.. frames, "--screenshot", shot, "--data-dir", _folder, .. args]);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        return new PngImage(shot);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
