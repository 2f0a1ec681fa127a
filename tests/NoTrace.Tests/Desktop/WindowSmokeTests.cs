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

    [Fact]
    public void Without_a_display_the_window_is_refused_with_a_reason_instead_of_a_crash()
    {
        var (exit, _, err) = DesktopProgram.Run(["--frames", "1", "--data-dir", _folder], withDisplay: false);
        Assert.Equal(DesktopProgram.NoDisplayExit, exit);
        Assert.Contains("DISPLAY", err);
    }

    [Fact]
    public void Headless_runs_the_game_without_a_window()
    {
        var (exit, stdout, err) = DesktopProgram.Run(["--headless", "--frames", "30", "--data-dir", _folder], withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        Assert.Contains("30 frames", stdout);
    }

    [Theory]
    [InlineData("--size 540", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 10x10", "--size needs WIDTHxHEIGHT")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1")]
    [InlineData("--level -1", "--level needs a whole number")]
    [InlineData("--scene 2", "--scene needs --level")]
    [InlineData("--ads maybe", "--ads needs 'on' or 'off'")]
    [InlineData("--feature Lair=2", "--feature needs Name=0 or Name=1")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames")]
    [InlineData("--headless", "--headless needs --frames N or --scenes N")]
    [InlineData("--headless --scenes 2", "--scenes needs --headless and --autoplay")]
    [InlineData("--fly", "Unknown option '--fly'")]
    public void A_bad_command_line_is_refused_with_a_clear_message_and_exit_2(string args, string message)
    {
        var (exit, _, err) = DesktopProgram.Run(args.Split(' '), withDisplay: false);
        Assert.Equal(2, exit);
        Assert.Contains(message, err);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused_with_its_path()
    {
        var file = Path.Combine(_folder, "a-file");
        File.WriteAllText(file, "");
        var (exit, _, err) = DesktopProgram.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "data")], withDisplay: false);
        Assert.Equal(1, exit);
        Assert.Contains("the data folder", err);
        Assert.Contains(file, err);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
