/*
 * Checks that bad stored progress still leads to a playable level, and that a jump by launch
 * options writes nothing to the player's folder. Both tests prepare the files before the game
 * under test opens the folder, then compare the running state or the files' bytes afterwards.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Flow;

/// <summary>Stored progress that names nothing playable, and jumps that must leave the player's files alone.</summary>
public class ProgressSafetyTests
{
    /// <summary>
    /// Both levels lie below the first index. int.MinValue is the extreme case, as negating it
    /// overflows and leaves it negative.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(int.MinValue, -7)]
    public void AStoredLevelThatNamesNoTemplateFallsBackToThePlayableFirstLevel(int level, int scene)
    {
        var folder = FlowGame.NewFolder();
        File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName),
            $"{{\"ints\": {{\"currentLevel\": {level}, \"currentScene\": {scene}, \"currentMoney\": 70}}}}");
        using var game = new FlowGame(folder);
        game.WaitForTap();
        Assert.Contains($"Level {level} has no template; level 0 is played in its place", game.Host.Engine.Log.Lines);
        Assert.Equal((0, 70), (StaticData.CurrentLevel, StaticData.CurrentMoney));
        // The scene number itself is left open; what must hold is that it is a valid index and
        // names the scene in play.
        Assert.Same(Level.Current!.crimeScenesInLevel[StaticData.CurrentScene], game.Manager.currentCrimeScene);
        // A further win and reload show that the fallback level can really be played on from.
        game.WinAndMoveOn();
        game.WaitForReload(game.Manager);
    }

    /// <summary>
    /// The jump has no Reset, so it runs without saving.
    /// </summary>
    [Fact]
    public void AJumpFromTheCommandLineLeavesTheLevelFileAndProgressAsTheyWereAndKeepsItsOwnLevelForTheRun()
    {
        var folder = FlowGame.NewFolder();
        using (var player = new FlowGame(folder, levels: 1, scenesPerLevel: 1, shells: 1))
        {
            player.WinAndMoveOn();
            player.WaitForReload(player.Manager);
        }
        var levelFile = Path.Combine(folder, SaveOperator.FileName);
        var prefsFile = Path.Combine(folder, PreferenceStore.FileName);
        // Spaced out, so that any rewrite shows, even of the very level the same seed draws again.
        File.WriteAllText(levelFile, " " + File.ReadAllText(levelFile));
        var (level, prefs) = (File.ReadAllBytes(levelFile), File.ReadAllBytes(prefsFile));

        // Level 0's one crime scene, then into a generated level, which then reloads.
        using (var jump = new FlowGame(folder, levels: 1, scenesPerLevel: 1, shells: 1, launch: new LaunchOptions { Level = 0, Scene = 0 }))
        {
            jump.WinAndMoveOn();
            jump.WaitForReload(jump.Manager);
            Assert.True(StaticData.IsProceduralGeneration);
            var devices = Level.Current!.crimeScenesInLevel.Select(s => s.hideBox.SceneObject.Name).ToList();
            jump.WinAndMoveOn();
            jump.WaitForReload(jump.Manager);
            Assert.Equal((1, 1), (StaticData.CurrentLevel, StaticData.CurrentScene));
            // The level file may not be written, so the same devices after a reload show that the
            // run holds its generated level in memory.
            Assert.Equal(devices, Level.Current!.crimeScenesInLevel.Select(s => s.hideBox.SceneObject.Name));
        }
        // Compared after the jump is disposed, so a write made while closing would be caught too.
        Assert.Equal(level, File.ReadAllBytes(levelFile));
        Assert.Equal(prefs, File.ReadAllBytes(prefsFile));
    }
}
