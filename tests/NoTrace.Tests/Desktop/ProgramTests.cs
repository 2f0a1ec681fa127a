namespace NoTrace.Tests.Desktop;

/// <summary>The desktop program without a window: its command line, its refusals and a scripted run's files.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-program-").FullName;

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

    [Fact]
    public void A_scripted_crime_scene_leaves_analytics_lines_and_a_log_and_survives_damaged_remote_values()
    {
        File.WriteAllText(Path.Combine(_folder, "remoteValues.json"), "{ \"Lair\": ");
        var (exit, _, err) = DesktopProgram.Run(["--headless", "--autoplay", "--scenes", "1", "--seed", "1", "--data-dir", _folder], withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");

        var events = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl"))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
            .Select(e => (Event: e.GetProperty("event").GetString(), Level: e.GetProperty("level").GetString(), Scene: e.GetProperty("subLevel").GetString()))
            .ToList();
        Assert.Equal(("OnLevelStart", "0", "0"), events[0]);
        Assert.Equal(("OnLevelComplete", "0", "0"), events[1]);
        var complete = System.Text.Json.JsonDocument.Parse(File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl"))[1]).RootElement;
        Assert.InRange(complete.GetProperty("stars").GetInt32(), 1, 3);
        Assert.Contains("could not be read", File.ReadAllText(Path.Combine(_folder, "notrace.log")));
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
