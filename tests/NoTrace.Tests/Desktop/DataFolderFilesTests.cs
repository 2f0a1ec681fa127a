/*
 * Checks that the game survives trouble with its data folder and keeps its files in order. Two
 * tests run the desktop program as a separate process with a locked preferences file or a full
 * disk, then judge it by exit code and output; the others use the log, analytics and remote value
 * classes directly. Each test works in its own temporary folder, because xUnit creates a new
 * instance per test and disposes it afterwards. Tests that need Linux return early elsewhere and
 * count as passed.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json;
using NoTrace.Desktop.Services;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;
using Xunit.Abstractions;

namespace NoTrace.Tests.Desktop;

/// <summary>The desktop's files in the data folder on an unlucky machine: unreadable, full, long-running.</summary>
public sealed class DataFolderFilesTests(ITestOutputHelper output) : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-files-").FullName;

    /// <summary>
    /// Recursive deletion removes symbolic links themselves, so the links to /dev/full go without
    /// touching the device.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APreferencesFileTheGameCannotReadIsNeverReplacedAndTheRunSaysSoOnce()
    {
        if (!OnLinux()) return;
        const string progress = "{\"ints\": {\"currentLevel\": 3, \"currentMoney\": 500}}";
        var prefs = Path.Combine(_folder, PreferenceStore.FileName);
        File.WriteAllText(prefs, progress);
        // Access for the owner alone matters in the root case: once the file belongs to another
        // user id, these bits leave nothing for anyone else.
        File.SetUnixFileMode(prefs, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        string[] launcher = [];
        if (Environment.IsPrivilegedProcess)
        {
            // Root reads any file; without the capabilities that let it, the file is as closed to it as to a player.
            if (!File.Exists("/usr/bin/setpriv"))
            {
                output.WriteLine("Skipped: running as root without setpriv, so no file can be made unreadable.");
                return;
            }
            Chown(prefs, 65534);
            launcher = ["/usr/bin/setpriv", "--bounding-set", "-dac_override,-dac_read_search"];
        }
        else File.SetUnixFileMode(prefs, UnixFileMode.None);

        var (exit, stdout, err) = DesktopProgram.Run(["--headless", "--frames", "30", "--data-dir", _folder], withDisplay: false, launcher: launcher);

        Assert.True(exit == 0, $"exit {exit}: {err}");
        // Access is restored first, since the test itself could not read the file otherwise. The
        // content must then match what was written before the run, character for character.
        File.SetUnixFileMode(prefs, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(progress, File.ReadAllText(prefs));
        Assert.Single(stdout.Split('\n'), l => l.Contains("saves nothing this run"));
    }

    [Fact]
    public void AFullDiskUnderTheLogAndAnalyticsNeverEndsTheGame()
    {
        if (!OnLinux()) return;
        // /dev/full can be opened, but every write to it fails as on a full disk, so the failure
        // comes while writing and not at opening.
        File.CreateSymbolicLink(Path.Combine(_folder, LogFile.FileName), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(_folder, JsonLinesAnalytics.FileName), "/dev/full");

        var (exit, stdout, err) = DesktopProgram.Run(["--headless", "--autoplay", "--scenes", "1", "--seed", "1", "--data-dir", _folder], withDisplay: false);

        Assert.True(exit == 0, $"exit {exit}: {err}");
        Assert.DoesNotContain("Unhandled", err);
        // The complaint about the log goes to standard error, and only once, however many lines
        // fail.
        Assert.Single(err.Split('\n'), l => l.Contains("the log cannot be kept"));
        Assert.Contains("Analytics could not be written", stdout);
    }

    [Fact]
    public void TheLogAndAnalyticsStayUnderTheirCapDuringARunKeepingOnePreviousFile()
    {
        var book = new LogBook();
        var log = new LogFile(_folder);
        log.Follow(book);
        var analytics = new JsonLinesAnalytics(_folder);
        var text = new string('x', 1000);
        // 1200 lines of just over 1000 bytes pass the cap of 1,048,576 bytes once, so each file
        // rolls over a single time.
        for (int i = 0; i < 1200; i++)
        {
            book.Write(text);
            analytics.Design("filler", text);
            // Flushed now and then as frames would, so lines go both one by one and gathered.
            if (i % 50 == 0) book.Flush();
        }
        log.Dispose();
        foreach (var (name, previous) in new[] { (LogFile.FileName, LogFile.PreviousFileName), (JsonLinesAnalytics.FileName, JsonLinesAnalytics.PreviousFileName) })
        {
            Assert.InRange(new FileInfo(Path.Combine(_folder, name)).Length, 1, 1 << 20);
            // The previous file must be full to within 2000 bytes, about two lines. Moving a
            // gathered batch of 50 lines to the new file as a whole could leave a gap of some
            // 50,000 bytes and fail here.
            Assert.InRange(new FileInfo(Path.Combine(_folder, previous)).Length, (1 << 20) - 2000, 1 << 20);
        }
        // The first line after the rollover must parse by itself, which shows that no record was
        // split between the two files.
        Assert.Equal("filler", JsonDocument.Parse(File.ReadLines(Path.Combine(_folder, JsonLinesAnalytics.FileName)).First()).RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void ALineLoggedDuringAFrameIsInTheLogFileWhenTheFrameEndsInTheOrderWritten()
    {
        using var host = new HeadlessHost(e => e.Scenes.Register("Empty", 0, _ => { }), "Empty");
        using var log = new LogFile(_folder);
        log.Follow(host.Engine.Log);
        host.Engine.Log.Write("before the frame");
        new SceneObject("Logger").AddComponent<FrameLogger>();

        host.Frame();

        var lines = File.ReadAllLines(Path.Combine(_folder, LogFile.FileName));
        // The timestamp takes 23 characters with a space at index 10. Searching from index 11
        // finds the space after the time, so the rest is the message, even when it contains
        // spaces.
        Assert.Equal(["before the frame", "first frame"], lines.Select(l => l[(l.IndexOf(' ', 11) + 1)..]));
        Assert.All(lines, l => Assert.True(DateTime.TryParseExact(l[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.None, out _), l));
    }

    /// <summary>
    /// Logs from inside a frame, and only in the first one, so the expected file content stays at
    /// two lines.
    /// </summary>
    sealed class FrameLogger : Behaviour
    {
        bool _logged;

        protected override void OnFrame()
        {
            if (_logged) return;
            _logged = true;
            Log.Write("first frame");
        }
    }

    [Fact]
    public void RemoteValuesAfterAByteOrderMarkAreRead()
    {
        File.WriteAllBytes(Path.Combine(_folder, FileRemoteValues.FileName), [0xEF, 0xBB, 0xBF, .. "{\"Lair\": \"1\"}"u8]);
        var remote = new FileRemoteValues(_folder, new Dictionary<string, bool>(), allFeatures: false);
        // The default is "0", so the "1" expected below can only come from the file behind the
        // byte order mark.
        remote.SetDefaults(new Dictionary<string, string> { ["Lair"] = "0" });
        remote.Fetch(() => { });
        Assert.Equal("1", remote.Values["Lair"]);
    }

    /// <summary>
    /// The attribute tells the platform analyzer that code after a true result runs on Linux, which
    /// allows the Unix file mode calls.
    /// </summary>
    [SupportedOSPlatformGuard("linux")]
    bool OnLinux()
    {
        if (OperatingSystem.IsLinux()) return true;
        output.WriteLine("Skipped: needs Linux file modes and /dev/full.");
        return false;
    }

    static void Chown(string path, int uid)
    {
        using var chown = System.Diagnostics.Process.Start("chown", [uid.ToString(System.Globalization.CultureInfo.InvariantCulture), path]);
        // The exit code can be read only after the process has ended; a non-zero one fails the
        // test here, before it goes on with a wrongly owned file.
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }
}
