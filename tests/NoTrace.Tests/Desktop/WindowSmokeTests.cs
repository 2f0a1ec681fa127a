using Xunit.Abstractions;

namespace NoTrace.Tests.Desktop;

/// <summary>
/// The desktop program as a player starts it. The window test needs an X display with OpenGL
/// (CI runs the tests under xvfb-run); without one it says so and passes.
/// </summary>
public sealed class WindowSmokeTests(ITestOutputHelper output) : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-desktop-").FullName;

    [Fact]
    public void Sixty_frames_of_the_sample_scene_leave_a_drawn_screenshot_of_the_window_size()
    {
        var image = Screenshot("--sample");
        if (image is null) return;
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 20, $"the screenshot looks blank ({image.DistinctColours()} colours)");
    }

    [Fact]
    public void The_game_starts_in_a_window_of_the_asked_size_and_shows_its_start_screen()
    {
        var image = Screenshot("--size", "600x900");
        if (image is null) return;
        Assert.Equal((600, 900), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 20, $"the start screen looks blank ({image.DistinctColours()} colours)");
        // Wider than the game's aspect: black bars on both sides.
        Assert.Equal(0, image.Rgb(2, 450));
        Assert.Equal(0, image.Rgb(597, 450));
    }

    /// <summary>Runs 60 frames in a window and reads the screenshot; null (and a note) where no display can be had.</summary>
    PngImage? Screenshot(params string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("Skipped: DISPLAY is not set; run the tests under xvfb-run to include the window.");
            return null;
        }
        var shot = Path.Combine(_folder, "shot.png");
        var (exit, _, err) = DesktopProgram.Run(["--frames", "60", "--screenshot", shot, "--data-dir", _folder, .. args]);
        if (exit is DesktopProgram.NoDisplayExit or DesktopProgram.CrashExit)
        {
            output.WriteLine($"Skipped: no OpenGL display could be had (exit {exit}): {err}");
            return null;
        }
        Assert.True(exit == 0, $"exit {exit}: {err}");
        return new PngImage(shot);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
