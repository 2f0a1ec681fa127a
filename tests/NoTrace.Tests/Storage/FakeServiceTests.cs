using NoTrace.Platform.Services;

namespace NoTrace.Tests.Storage;

public class FakeServiceTests
{
    [Theory]
    [InlineData(AdKind.Rewarded, FakeAdOutcome.Watched, "Displayed,ReceivedReward,Hidden")]
    [InlineData(AdKind.Rewarded, FakeAdOutcome.ClosedEarly, "Displayed,Hidden")]
    [InlineData(AdKind.Interstitial, FakeAdOutcome.Watched, "Displayed,Hidden")]
    [InlineData(AdKind.Rewarded, FakeAdOutcome.FailsToDisplay, "FailedToDisplay")]
    public void AShownAdvertEndsAsScriptedAndOnlyAtTheNextTick(AdKind kind, FakeAdOutcome outcome, string expected)
    {
        var ads = new FakeAdMediation { Outcome = outcome };
        var seen = new List<AdEvent>();
        ads.Event += (k, e) => { Assert.Equal(kind, k); seen.Add(e); };
        ads.Show(kind, "");
        // Show queues the outcome and raises nothing itself; a single Tick, however short, then
        // delivers the whole sequence in order.
        Assert.Empty(seen);
        ads.Tick(0.016f);
        Assert.Equal(expected, string.Join(",", seen));
    }

    [Fact]
    public void AFailedFetchStillCompletesWithTheDefaults()
    {
        var remote = new FakeRemoteValues { FetchSucceeds = false };
        remote.Remote["Lair"] = "1";
        remote.SetDefaults(new Dictionary<string, string> { ["Lair"] = "0" });
        int done = 0;
        remote.Fetch(() => done++);
        // The callback runs once even on failure, so a caller waiting for it is not left hanging,
        // and the remote "1" must not replace the default "0".
        Assert.Equal(1, done);
        Assert.Equal("0", remote.Values["Lair"]);
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("https://example.org/\n--flag", false)]
    public void OnlyWebLinksAreOpened(string url, bool opened)
    {
        // Refused links must also stay out of Opened. The last row has an accepted scheme and
        // host, and is refused for what follows: a line break and more text.
        var links = new FakeLinkOpener();
        Assert.Equal(opened, links.Open(url));
        Assert.Equal(opened ? 1 : 0, links.Opened.Count);
    }
}
