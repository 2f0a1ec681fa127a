/*
 * Runs the program as a child process with no display and judges it by its exit code, its output
 * and the files it leaves. Each test has its own temporary folder, normally passed as the data
 * folder and deleted by Dispose. Success is exit code 0; the refusals each have their own code,
 * and their message is looked for on the error stream.
 */
namespace NoTrace.Tests.Desktop;

/// <summary>The desktop program without a window: its refusals and a scripted run's files.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-program-").FullName;

    [Fact]
    public void WithoutADisplayTheWindowIsRefusedWithAReasonInsteadOfACrash()
    {
        var (exit, _, err) = DesktopProgram.Run(["--frames", "1", "--data-dir", _folder], withDisplay: false);
        Assert.Equal(DesktopProgram.NoDisplayExit, exit);
        Assert.Contains("DISPLAY", err);
    }

    [Fact]
    public void HeadlessRunsTheGameWithoutAWindow()
    {
        var (exit, stdout, err) = DesktopProgram.Run(["--headless", "--frames", "30", "--data-dir", _folder], withDisplay: false);
        // Asserted as a condition and not with Equal, so that a failure shows the child's error
        // output.
        Assert.True(exit == 0, $"exit {exit}: {err}");
        Assert.Contains("30 frames", stdout);
    }

    /// <summary>
    /// A null second value means that no particular log line is expected.
    /// </summary>
    [Theory]
    [InlineData("Lair", "set upgrade_coins_money_1 on index 0")]
    [InlineData("RoomScene", null)]
    public void OpenStartsTheLairOrTheRoomDirectly(string scene, string? logged)
    {
        var (exit, _, err) = DesktopProgram.Run(["--headless", "--open", scene, "--frames", "30", "--data-dir", _folder], withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        // The log is written only once a line is; the game scene would have logged its fetch.
        var path = Path.Combine(_folder, "notrace.log");
        var log = File.Exists(path) ? File.ReadAllText(path) : "";
        Assert.DoesNotContain("Fetch", log);
        if (logged is not null) Assert.Contains(logged, log);
    }

    [Fact]
    public void AScriptedCrimeSceneLeavesAnalyticsLinesAndALogAndSurvivesDamagedRemoteValues()
    {
        // The JSON breaks off in the middle, yet the run must finish normally and leave only a
        // complaint in the log, checked at the end.
        File.WriteAllText(Path.Combine(_folder, "remoteValues.json"), "{ \"Lair\": ");
        var (exit, _, err) = DesktopProgram.Run(["--headless", "--autoplay", "--scenes", "1", "--seed", "1", "--data-dir", _folder], withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");

        // Each line is parsed as a document of its own, and the order of lines is the order of
        // events. GetString throws on a number, so this also requires level and subLevel to be
        // written as strings.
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

    [Fact]
    public void ABadCommandLineIsRefusedWithItsMessageAndExit2()
    {
        // The value has the right form and is refused all the same, so it is the size itself that
        // is not accepted.
        var (exit, _, err) = DesktopProgram.Run(["--size", "10x10"], withDisplay: false);
        Assert.Equal(2, exit);
        Assert.Contains("--size needs WIDTHxHEIGHT", err);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefusedWithItsPath()
    {
        // A plain file stands where the parent folder would have to be, so the data folder cannot
        // be created.
        var file = Path.Combine(_folder, "a-file");
        File.WriteAllText(file, "");
        var (exit, _, err) = DesktopProgram.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "data")], withDisplay: false);
        Assert.Equal(1, exit);
        Assert.Contains("the data folder", err);
        Assert.Contains(file, err);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysWhichAndExits4WhileALockLeftByAKilledCopyBlocksNothing()
    {
        // The test process itself holds the lock, which makes the child the second copy. The block
        // has to end before the last run, as that one must find the lock file present but free.
        using (var running = NoTrace.Desktop.DataFolderLock.Take(_folder))
        {
            Assert.NotNull(running);
            var (exit, _, err) = DesktopProgram.Run(["--headless", "--frames", "1", "--data-dir", _folder], withDisplay: false);
            Assert.Equal(4, exit);
            Assert.Contains($"the data folder {_folder} is in use by another copy", err);
        }
        // What a killed copy leaves: the file, with no one holding it.
        Assert.True(File.Exists(Path.Combine(_folder, NoTrace.Desktop.DataFolderLock.FileName)));
        var (after, _, afterErr) = DesktopProgram.Run(["--headless", "--frames", "1", "--data-dir", _folder], withDisplay: false);
        Assert.True(after == 0, $"exit {after}: {afterErr}");
    }

    [Fact]
    public void AHeadlessRunTouchesNoFolderButItsOwnTheDataFolderGivenOrATemporaryOneItRemoves()
    {
        // A home under a plain file can hold no folder, even for root.
        var homeFile = Path.Combine(_folder, "home-is-a-file");
        File.WriteAllText(homeFile, "");
        // Starts out empty and becomes the child's temporary folder, so anything a run leaves
        // behind there can be seen.
        var temp = Directory.CreateDirectory(Path.Combine(_folder, "temp")).FullName;
        var data = Path.Combine(_folder, "data");
        // HOME points below a plain file, so nothing can be created there.
        var environment = new Dictionary<string, string> { ["HOME"] = Path.Combine(homeFile, "home"), ["XDG_CONFIG_HOME"] = "", ["TMPDIR"] = temp };

        var (exit, _, err) = DesktopProgram.Run(["--headless", "--frames", "5", "--data-dir", data], withDisplay: false, environment: environment);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        // The data folder did not exist before, so the run must have created it and saved its
        // preferences there.
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")));

        (exit, _, err) = DesktopProgram.Run(["--headless", "--frames", "5"], withDisplay: false, environment: environment);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        // Checked after both runs: the one with a data folder and the one without must each leave
        // the temporary folder empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
