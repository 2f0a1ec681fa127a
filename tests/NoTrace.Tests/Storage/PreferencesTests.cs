/*
 * Checks how preferences are saved, reloaded and recovered, using real files in a temporary folder
 * made per test. The static Preferences calls work against the host that is currently open, so a
 * restart is played by disposing one host and opening another on the same folder. Values reach the
 * disk at the end of a frame or when the host is disposed. The remaining tests start from damaged,
 * leftover or blocked files and check what is loaded, logged and left in the folder.
 */
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Storage;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-prefs-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Naming the data folder makes it outlive the host, which the restart tests depend on.
    /// </summary>
    HeadlessHost Host() => TestScenes.Host(options: new HostOptions { DataFolder = _folder });

    string PrefsFile => Path.Combine(_folder, PreferenceStore.FileName);

    [Fact]
    public void ValuesWrittenInAFrameSurviveANewHostOnTheSameFolder()
    {
        using (var first = Host())
        {
            Preferences.SetInt("currentMoney", 120);
            Preferences.SetFloat("volume", 0.5f);
            Preferences.SetString("currentGangSkinSet", "Latinos");
            // Setting a value changes memory alone; the file appears once a frame has run, so
            // several writes in a frame can share one save.
            Assert.False(File.Exists(PrefsFile));
            first.Frame();
            Assert.True(File.Exists(PrefsFile));
            // No frame follows this write, so it survives only if disposing the host saves too.
            Preferences.SetInt("currentLevel", 3);
        }
        using var second = Host();
        Assert.Equal(120, Preferences.GetInt("currentMoney"));
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
        Assert.Equal("Latinos", Preferences.GetString("currentGangSkinSet"));
        Assert.Equal(3, Preferences.GetInt("currentLevel"));
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }

    [Fact]
    public void MissingKeysAndOtherKindsGiveTheFallback()
    {
        using var host = Host();
        Preferences.SetString("name", "x");
        // The key exists but holds a string, so reading it as an int gives the fallback 7 and
        // neither converts nor throws.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.Equal(-1, Preferences.GetInt("absent", -1));
        Assert.True(Preferences.HasKey("name"));
        Preferences.DeleteKey("name");
        Assert.False(Preferences.HasKey("name"));
    }

    /// <summary>
    /// The rows go from broken syntax to valid JSON of the wrong shape: an array at the top, text
    /// or a fraction where an int belongs, floats beyond the float range (about 3.4e38), and an
    /// escape that is half of a surrogate pair and so no valid text.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"currentMoney\": \"lots\"}}")]
    [InlineData("{\"ints\": {\"currentMoney\": 1.5}}")]
    [InlineData("{\"floats\": {\"volume\": 1e39}}")]
    [InlineData("{\"floats\": {\"volume\": -1e39}}")]
    [InlineData("{\"texts\": {\"name\": \"\\ud800\"}}")]
    public void ADamagedFileIsSetAsideReportedAndTheGameStartsFromDefaults(string content)
    {
        // The damaged file has to be in place before the host starts, because loading happens at
        // that point.
        File.WriteAllText(PrefsFile, content);
        using var host = Host();
        Assert.Equal(0, Preferences.GetInt("currentMoney"));
        var aside = Path.Combine(_folder, "prefs.damaged.json");
        Assert.Equal(content, File.ReadAllText(aside));
        // Exactly one log line names both paths, so a player can find the file that was set aside.
        Assert.Single(host.Engine.Log.Lines, l => l.Contains(PrefsFile) && l.Contains(aside));
        Preferences.SetInt("currentMoney", 5);
        host.Frame();
        // A later save writes a fresh preferences file and must leave the copy set aside
        // untouched.
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void AFloatJsonCannotHoldIsRefusedAndTheStoreKeepsSaving(float value)
    {
        using (var first = Host())
        {
            Preferences.SetFloat("volume", 0.5f);
            // The bad value is refused at the call, before it enters the store. Were it accepted,
            // the later save would fail and take currentLevel down with it; the old 0.5 stays
            // instead.
            Assert.Throws<ArgumentOutOfRangeException>(() => Preferences.SetFloat("volume", value));
            Preferences.SetInt("currentLevel", 4);
            first.Frame();
        }
        using var second = Host();
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
        Assert.Equal(4, Preferences.GetInt("currentLevel"));
    }

    [Fact]
    public void AHeadlessHostRemovesTheFolderItMadeButNeverANamedOne()
    {
        string made;
        using (var host = TestScenes.Host())
        {
            // With no folder named in the options the host makes its own, and disposing it removes
            // that folder along with the saved file.
            made = host.Engine.DataFolder;
            Preferences.SetInt("currentLevel", 1);
            host.Frame();
            Assert.True(File.Exists(Path.Combine(made, PreferenceStore.FileName)));
        }
        Assert.False(Directory.Exists(made));
        // No frame runs here, so the file checked next comes from the save on dispose.
        using (Host()) Preferences.SetInt("currentLevel", 1);
        Assert.True(File.Exists(PrefsFile));
    }

    [Fact]
    public void ALeftoverTempFileIsIgnored()
    {
        using (var first = Host())
        {
            Preferences.SetInt("currentLevel", 2);
            first.Frame();
        }
        // A save cut short leaves a file like this beside the good one. Loading must neither read
        // it nor log a complaint about it.
        File.WriteAllText(PrefsFile + ".tmp", "{ half writ");
        using var second = Host();
        Assert.Equal(2, Preferences.GetInt("currentLevel"));
        Assert.Empty(second.Engine.Log.Lines);
    }

    [Fact]
    public void AByteOrderMarkBeforeTheJsonIsAccepted()
    {
        // The three leading bytes are the UTF-8 byte order mark, which some text editors add when
        // a file is saved by hand.
        File.WriteAllBytes(PrefsFile, [0xEF, 0xBB, 0xBF, .. "{\"ints\": {\"currentMoney\": 40}}"u8]);
        using var host = Host();
        Assert.Equal(40, Preferences.GetInt("currentMoney"));
        Assert.Empty(host.Engine.Log.Lines);
    }

    [Fact]
    public void ATempNameThatCannotBeOverwrittenNeverBlocksASaveAndNoTempFileStays()
    {
        // A directory under the plain temp name makes it impossible to create a file there, so a
        // save that relied on that one name would fail.
        Directory.CreateDirectory(PrefsFile + ".tmp");
        File.WriteAllText(PrefsFile + ".x1y2z3.tmp", "{ left by a killed save");
        using (var first = Host())
        {
            Preferences.SetInt("currentLevel", 6);
            first.Frame();
            // The second save shows that replacing an existing file works as well as creating the
            // first one.
            Preferences.SetInt("currentLevel", 7);
            first.Frame();
            Assert.Empty(first.Engine.Log.Lines);
        }
        // GetFiles skips directories, so the blocking one does not count. The leftover x1y2z3 file
        // must be gone, as must any temp file from these two saves.
        Assert.Equal([PrefsFile], Directory.GetFiles(_folder));
        using var second = Host();
        Assert.Equal(7, Preferences.GetInt("currentLevel"));
    }
}
