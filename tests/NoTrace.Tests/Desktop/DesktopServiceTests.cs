/*
 * Exercises the service backends directly, without starting the program. Remote values and
 * analytics work on files in a temporary folder that belongs to one test instance and is deleted
 * by Dispose. Adverts are driven by hand through Tick, which stands for passing time and is also
 * when their events arrive. Tests that expect a complaint create a host first and then look for
 * the message in its engine log.
 */
using System.Text.Json;
using NoTrace.Desktop.Services;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Desktop;

/// <summary>The desktop's service backends in-process: remote values, analytics, house adverts and links.</summary>
public sealed class DesktopServiceTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-services-").FullName;

    static readonly Dictionary<string, string> Defaults = new() { ["Lair"] = "0", ["Cops"] = "1", ["Coins"] = "10" };

    /// <summary>
    /// Writes the file if one is given, fetches, and returns a copy of the resulting values. The
    /// callback must have run exactly once by the time Fetch returns. A null file removes nothing,
    /// so a test that wants no file has to ask for that before it writes one.
    /// </summary>
    Dictionary<string, string> Fetched(string? file, Dictionary<string, bool>? features = null, bool allFeatures = false)
    {
        if (file is not null) File.WriteAllText(Path.Combine(_folder, FileRemoteValues.FileName), file);
        var remote = new FileRemoteValues(_folder, features ?? new(), allFeatures);
        remote.SetDefaults(Defaults);
        int done = 0;
        remote.Fetch(() => done++);
        Assert.Equal(1, done);
        return new(remote.Values);
    }

    [Fact]
    public void RemoteValuesAreTheDefaultsOverlaidByTheFileThenByTheCommandLine()
    {
        Assert.Equal(Defaults, Fetched(file: null));
        // The JSON true becomes "1" and 25 becomes "25"; the nested object is dropped, and Cops,
        // absent from the file, keeps its default.
        var fromFile = Fetched("""{ "Lair": true, "Coins": 25, "Name": "x", "Nested": { "a": 1 } }""");
        Assert.Equal(new Dictionary<string, string> { ["Lair"] = "1", ["Cops"] = "1", ["Coins"] = "25", ["Name"] = "x" }, fromFile);
        // With allFeatures, Lair goes from "0" to "1" and Coins from "10" to "1", while the
        // feature named explicitly wins and leaves Cops at "0". Name is gone because this file
        // replaced the previous one.
        var forced = Fetched("""{ "Cops": false }""", new() { ["Cops"] = false }, allFeatures: true);
        Assert.Equal(new Dictionary<string, string> { ["Lair"] = "1", ["Cops"] = "0", ["Coins"] = "1" }, forced);
    }

    [Theory]
    [InlineData("{ \"Lair\": ")]
    [InlineData("[1, 2]")]
    public void ADamagedRemoteValuesFileIsLoggedAndTheDefaultsStand(string file)
    {
        using var host = TestScenes.Host();
        Assert.Equal(Defaults, Fetched(file));
        Assert.Contains(host.Engine.Log.Lines, l => l.Contains("could not be read") && l.Contains(FileRemoteValues.FileName));
    }

    [Fact]
    public void AnalyticsWriteOneJsonObjectALineWithOnlyTheFieldsGiven()
    {
        var analytics = new JsonLinesAnalytics(_folder);
        analytics.Progression("complete", "3", "1", score: 2);
        analytics.Progression("start", "4");
        analytics.Design("boost", "slow cop");
        var lines = File.ReadAllLines(Path.Combine(_folder, JsonLinesAnalytics.FileName)).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The time differs on each run, so it is left out here and only checked to be a date
        // further down. The fields are joined in file order, so their order is tested too.
        string Fields(JsonElement e) => string.Join(",", e.EnumerateObject().Where(p => p.Name != "time").Select(p => $"{p.Name}={p.Value}"));
        Assert.Equal(
            ["event=progression,status=complete,progression1=3,progression2=1,score=2", "event=progression,status=start,progression1=4", "event=design,name=boost,value=slow cop"],
            lines.Select(Fields));
        Assert.All(lines, l => Assert.True(l.GetProperty("time").TryGetDateTimeOffset(out _)));
    }

    [Fact]
    public void AnalyticsThatCannotBeWrittenAreLoggedOnceAndTheGameGoesOn()
    {
        using var host = TestScenes.Host();
        var blocked = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocked, "");
        // No folder can be made beneath a plain file, so both writes below fail; the single log
        // line shows that the second failure stays quiet.
        var analytics = new JsonLinesAnalytics(Path.Combine(blocked, "data"));
        analytics.Design("a", "1");
        analytics.Design("b", "2");
        Assert.Single(host.Engine.Log.Lines, l => l.Contains("Analytics could not be written"));
    }

    [Theory]
    [InlineData(AdKind.Rewarded, true, "Displayed,ReceivedReward,Hidden")]
    [InlineData(AdKind.Rewarded, false, "Displayed,Hidden")]
    [InlineData(AdKind.Interstitial, true, "Displayed,Hidden")]
    [InlineData(AdKind.Interstitial, false, "Displayed,Hidden")]
    public void AHouseAdvertRewardsOnlyWhenWatchedToTheEndAndReportsAtTheNextTick(AdKind kind, bool watched, string expected)
    {
        var ads = new HouseAdNetwork();
        var seen = new List<AdEvent>();
        ads.Event += (k, e) => { Assert.Equal(kind, k); seen.Add(e); };
        Assert.True(ads.IsReady(kind));
        ads.Show(kind, "test");
        Assert.Empty(seen);
        Assert.False(ads.IsReady(kind));
        float length = kind == AdKind.Rewarded ? HouseAdNetwork.RewardedSeconds : HouseAdNetwork.InterstitialSeconds;
        // Stops half a second before the end, so the advert is still up and can either run out or
        // be closed early.
        ads.Tick(length - 0.5f);
        Assert.NotNull(ads.Showing);
        if (watched) ads.Tick(0.5f);
        else ads.Close();
        // A short extra tick, because the events of a Close are delivered by the next Tick and not
        // by the call itself.
        ads.Tick(0.016f);
        Assert.Null(ads.Showing);
        Assert.Equal(expected, string.Join(",", seen));
        // Only a rewarded advert closed early says on screen that it earned nothing, for a while.
        bool told = kind == AdKind.Rewarded && !watched;
        Assert.Equal(told, ads.NoRewardNoteLeft > 0f);
        // The note's whole duration passes in one tick; whatever was left of it must stop at
        // exactly zero and not go below.
        ads.Tick(HouseAdNetwork.NoRewardNoteSeconds);
        Assert.Equal(0f, ads.NoRewardNoteLeft);
    }

    [Fact]
    public void AHouseAdvertShownWhileAnotherIsOnScreenFailsAtTheNextTick()
    {
        var ads = new HouseAdNetwork();
        var seen = new List<string>();
        ads.Event += (k, e) => seen.Add($"{k} {e}");
        ads.Show(AdKind.Interstitial, "a");
        ads.Show(AdKind.Rewarded, "b");
        Assert.Empty(seen);
        ads.Tick(0.016f);
        // Events come in the order of the Show calls, and the refused advert does not disturb the
        // one on screen.
        Assert.Equal(["Interstitial Displayed", "Rewarded FailedToDisplay"], seen);
        ads.Tick(HouseAdNetwork.InterstitialSeconds);
        // Once the first advert has run its length, a Load and one more tick make its kind ready
        // again.
        ads.Load(AdKind.Interstitial);
        ads.Tick(0.016f);
        Assert.True(ads.IsReady(AdKind.Interstitial));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("https://example.org/\n--flag", false)]
    public void OnlyWebLinksReachTheSystemOpener(string url, bool web)
    {
        // Parse gives null for other schemes, for an address without a scheme, and for one with a
        // line break inside it.
        Assert.Equal(web, WebLink.Parse(url) is not null);
        if (web) return; // a web link would start the real opener
        using var host = TestScenes.Host();
        Assert.False(new SystemLinkOpener().Open(url));
        Assert.Contains(host.Engine.Log.Lines, l => l.Contains("not an http or https address"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
