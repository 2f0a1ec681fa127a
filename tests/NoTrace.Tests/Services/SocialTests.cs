/*
 * Checks which links leave the game and what social requests answer. The interface tests tap or
 * call the controls on a headless host and read the addresses from a fake opener, so no browser is
 * involved. The desktop opener is tested directly with addresses it must refuse. Social network
 * requests are answered with errors through callbacks, and the log and analytics show what was
 * attempted.
 */
using NoTrace.Desktop.Services;
using NoTrace.Game.Services.Social;
using NoTrace.Platform.Services;
using NoTrace.Platform.UI;
using NoTrace.Tests.UI;

namespace NoTrace.Tests.Services;

public class SocialTests
{
    /// <summary>
    /// An address without a scheme gets https in front, while http and https addresses pass
    /// unchanged. Another scheme or an empty id opens nothing, which the null marks.
    /// </summary>
    [Theory]
    [InlineData("www.notrace.example/press", "https://www.notrace.example/press")]
    [InlineData("https://notrace.example/", "https://notrace.example/")]
    [InlineData("http://notrace.example/", "http://notrace.example/")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void ATappedLinkOpensItsWebAddressAndNothingElse(string id, string? opened)
    {
        using var host = UiKit.Host();
        var label = UiKit.Element<TextLabel>(UiKit.Canvas(), "Label", Vector2.Zero, new(1000, 200));
        label.Text = $"<link=\"{id}\">Follow NoTrace</link>";
        label.SceneObject.AddComponent<LinkTMP>().textMessage = label;
        host.Frame();
        host.TapUi(label.SceneObject);
        var links = (FakeLinkOpener)host.Engine.Services.Links;
        if (opened is null) Assert.Empty(links.Opened);
        else Assert.Equal([opened], links.Opened);
        // The log line is written for each id that is not empty, even one that is then refused,
        // such as the javascript row.
        Assert.Equal(id.Length > 0, host.Engine.Log.Lines.Contains($"Open link {id}"));
    }

    [Fact]
    public void TheSocialButtonsOpenTheAccountsWebAddresses()
    {
        using var host = UiKit.Host();
        var button = new Platform.Objects.SceneObject("Social").AddComponent<SocialButton>();
        // The buttons are called directly, and the opener keeps the order of the calls, so the
        // list below must match it.
        button.LinkInsta();
        button.LinkTwitter();
        Assert.Equal(["https://www.instagram.com/notrace.game/", "https://twitter.com/intent/user?user_id=1000000000000000001"],
            ((FakeLinkOpener)host.Engine.Services.Links).Opened);
    }

    [Fact]
    public void TheStartScreenSSocialButtonsOpenTheAccountsAndLeaveTheGameWaiting()
    {
        using var game = new Flow.FlowGame(Flow.FlowGame.NewFolder());
        // The start screen takes a tap as the signal to begin. Taps on the two buttons must be
        // used up by them, so afterwards the game is still waiting and nothing has started.
        game.WaitForTap();
        game.Host.TapUi(game.Ui.SceneObject.Transform.Find("Photos")!.SceneObject);
        game.Host.TapUi(game.Ui.SceneObject.Transform.Find("Messages")!.SceneObject);
        Assert.Equal(2, ((FakeLinkOpener)game.Host.Engine.Services.Links).Opened.Count);
        Assert.True(game.Manager.IsWaitingForTap);
        Assert.Equal(0, game.Box.Starts);
    }

    /// <summary>
    /// The last row begins like a web address but carries a line break with more text, so checking
    /// only the start of the address would not be enough.
    /// </summary>
    [Theory]
    [InlineData("ftp://notrace.example/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://notrace.example/\n--flag")]
    public void TheDesktopOpenerRefusesAnythingButAWebAddress(string url) =>
        Assert.False(new SystemLinkOpener().Open(url));

    [Fact]
    public void SocialNetworkRequestsAreAnsweredNotAvailableNeverSuccess()
    {
        using var host = UiKit.Host();
        var results = new List<SocialResult>();
        CorvaneFB.Init(results.Add);
        CorvaneFB.Login(results.Add);
        CorvaneFB.GetProfile(results.Add);
        CorvaneFB.AppRequest(onlyFriendsWhoPlay: true, results.Add);
        // Each request gives exactly one answer, and it does so within the call, as no frame runs
        // here.
        Assert.Equal([SocialResult.Error, SocialResult.Error, SocialResult.Error, SocialResult.Error], results);
        // The friend request records its analytics event even though the request itself cannot be
        // carried out.
        Assert.Equal(["design|FBRecommandToAfriend|Open"], ((FakeAnalytics)host.Engine.Services.Analytics).Events);
        Assert.Contains(host.Engine.Log.Lines, l => l.Contains("GET /me?fields=id,name,email") && l.Contains("not available"));
        Assert.Contains("Error - Check log for details not available on the desktop", host.Engine.Log.Lines);
        Assert.DoesNotContain(host.Engine.Log.Lines, l => l.StartsWith("Success", StringComparison.Ordinal));
    }

    [Fact]
    public void AUserReadsAsIndentedJsonInDeclarationOrder()
    {
        var user = new User { id = 7, name = "Ann", username = "ann", email = "a@example.org", phone = "1", website = "ann.example" };
        // Line endings are made equal on both sides, because a raw string takes those of its
        // source file and the serialised text may use the platform's. Order, indentation and the
        // unquoted number are still compared exactly.
        Assert.Equal("""
            {
              "id": 7,
              "name": "Ann",
              "username": "ann",
              "email": "a@example.org",
              "phone": "1",
              "website": "ann.example"
            }
            """.ReplaceLineEndings("\n"), user.ToString().ReplaceLineEndings("\n"));
    }
}
