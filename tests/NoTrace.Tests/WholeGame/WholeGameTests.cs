/*
 * Plays the game from its first start through the hand-made levels into generated ones, and checks
 * the saved progress, the restart and the retry after a loss. The autoplayer drives the host and
 * collects a result for each crime scene it sees end, while StaticData and the current GameManager
 * show where the game stands. Both belong to the running game rather than to a test object, so
 * values to compare across a restart or a retry are copied first.
 */
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;

namespace NoTrace.Tests.WholeGame;

/// <summary>The whole game, real content, played through the pointer by the autoplayer.</summary>
public class WholeGameTests
{
    // Host seconds a crime scene may take from one start popup to the next: the fade, the countdown, the popups.
    const float SceneBudget = 120f;

    /// <summary>
    /// Both parts are needed: a win alone does not show that the scene's own time limit was kept.
    /// </summary>
    static void AssertAllWonInTime(IEnumerable<CrimeSceneResult> results)
    {
        foreach (var r in results)
        {
            Assert.True(r.Won, $"{r} is won");
            Assert.True(r.Seconds <= r.TimeOnScene, $"{r} is won within its time");
        }
    }

    [Fact]
    public void AFreshStartOnAnEmptyFolderOpensTheFreezerTutorialOfTheFirstLevel()
    {
        var folder = AutoplayGame.NewFolder();
        using var game = new AutoplayGame(folder);
        game.WaitForTap();

        // Levels and scenes count from 0, while the running total starts at 1.
        Assert.Equal((0, 0, 1), (StaticData.CurrentLevel, StaticData.CurrentScene, StaticData.CurrentTotalScene));
        Assert.True(StaticData.IsNeededTutorial);
        Assert.IsType<Freezer>(AutoplayGame.Manager.currentCrimeScene!.hideBox);
        Assert.NotNull(AutoplayGame.Manager.currentCrimeScene.hideBox.GetComponent<Walkthrough>());
        Assert.True(GeneralSettings.LevelsCount >= 3, "at least three hand-made levels");
    }

    [Fact]
    public void TheAutoplayerWinsEveryHandMadeCrimeSceneAndARestartResumesTheGeneratedLevelItReached()
    {
        var folder = AutoplayGame.NewFolder();
        string save;
        string[] devices;
        int scenes = 0;
        // The first game is disposed at the end of this block, before the second one opens the
        // same folder.
        using (var game = new AutoplayGame(folder))
        {
            game.WaitForTap();
            int levels = GeneralSettings.LevelsCount;
            // A loss fails the test at once: every hand-made crime scene is to be won at the first go.
            // Into the first generated level: its first crime scene won, the second waits for its tap.
            game.PlayUntil(() => game.Results.Exists(r => !r.Won) || (StaticData.CurrentLevel == levels && StaticData.CurrentScene == 1 && GameManager.Instance is { IsWaitingForTap: true }),
                5 * levels * SceneBudget, "every hand-made crime scene and the first generated one are played");
            // Levels count from 0, so those below the number of hand-made levels are the hand-made
            // ones.
            scenes = game.Results.Count(r => r.Level < levels);
            AssertAllWonInTime(game.Results);
            // No pair of level and scene may come twice, so no crime scene was played again.
            Assert.Equal(game.Results.Count, game.Results.Select(r => (r.Level, r.Scene)).Distinct().Count());
            // With three hand-made levels this expects 0, 1, 2, 3 in that order: none skipped, and
            // the last one generated.
            Assert.Equal(Enumerable.Range(0, levels + 1), game.Results.Select(r => r.Level).Distinct());
            Assert.True(StaticData.IsProceduralGeneration);
            save = File.ReadAllText(Path.Combine(folder, SaveOperator.FileName));
            // Read while this game still runs, since Level.Current will belong to the resumed game
            // later.
            devices = DevicesOfTheLevel();
        }

        // No launch options are given, so the saved progress alone decides where this game starts.
        using var resumed = new AutoplayGame(folder);
        resumed.WaitForTap();
        Assert.True(scenes >= 9, $"{scenes} hand-made crime scenes were played");
        Assert.Equal((GeneralSettings.LevelsCount, 1), (StaticData.CurrentLevel, StaticData.CurrentScene));
        // Resuming must leave the progress file exactly as the first game left it.
        Assert.Equal(save, File.ReadAllText(Path.Combine(folder, SaveOperator.FileName)));
        // The same names in the same order show that the generated level comes back as it was, not
        // drawn anew.
        Assert.Equal(devices, DevicesOfTheLevel());
    }

    static string[] DevicesOfTheLevel() => [.. Level.Current!.crimeScenesInLevel.Select(s => s.hideBox.SceneObject.Name)];

    [Fact]
    public void TheAutoplayerWinsTenGeneratedCrimeScenesWithinTheirTime()
    {
        // The count comes from a game of its own, disposed before the tested one is made. As
        // levels count from 0, it is also the index of the first generated level.
        int first = AutoplayGame.HandMadeLevels();
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), new LaunchOptions { Level = first, Scene = 0, Reset = true }, seed: 7);
        // Ten scenes or the first loss ends the play, so a lost scene is reported without waiting
        // for the rest.
        game.PlayUntil(() => game.Results.Count >= 10 || game.Results.Exists(r => !r.Won), 10 * SceneBudget, "ten generated crime scenes are played");

        AssertAllWonInTime(game.Results);
        Assert.All(game.Results, r => Assert.True(r.Level >= first, $"{r} is a generated level"));
        Assert.True(game.Results.Select(r => r.Device).Distinct().Count() >= 4, "the generated levels draw several device kinds");
    }

    [Fact]
    public void ALostCrimeSceneOffersATryAgainThatPlaysTheSameCrimeSceneAgain()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), new LaunchOptions { Level = 0, Scene = 1, Reset = true });
        game.WaitForTap();
        // Taken before the loss, to show at the end that neither losing nor retrying moves the
        // running total.
        int total = StaticData.CurrentTotalScene;
        var crimeScene = AutoplayGame.Manager.currentCrimeScene!;

        // The player taps start and then leaves the body where it lies.
        game.Host.TapUi(AutoplayGame.Manager._uiController!._startPopup._tapToPlayButton.SceneObject);
        game.Host.RunUntil(() => AutoplayGame.Manager._uiController!._losePopup.SceneObject.ActiveInHierarchy, crimeScene.timeOnScene + 10f, "the countdown runs out");
        Assert.True(StaticData.IsPrevLevelFailed);
        Assert.False(AutoplayGame.Manager.IsWon);

        // The retry brings a new manager, so the old one is kept to prove that the scene was set
        // up again.
        var lost = AutoplayGame.Manager;
        game.PlayUntil(() => game.Results.Count == 1, 2 * SceneBudget, "the autoplayer tries again and plays the crime scene");
        Assert.NotSame(lost, AutoplayGame.Manager);
        // The autoplayer did not step during the loss, so its list holds the retry alone.
        var retry = Assert.Single(game.Results);
        Assert.Equal((0, 1, true), (retry.Level, retry.Scene, retry.Won));
        Assert.Equal(total, StaticData.CurrentTotalScene);
    }
}
