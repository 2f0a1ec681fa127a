/*
 * Runs the interface inside the whole game, with real flow, levels and saved preferences, where
 * the other popup tests use a fake flow. Each test starts in a new folder, so money begins at zero
 * and no earlier progress is loaded. One test follows a win up to the saved payout, the other two
 * time the loading screen.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Storage;
using NoTrace.Tests.Flow;

namespace NoTrace.Tests.LevelUI;

public class WholeGameUiTests
{
    [Fact]
    public void AWonCrimeSceneShowsItsStarsAndTheWatchedMultiClaimPaysIntoWalletAndSavedMoney()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.PlayAndWin();
        int stars = game.Ui.GetStars();
        var win = game.Ui._winPopup;
        game.Host.RunUntil(() => win._claimMulti.SceneObject.ActiveSelf, 10, "the multi claim is shown");
        game.Host.RunSeconds(0.5f);

        Assert.Equal(stars, win._stars.Count(s => s.SceneObject.ActiveSelf));
        Assert.Equal(FixtureLevels.MoneyForScene, win._claimCountDefaultScript.CurrentCount);
        game.Host.TapUi(win._claimMultiButton.SceneObject);
        game.Host.RunUntil(() => game.Manager.IsWaitingForScreenToTurnBlack, 10, "the multiplied claim moves the game on");

        int paid = win._claimMultiButton.MultiReward;
        // The needle is not steered, so each multiplier is possible: 50 times 1.5, 2 or 3.
        // Starting from nothing, the payout is also the whole balance.
        Assert.Contains(paid, new[] { 75, 100, 150 });
        Assert.Equal(paid, StaticData.CurrentMoney);
        Assert.Equal(paid, Preferences.GetInt(GameManager.P_MONEY));
        Assert.Equal(NumbersPresentation.PresentNumber(paid), game.Ui.Wallet!._text.Text);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheFirstStartKeepsTheLoadingScreenForItsFillInRealSecondsThoughTheSceneIsReadiedAtTenTimesSpeed()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.Host.RunUntil(() => GameManager.Instance is { IsWaitingForTap: true }, 10, "the crime scene is ready");
        var loading = game.Ui._loadingScreen.SceneObject;
        // If the fill ran on scaled time, the sped-up preparation would have finished it before
        // this point.
        Assert.True(loading.ActiveSelf, "the loading screen still shows once the crime scene is ready");
        game.Host.RunSeconds(0.8f);
        Assert.False(loading.ActiveSelf);
    }

    [Fact]
    public void OnlyTheLatestLoadingFillEndsTheLoadingScreen()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.WaitForTap();
        int ends = 0;
        game.Manager.loadingScreenDisappearedEvent.Subscribe(() => ends++);
        game.Ui.SetLoadingScreenPercentage(0.5f);
        game.Host.RunSeconds(0.3f);
        // Restarts the fill 0.3 s into the first one. At the first check the new fill has run 0.6
        // s and the old one would have had 0.9 s; the single end must come within the next 0.3 s.
        game.Ui.SetLoadingScreenPercentage(1f);
        game.Host.RunSeconds(0.6f);
        Assert.Equal(0, ends);
        game.Host.RunSeconds(0.3f);
        Assert.Equal(1, ends);
    }
}
