/*
 * Plays the game loop from first start through wins, time-outs, replays, the room button and a
 * restart on stored progress. Each test opens a FlowGame on a folder of its own, steps frames
 * until a named condition holds, and then compares StaticData, Level.Current, the stored
 * Preferences and the fake services with exact values. Claiming coins or trying again only begins
 * a fade, so a test hands the old GameManager to WaitForReload, which waits for a different one.
 * Where two games share a folder, the first is disposed before the second opens.
 */
using NoTrace.Content.Flow;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Flow;

public class GameFlowTests
{
    /// <summary>
    /// Follows one start in order: the loading screen is up before any frame, the black screen
    /// speeds time up one frame later, and the scale is back to 1 once the scene waits for its tap.
    /// Only then are the counters and the store compared.
    /// </summary>
    [Fact]
    public void AFirstProductionStartOnAFreshFolderResetsTheProgressAndOpensOnTheFirstCrimeScene()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        var log = game.Host.Engine.Log;
        var loading = game.Ui._loadingScreen.SceneObject;
        Assert.True(loading.ActiveSelf);
        game.Host.Frame();
        Assert.True(game.Manager.blackScreen.SceneObject.ActiveSelf);
        Assert.Equal(BlackScreen.FastForwardScale, Time.Scale);
        game.Host.RunUntil(() => !loading.ActiveSelf, 2f, "the filled loading bar hides the loading screen");

        game.WaitForTap();
        Assert.Equal(1f, Time.Scale);
        Assert.Equal((0, 0, 0, 1), (StaticData.CurrentMoney, StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.True(StaticData.IsSavingProgress);
        Assert.True(StaticData.IsNeededTutorial);
        Assert.False(StaticData.LoadFirstTime);
        // The fallback 99 differs from each expected number, so a key that was never written fails
        // here instead of passing as 0.
        Assert.Equal(0, Preferences.GetInt(GameManager.P_MONEY, 99));
        Assert.Equal(0, Preferences.GetInt(GameManager.P_LEVEL, 99));
        // The store still says -1, a level not entered yet, while StaticData.CurrentScene is
        // already 0. Entering the first crime scene changes the value in memory and leaves the
        // stored one alone.
        Assert.Equal(-1, Preferences.GetInt(GameManager.P_SCENE, 99));
        Assert.Equal(1, Preferences.GetInt(GameManager.P_TOT_SC_INDEX, 99));
        Assert.Equal("Latinos", Preferences.GetString(GameManager.P_GANGSKINSET));
        Assert.Same(Level.Current!.crimeScenesInLevel[0], game.Manager.currentCrimeScene);
        Assert.False(Level.Current.crimeScenesInLevel[1].SceneObject.ActiveSelf);
        Assert.Equal(60, Time.TargetFrameRate);
        game.Host.RunSeconds(CutsceneContent.Seconds);
        // The whole filtered sequence is compared, so a line that is missing, repeated or out of
        // order fails. The cutscene's running time has to pass first, or its last line would not
        // be in the log.
        Assert.Equal(["Fetch", "VideoAwake", "Cutscene ended"], log.Lines.Where(l => l is "Fetch" or "VideoAwake" or "Cutscene ended"));
    }

    /// <summary>
    /// Two frames in, the scene does not take taps yet. A tap on the centre and one on the room
    /// button must start no device, open no room and send no event.
    /// </summary>
    [Fact]
    public void TapsBeforeTheFadeHasClearedDoNothing()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.Host.Frames(2);
        Assert.False(game.Manager.IsWaitingForTap);
        game.TapStart();
        game.Host.TapUi(game.Ui.SceneObject.Transform.Find("RoomButton")!.SceneObject);
        Assert.Equal(0, game.Box.Starts);
        Assert.False(game.Manager.IsWaitingForGoToRoom);
        Assert.Empty(game.Analytics.Events);

        game.WaitForTap();
        game.TapToPlay();
        // Exactly one start also shows that the early taps were dropped and not kept for later.
        Assert.Equal(1, game.Box.Starts);
        Assert.Equal(["OnLevelStart|level=0|subLevel=0"], game.Analytics.Events);
    }

    /// <summary>
    /// Traces level, scene and running number through two wins in levels of two scenes: (0, 0, 1)
    /// becomes (0, 1, 2), then (1, -1, 3), and the reload turns the -1 into 0.
    /// </summary>
    [Fact]
    public void WinsAdvanceTheCountersAndTheLastCrimeSceneOfALevelStoresTheNextLevelNotEnteredYet()
    {
        using var game = new FlowGame(FlowGame.NewFolder(), levels: 2, scenesPerLevel: 2);
        game.PlayAndWin();
        Assert.Equal("OnLevelComplete|level=0|subLevel=0|stars=3", game.Analytics.Events[^1]);
        // Kept before the claim, because game.Manager reads the current instance and would return
        // the new one after the reload.
        var first = game.Manager;
        game.ClaimCoins();
        // The counters and the store move on at the claim, before the next crime scene is loaded,
        // so quitting during the fade loses nothing.
        Assert.Equal((0, 1, 2), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.Equal(1, Preferences.GetInt(GameManager.P_SCENE));
        Assert.Equal(2, Preferences.GetInt(GameManager.P_TOT_SC_INDEX));
        game.WaitForReload(first);
        Assert.Same(Level.Current!.crimeScenesInLevel[1], game.Manager.currentCrimeScene);

        game.PlayAndWin();
        Assert.Equal("OnLevelComplete|level=0|subLevel=1|stars=3", game.Analytics.Events[^1]);
        var second = game.Manager;
        game.ClaimCoins();
        // Scene 1 was the last of level 0, so the level steps up and the scene becomes -1 until
        // the reload enters the level.
        Assert.Equal((1, -1, 3), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.Equal(1, Preferences.GetInt(GameManager.P_LEVEL));
        Assert.Equal(-1, Preferences.GetInt(GameManager.P_SCENE));
        game.WaitForReload(second);
        Assert.Equal((1, 0), (StaticData.CurrentLevel, StaticData.CurrentScene));
        Assert.Equal("Level 1", Level.Current!.SceneObject.Name);
    }

    /// <summary>
    /// Loses the second crime scene, not the first, so that a retry which wrongly reset or advanced
    /// the counters would show.
    /// </summary>
    [Fact]
    public void ATimeOutMarksTheSceneFailedAndTheRetryReplaysItWithUnchangedCounters()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.WinAndMoveOn();
        // The argument is evaluated once, before the wait begins, so it is still the manager of
        // the scene just won.
        game.WaitForReload(game.Manager);
        game.WaitForTap();
        game.TapToPlay();
        var counters = (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene, StaticData.CurrentMoney);

        // Raising the event stands in for the countdown reaching its end, which spares the test
        // the scene's full time.
        game.Ui.timeOutEvent.Raise();
        Assert.True(StaticData.IsPrevLevelFailed);
        Assert.Equal("OnLevelFail|level=0|subLevel=1|score=0", game.Analytics.Events[^1]);
        var before = game.Manager;
        game.TryAgain();
        game.WaitForReload(before);
        Assert.Equal(counters, (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene, StaticData.CurrentMoney));
        Assert.True(StaticData.IsPrevLevelFailed);
        Assert.Same(Level.Current!.crimeScenesInLevel[1], game.Manager.currentCrimeScene);

        game.PlayAndWin();
        // The failure mark outlives the reload and even the moment of the win. It is cleared a
        // little later, hence the wait of up to 5 seconds instead of a direct check.
        Assert.True(StaticData.IsPrevLevelFailed);
        game.Host.RunUntil(() => !StaticData.IsPrevLevelFailed, 5f, "the completed crime scene clears the failure");
    }

    /// <summary>
    /// PlayAndWin returns as soon as IsWon is true, so the time-out arrives while the scene is
    /// already won. It must neither mark a failure nor send a fail event.
    /// </summary>
    [Fact]
    public void ATimeOutAfterTheWinIsIgnored()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.PlayAndWin();
        game.Ui.timeOutEvent.Raise();
        Assert.False(StaticData.IsPrevLevelFailed);
        Assert.DoesNotContain(game.Analytics.Events, e => e.StartsWith("OnLevelFail", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first game ends during the fade, without a reload. That is enough, because the claim has
    /// already stored the counters and the coins.
    /// </summary>
    [Fact]
    public void ASecondProcessOnTheSameFolderResumesWhereTheFirstStopped()
    {
        var folder = FlowGame.NewFolder();
        using (var first = new FlowGame(folder))
        {
            first.WinAndMoveOn();
        }
        using var second = new FlowGame(folder);
        second.WaitForTap();
        Assert.Equal((0, 1, 2, FixtureLevels.MoneyForScene), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene, StaticData.CurrentMoney));
        Assert.False(StaticData.IsNeededTutorial);
        Assert.Same(Level.Current!.crimeScenesInLevel[1], second.Manager.currentCrimeScene);
    }

    /// <summary>
    /// Only the exact text "0" switches a feature off; an empty text and "false" both leave it on.
    /// The last row shows that AllFeatures wins over a remote "0".
    /// </summary>
    [Theory]
    [InlineData("0", false, false)]
    [InlineData("1", false, true)]
    [InlineData("", false, true)]
    [InlineData("false", false, true)]
    [InlineData("0", true, true)]
    public void AFeatureIsOffOnlyForTheText0UnlessAllFeaturesAreOn(string remote, bool allFeatures, bool on)
    {
        using var game = new FlowGame(FlowGame.NewFolder(), remote: new Dictionary<string, string> { [GameManager.F_LAIR] = remote },
            launch: new LaunchOptions { AllFeatures = allFeatures });
        game.WaitForTap();
        Assert.True(StaticData.IsGotValues);
        Assert.Equal(on, StaticData.IsFeatureOn(GameManager.F_LAIR));
        // The test sets no remote value for this flag, so it is off unless AllFeatures turns it
        // on.
        Assert.Equal(allFeatures, StaticData.IsFeatureOn(GameManager.F_PRELEVELBOOST));
        Assert.Equal(5, StaticData.currentConfigValues!.Count);
    }

    /// <summary>
    /// The reload brings a second GameManager within the same process, which must neither fetch
    /// again nor show the loading screen again.
    /// </summary>
    [Fact]
    public void TheFlagsAreFetchedAndTheLoadingScreenShownOncePerProcess()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.WinAndMoveOn();
        game.WaitForReload(game.Manager);
        Assert.Equal(1, game.Remote.FetchCount);
        Assert.False(game.Ui._loadingScreen.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Starts from the second crime scene, so that falling back to the first would show in the
    /// counters. Unlike a time-out, a replay does not mark the scene as failed.
    /// </summary>
    [Fact]
    public void TheReplayButtonReloadsTheSameCrimeSceneWithUnchangedCounters()
    {
        using var game = new FlowGame(FlowGame.NewFolder());
        game.WinAndMoveOn();
        game.WaitForReload(game.Manager);
        game.WaitForTap();
        game.TapToPlay();
        var before = game.Manager;
        var replay = game.Ui.SceneObject.Transform.Find("ReplayButton")!.SceneObject;
        game.Host.RunUntil(() => game.Host.CanTapUi(replay), 5f, "the replay button takes taps");
        game.Host.TapUi(replay);
        // The game screen is hidden by the tap itself, before any reload; the old manager is the
        // one to ask.
        Assert.False(before.gameScreen!.SceneObject.ActiveSelf);
        game.WaitForReload(before);
        Assert.Equal((0, 1, 2), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.False(StaticData.IsPrevLevelFailed);
    }

    /// <summary>
    /// The lair flag picks the scene name: "0" leads to RoomScene, "1" to Lair. The first game
    /// registers a scene of that name and the second does not, so the second must log the miss and
    /// load the crime scene again.
    /// </summary>
    [Theory]
    [InlineData("0", "RoomScene")]
    [InlineData("1", "Lair")]
    public void TheRoomButtonLeadsToTheLairOrTheRoomAndAMissingOneBackToTheGame(string lair, string room)
    {
        using var game = new FlowGame(FlowGame.NewFolder(), remote: new Dictionary<string, string> { [GameManager.F_LAIR] = lair },
            moreContent: engine => engine.Scenes.Register(room, 5, _ => new SceneObject("Room")));
        game.WaitForTap();
        var button = game.Ui.SceneObject.Transform.Find("RoomButton")!.SceneObject;
        game.Host.RunUntil(() => game.Host.CanTapUi(button), 5f, "the room button takes taps");
        game.Host.TapUi(button);
        game.Host.RunUntil(() => game.Host.Engine.Scenes.ActiveScene.Name == room, 5f, "the room scene is loaded");

        using var lost = new FlowGame(FlowGame.NewFolder(), remote: new Dictionary<string, string> { [GameManager.F_LAIR] = lair });
        lost.WaitForTap();
        var first = lost.Manager;
        lost.Host.TapUi(lost.Ui.SceneObject.Transform.Find("RoomButton")!.SceneObject);
        lost.WaitForReload(first);
        Assert.Contains($"Scene '{room}' does not exist; back to the crime scene", lost.Host.Engine.Log.Lines);
    }

    /// <summary>
    /// The fixture level has scenes 0 and 1, so a stored 7 is out of range. The level is kept and
    /// only the scene falls back to 0.
    /// </summary>
    [Fact]
    public void AStoredCrimeSceneTheLevelDoesNotHaveStartsTheLevelFromItsFirst()
    {
        var folder = FlowGame.NewFolder();
        using (var first = new FlowGame(folder))
        {
            first.WaitForTap();
            Preferences.SetInt(GameManager.P_SCENE, 7);
        }
        using var second = new FlowGame(folder);
        second.WaitForTap();
        Assert.Equal((0, 0), (StaticData.CurrentLevel, StaticData.CurrentScene));
        Assert.Contains("Level 0 has no crime scene 7; it starts at its first", second.Host.Engine.Log.Lines);
    }
}
