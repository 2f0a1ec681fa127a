/*
 * Drives the start, lose and overlay popups through real taps and checks which UIController events
 * come out, and how often. Each test starts its own LevelUiRig, sets the fake flow and the advert
 * outcome by hand, opens a popup, lets its entrance run and then taps by scene path. The waits
 * matter, because buttons ignore taps during some entrances and adverts answer some frames after
 * the press.
 */
using NoTrace.Game.Services;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.LevelUI;

public class PopupFlowTests
{
    /// <summary>
    /// Keys for rig.Count; nameof ties them to the UIController members, so a rename cannot leave a
    /// stale string behind.
    /// </summary>
    const string Start = nameof(UIController.startScreenButtonTappedEvent);
    const string Room = nameof(UIController.startScreenRoomButtonTappedEvent);
    const string TryAgain = nameof(UIController.tryAgainButtonClickedEvent);

    [Fact]
    public void TheStartScreenTakesATapOnlyWhileTheFlowWaitsForOneAndTheRoomButtonAlways()
    {
        using var rig = LevelUiRig.Start();
        rig.Ui.StartPopupAppear();
        rig.Host.RunSeconds(0.3f);
        // The refused tap must not use the button up, which is why it is still expected to be
        // enabled afterwards.
        rig.Flow.IsWaitingForTap = false;
        rig.Tap("StartPopup/TapToPlay");
        Assert.Equal(0, rig.Count(Start));
        Assert.True(rig.Ui._startPopup._tapToPlayButton.Enabled);

        // The flow is still not waiting for a tap here, yet the room button answers; the second
        // tap must add nothing to the count.
        rig.Tap("StartPopup/RoomHolder/RoomButton");
        rig.Tap("StartPopup/RoomHolder/RoomButton");
        Assert.Equal(1, rig.Count(Room));
        rig.Host.RunSeconds(1.1f);
        Assert.False(rig.Ui._startPopup.SceneObject.ActiveSelf);

        // Opening the popup again has to arm its buttons anew, although the room button closed it
        // a moment ago.
        rig.Ui.StartPopupAppear();
        rig.Flow.IsWaitingForTap = true;
        rig.Host.RunSeconds(0.3f);
        rig.Tap("StartPopup/TapToPlay");
        rig.Tap("StartPopup/TapToPlay");
        Assert.Equal(1, rig.Count(Start));
    }

    [Theory]
    [InlineData(false, FakeAdOutcome.Watched)]
    [InlineData(true, FakeAdOutcome.Watched)]
    [InlineData(true, FakeAdOutcome.FailsToDisplay)]
    public void TryAgainRetriesAtOnceOrAfterTheInterstitialWhateverItsResult(bool ads, FakeAdOutcome outcome)
    {
        using var rig = LevelUiRig.Start();
        rig.Flow.ToUseAds = ads;
        rig.Ads.Outcome = outcome;
        rig.Ui.LosePopupAppear();
        // Long enough for the entrance to finish; the second rope's particles being active
        // confirms it before the button is pressed.
        rig.Host.RunSeconds(1.6f);
        Assert.True(rig.Ui._losePopup._rope2Particles.ActiveSelf);

        rig.Host.PressUi(rig.Find("LosePopup/TryAgainButton"));
        rig.Host.Release();
        // Without adverts the retry is raised within the press itself. With adverts it has to wait
        // for the interstitial's result, which arrives within the next two frames even when the
        // advert fails to display.
        Assert.Equal(ads ? 0 : 1, rig.Count(TryAgain));
        rig.Host.Frames(2);
        Assert.Equal(1, rig.Count(TryAgain));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondPressOnTryAgainNeitherRetriesTwiceNorShowsASecondAdvert(bool ads)
    {
        using var rig = LevelUiRig.Start();
        rig.Flow.ToUseAds = ads;
        rig.Ui.LosePopupAppear();
        rig.Host.RunSeconds(1.6f);

        rig.Tap("LosePopup/TryAgainButton");
        // This tap lands while the advert is still pending, the one after the three frames when
        // the retry has already been raised; both must be swallowed.
        rig.Tap("LosePopup/TryAgainButton");
        rig.Host.Frames(3);
        rig.Tap("LosePopup/TryAgainButton");
        rig.Host.Frames(3);

        Assert.Equal(1, rig.Count(TryAgain));
        Assert.Equal(ads ? 1 : 0, rig.Ads.Shows.Count(s => s.Kind == AdKind.Interstitial));
        var button = rig.Find("LosePopup/TryAgainButton");
        Assert.True(button.GetComponent<Animator>()!.IsInState(UiFlags.Click), "the button stays pressed in");
        Assert.Equal(0.92f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ReplayIsIgnoredWhileTheOverlayAppearsAndWorksOnceItIsIn()
    {
        using var rig = LevelUiRig.Start();
        rig.Ui.GameOverlayAppear();
        rig.Ui.StartTimer(60);
        // Twelve frames are still inside the overlay's entrance, so the tap that follows comes too
        // early.
        rig.Host.Frames(12);
        rig.Tap("GameOverlay/ReplayButton");
        Assert.Equal(0, rig.Count(nameof(UIController.replayEvent)));

        rig.Host.RunSeconds(1);
        rig.Tap("GameOverlay/ReplayButton");
        Assert.Equal(1, rig.Count(nameof(UIController.replayEvent)));
        // Replay also stops the clock: the used time must read the same a second later.
        float used = rig.Ui.GetTime();
        rig.Host.RunSeconds(1);
        Assert.Equal(used, rig.Ui.GetTime());
    }

    [Fact]
    public void AfterAWinTheWalletStaysWhileTheRestOfTheOverlayGoes()
    {
        using var rig = LevelUiRig.Start();
        rig.Ui.GameOverlayAppear();
        rig.Ui.StartTimer(60);
        rig.Host.RunSeconds(1);
        // The win has to be set before the overlay is told to go, because the same call is
        // expected to leave the wallet in place.
        rig.Flow.IsWon = true;
        rig.Ui.StopProgressBar();
        rig.Ui.GameOverlayDisappear();
        rig.Host.RunSeconds(1);

        Assert.Equal(1, rig.Count(nameof(UIController.gameOverlayDisappearedEvent)));
        Assert.True(rig.Ui.Wallet!.GetComponent<Animator>()!.GetBool(UiFlags.Appear));
        Assert.False(rig.Ui._gameOverlay._levelNumberAnimator.GetBool(UiFlags.Appear));
    }

    [Fact]
    public void ABoughtDistractionHaltsTheClockAfterAWatchedAdvertOnly()
    {
        using var rig = LevelUiRig.Start();
        rig.Flow.ToUseAds = true;
        rig.Ui.GameOverlayAppear();
        rig.Ui.StartTimer(60);
        rig.Host.RunSeconds(1);
        // An advert closed early grants nothing, but must still leave the time scale at 1.
        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.Tap("GameOverlay/DistractionHolder/DistractionButton");
        rig.Host.Frames(2);
        Assert.Equal(0, rig.Count(nameof(UIController.distractionClickedEvent)));
        Assert.Equal(1f, Time.Scale);

        rig.Ads.Outcome = FakeAdOutcome.Watched;
        // The first show used up the loaded advert, so a second tap without this wait could find
        // none ready.
        rig.Host.RunUntil(() => CorvaneMax.IsRewardedAdReady(), 2, "an advert is ready again");
        rig.Host.Frame();
        rig.Tap("GameOverlay/DistractionHolder/DistractionButton");
        rig.Host.Frames(2);
        Assert.Equal(1, rig.Count(nameof(UIController.distractionClickedEvent)));
        Assert.True(rig.Ui._gameOverlay.ProgressBar.IsDistracted);
        Assert.True(rig.Host.Engine.Log.Contains("CLICKED"));
    }

    [Fact]
    public void TheWalletCountsWhileHiddenButPopsOnlyWhenShown()
    {
        using var rig = LevelUiRig.Start();
        var wallet = rig.Ui.Wallet!;
        var animator = wallet.GetComponent<Animator>()!;
        wallet.SetMoneySilently(990);
        wallet.MoneyUp(15);
        // 990 + 15 = 1005, cut to one decimal, shows as 1.0K; the text follows even though the
        // hidden wallet does not pop.
        Assert.Equal("1.0K", wallet._text.Text);
        Assert.False(animator.IsInState(UiFlags.Pop));

        rig.Ui.WalletAppear();
        wallet.MoneyUp(-25);
        Assert.Equal("980", wallet._text.Text);
        Assert.True(animator.IsInState(UiFlags.Pop));
    }
}
