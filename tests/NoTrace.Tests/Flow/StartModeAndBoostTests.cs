/*
 * Covers how launch options choose the start mode, and when a pre-level boost is offered and takes
 * effect. The boost tests share a pattern: BoostGame waits for the tap, boostSelectEvent is raised
 * as if the player had chosen, and one tap on the centre starts gameplay. The effect is then read
 * from the crime scene, the wallet or the countdown bar.
 */
using NoTrace.Game.Boost;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Game.UI;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Flow;

public class StartModeAndBoostTests
{
    /// <summary>
    /// The first game leaves coins and scene 1 in the folder, so the zeros can only come from the
    /// reset.
    /// </summary>
    [Fact]
    public void ResetStartsFromEmptyProgressEvenOverSavedProgress()
    {
        var folder = FlowGame.NewFolder();
        using (var first = new FlowGame(folder))
        {
            first.WinAndMoveOn();
        }
        using var second = new FlowGame(folder, launch: new LaunchOptions { Reset = true });
        second.WaitForTap();
        Assert.Equal(FirstLoadType.CleanStart, second.Manager.firstLoadType);
        Assert.Equal((0, 0, 0, 1), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentMoney, StaticData.CurrentTotalScene));
        Assert.Equal(0, Preferences.GetInt(GameManager.P_MONEY, 99));
    }

    /// <summary>
    /// Jumping to a scene without Reset plays it but stores nothing; with Reset the same jump is
    /// saved.
    /// </summary>
    [Theory]
    [InlineData(false, FirstLoadType.LoadFirstSceneManually)]
    [InlineData(true, FirstLoadType.LoadFirstSceneManually_Saving)]
    public void AChosenCrimeSceneIsPlayedAndKeptOnlyWithReset(bool reset, FirstLoadType mode)
    {
        using var game = new FlowGame(FlowGame.NewFolder(), launch: new LaunchOptions { Level = 1, Scene = 1, Reset = reset, Ads = false });
        game.WaitForTap();
        Assert.Equal(mode, game.Manager.firstLoadType);
        Assert.False(game.Manager.ToUseAds);
        // Saving reads the running number back from the store, where a fresh folder has none.
        Assert.Equal((1, 1, reset ? 1 : 2), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.Same(Level.Current!.crimeScenesInLevel[1], game.Manager.currentCrimeScene);
        Assert.Equal(reset, StaticData.IsSavingProgress);
        // Without saving, the key does not exist and the fallback -99 comes back.
        Assert.Equal(reset ? 1 : -99, Preferences.GetInt(GameManager.P_LEVEL, -99));

        // Without saving, the coins of a win live only as long as the process.
        game.WinAndMoveOn();
        Assert.Equal(FixtureLevels.MoneyForScene, StaticData.CurrentMoney);
        // The coins count in memory in both modes, but only the saving run has written the key.
        Assert.Equal(reset, Preferences.HasKey(GameManager.P_MONEY));
    }

    /// <summary>Plays to the second crime scene (or stays on the first), loses it if asked and taps start on the retry.</summary>
    [Theory]
    [InlineData("1", true, true, true)]
    [InlineData("0", true, true, false)]
    [InlineData("1", true, false, false)]
    [InlineData("1", false, true, false)]
    public void TheBoostIsOfferedOnlyAfterAFailureBeyondTheFirstSceneWithTheFeatureOn(string preLevelBoost, bool beyondFirst, bool fail, bool offered)
    {
        // The first row meets all three conditions; each later row breaks one of them: the
        // feature, the failure or the scene.
        using var game = new FlowGame(FlowGame.NewFolder(), remote: new Dictionary<string, string> { [GameManager.F_PRELEVELBOOST] = preLevelBoost });
        if (beyondFirst)
        {
            game.WinAndMoveOn();
            game.WaitForReload(game.Manager);
        }
        if (fail)
        {
            game.WaitForTap();
            game.TapToPlay();
            game.LoseAndRetry();
        }
        game.WaitForTap();
        game.TapToPlay();
        // Box belongs to the crime scene now loaded, so its count starts anew after a reload. An
        // offered boost holds the start back, which leaves it at 0.
        Assert.Equal(offered ? 0 : 1, game.Box.Starts);
        if (!offered) return;

        var noThanks = game.Manager._preGameBoost!.SceneObject.Transform.Find("NoThanks")!.SceneObject;
        game.Host.RunUntil(() => game.Host.CanTapUi(noThanks), 5f, "the boost popup takes taps");
        // Waits for the popup to finish growing in, so that press and release hit the same button.
        game.Host.RunSeconds(0.5f);
        game.Host.TapUi(noThanks);
        // Declining the boost must start the device, and only once.
        Assert.Equal(1, game.Box.Starts);
    }

    /// <summary>
    /// Returns a game on its first crime scene, waiting for the tap. The popup is not offered
    /// there, so tests raise the selection event themselves. The caller disposes the game.
    /// </summary>
    static FlowGame BoostGame(int items, string preLevelBoost = "1", bool victim = false)
    {
        var game = new FlowGame(FlowGame.NewFolder(), items: items, remote: new Dictionary<string, string> { [GameManager.F_PRELEVELBOOST] = preLevelBoost }, victim: victim);
        game.WaitForTap();
        return game;
    }

    /// <summary>
    /// Half rounded up: of 3 items 2 go and 1 stays, a single item goes, and none stays none.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheTrashBoostDestroysHalfTheItemsRoundedUpWhenGameplayStarts(int items, int destroyed)
    {
        using var game = BoostGame(items);
        var scene = game.Manager.currentCrimeScene!;
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.TrashItem);
        game.Host.Tap(game.ScreenCentre);
        Assert.Equal(destroyed, scene.secDestroyed);
        Assert.Equal(items - destroyed, scene.undestroyedSecondaries.Count);
        // The fixture has no victim here, so the remaining items are the only parts left to count.
        Assert.Equal(items - destroyed, scene.UndestroyedPartsCount);
    }

    /// <summary>
    /// The coins are added and stored at the choice, before the tap; only the wallet's displayed
    /// sum waits for gameplay.
    /// </summary>
    [Fact]
    public void TheCoinsBoostPaysAtSelectionAndShowsTheCoinsWhenGameplayStarts()
    {
        using var game = BoostGame(0);
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.Add200Coins);
        Assert.Equal(GameManager.BoostCoins, StaticData.CurrentMoney);
        Assert.Equal(GameManager.BoostCoins, Preferences.GetInt(GameManager.P_MONEY));
        game.Host.Tap(game.ScreenCentre);
        Assert.Equal(GameManager.BoostCoins, Wallet.Instance!.DisplayedSum);
    }

    /// <summary>
    /// The choice is made all the same, but the tap must start the device with all three items
    /// still in place.
    /// </summary>
    [Fact]
    public void WithThePreLevelBoostFeatureOffAChosenBoostIsNotApplied()
    {
        using var game = BoostGame(3, preLevelBoost: "0");
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.TrashItem);
        game.Host.Tap(game.ScreenCentre);
        Assert.Equal(1, game.Box.Starts);
        Assert.Equal(0, game.Manager.currentCrimeScene!.secDestroyed);
    }

    [Fact]
    public void TheSlowCopBoostGivesTheCountdownThirtySecondsMoreFromAFullBar()
    {
        using var game = BoostGame(0);
        float sceneTime = game.Manager.currentCrimeScene!.timeOnScene;
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.SlowCop);
        game.Host.Tap(game.ScreenCentre);
        var bar = game.Ui._gameOverlay.ProgressBar;
        Assert.Equal(sceneTime + GameManager.SlowCopSeconds, bar.TimerSet);
        // The 1 is the number of decimals compared, which leaves room for the little time that
        // passes during the tap.
        Assert.Equal(bar.TimerSet, bar.CurrentTimeLeft, 1);

        // Runs 5 seconds past the scene's normal time, when the countdown would be over without
        // the boost. What remains is (sceneTime + SlowCopSeconds) - (sceneTime + 5).
        game.Host.RunSeconds(sceneTime + 5f);
        Assert.Equal(GameManager.SlowCopSeconds - 5f, bar.CurrentTimeLeft, 1);
        Assert.False(game.Manager.IsWon);
    }

    /// <summary>
    /// The bar is read one second before the freeze ends and three seconds after it: still full at
    /// first, then down by 3, since freeze - 1 + 4 is freeze + 3.
    /// </summary>
    [Fact]
    public void TheFrozenCopsBoostHoldsTheCountdownForTheFreezeTimeThenItRunsOn()
    {
        using var game = BoostGame(0);
        float sceneTime = game.Manager.currentCrimeScene!.timeOnScene;
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.FrozenCops);
        game.Host.Tap(game.ScreenCentre);
        var bar = game.Ui._gameOverlay.ProgressBar;
        float freeze = game.Ui._gameOverlay.freezeDistractionTime;
        Assert.True(freeze > 0f && bar.IsDistracted);

        game.Host.RunSeconds(freeze - 1f);
        Assert.Equal(sceneTime, bar.CurrentTimeLeft, 2);
        game.Host.RunSeconds(4f);
        Assert.False(bar.IsDistracted);
        Assert.Equal(sceneTime - 3f, bar.CurrentTimeLeft, 1);
    }

    /// <summary>
    /// Needs the victim fixture, which provides a main body with limbs.
    /// </summary>
    [Fact]
    public void TheSliceBoostCutsOffBothArmsAndBothLegsWhenGameplayStarts()
    {
        using var game = BoostGame(0, victim: true);
        var body = game.Manager.currentCrimeScene!.mainBody!;
        game.Manager._preGameBoost!.boostSelectEvent.Raise(BoostType.SliceTheBody);
        // Choosing the boost must not cut anything yet; the limbs come off with the tap that
        // starts gameplay.
        Assert.False(body.arm_L!.IsDetached);
        game.Host.Tap(game.ScreenCentre);
        Assert.All(new[] { body.arm_L, body.arm_R, body.leg_L, body.leg_R }, limb => Assert.True(limb!.IsDetached));
    }
}
