/*
 * Covers play beyond the hand-made levels, where LevelGenerator builds a level from a shell and
 * its description is saved to a file. With one hand-made level of one scene, a single win leads
 * into the first generated level. The resume tests then open a second game on the same folder,
 * with the save intact, deleted or replaced, and the last test calls the generator directly.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Flow;

public class GeneratedLevelFlowTests
{
    /// <summary>
    /// Joins the device names in scene order, so two levels compare equal only with the same
    /// devices in the same places.
    /// </summary>
    static string Devices(Level level) => string.Join(",", level.crimeScenesInLevel.Select(s => s.hideBox.SceneObject.Name));

    /// <summary>
    /// Returns with level 1 generated and its first scene waiting for the tap. The caller owns the
    /// game and must dispose it before opening another on the folder.
    /// </summary>
    static FlowGame IntoTheFirstGeneratedLevel(string folder)
    {
        var game = new FlowGame(folder, levels: 1, scenesPerLevel: 1, shells: 1);
        game.WinAndMoveOn();
        game.WaitForReload(game.Manager);
        return game;
    }

    [Fact]
    public void AfterTheHandMadeLevelsALevelIsGeneratedSavedAndResumedByTheNextProcess()
    {
        var folder = FlowGame.NewFolder();
        string devices;
        using (var first = IntoTheFirstGeneratedLevel(folder))
        {
            Assert.True(StaticData.IsProceduralGeneration);
            Assert.Contains("Generate", first.Host.Engine.Log.Lines);
            Assert.True(File.Exists(Path.Combine(folder, SaveOperator.FileName)));
            var level = Level.Current!;
            devices = Devices(level);
            // Three scenes, two kinds: the first two use both kinds.
            Assert.NotEqual(level.crimeScenesInLevel[0].hideBox.SceneObject.Name[..5], level.crimeScenesInLevel[1].hideBox.SceneObject.Name[..5]);
            Assert.All(level.crimeScenesInLevel, s => Assert.Equal(s.mainBody!.parts.Length + s.secondaries.Length, s.partsInCrimeScene.Length));
            // This win stores scene 1, so the next process has to resume inside the generated
            // level, which it can only do from the save.
            first.WinAndMoveOn();
        }
        using var second = new FlowGame(folder, levels: 1, scenesPerLevel: 1, shells: 1);
        second.WaitForTap();
        Assert.Contains("Load 0", second.Host.Engine.Log.Lines);
        Assert.Equal((1, 1), (StaticData.CurrentLevel, StaticData.CurrentScene));
        Assert.Equal(devices, Devices(Level.Current!));
        Assert.Same(Level.Current!.crimeScenesInLevel[1], second.Manager.currentCrimeScene);
    }

    /// <summary>
    /// The empty text stands for a deleted file. The other save is readable but describes a single
    /// scene, while the fixture shell has three.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"levelPrefabIndex\":0,\"scenes\":[{\"boxIndex\":7,\"skinIndex\":0,\"bodyIndexes\":0,\"secondariesIndexes\":[]}]}")]
    public void AResumedLevelWhoseSaveIsLostOrDoesNotFitIsGeneratedAnew(string saveText)
    {
        var folder = FlowGame.NewFolder();
        using (var first = IntoTheFirstGeneratedLevel(folder))
        {
            first.WinAndMoveOn();
        }
        var save = Path.Combine(folder, SaveOperator.FileName);
        if (saveText.Length == 0) File.Delete(save);
        else File.WriteAllText(save, saveText);

        using var second = new FlowGame(folder, levels: 1, scenesPerLevel: 1, shells: 1);
        second.WaitForTap();
        Assert.Contains("The saved level is lost; a new level is generated in its place", second.Host.Engine.Log.Lines);
        // The first game stored scene 1, but that scene belonged to the lost level. The level
        // number stays 1 and the scene goes back to 0, in memory and in the store.
        Assert.Equal((1, 0), (StaticData.CurrentLevel, StaticData.CurrentScene));
        Assert.Equal(0, Preferences.GetInt(GameManager.P_SCENE));
        Assert.Contains("\"boxIndex\"", File.ReadAllText(save));
        // The new level must also have replaced the bad save, or the next process would meet it
        // again.
        Assert.DoesNotContain("\"boxIndex\":7", File.ReadAllText(save));
    }

    [Fact]
    public void EveryShellCanBeDrawnAndASaveWithFewerScenesThanItsShellIsRefused()
    {
        using var game = new FlowGame(FlowGame.NewFolder(), levels: 3, scenesPerLevel: 1, shells: 3);
        game.WaitForTap();
        var drawn = new SortedSet<int>();
        LevelSaveData save = null!;
        // Thirty draws give each of the three shells ample chance to come up. The sorted set drops
        // repeats, so the result compares with 0, 1, 2 whatever the order drawn.
        for (int i = 0; i < 30; i++)
        {
            LevelGenerator.GenerateLevel(out save).SceneObject.Destroy();
            drawn.Add(save.levelPrefabIndex);
        }
        Assert.Equal([0, 1, 2], drawn);

        // The save of the last draw must load when whole, so the refusal below can only come from
        // the scene cut off its end.
        var loaded = LevelGenerator.LoadLevelFromData(save);
        Assert.NotNull(loaded);
        loaded.SceneObject.Destroy();
        var cut = new LevelSaveData { levelPrefabIndex = save.levelPrefabIndex, scenes = save.scenes[..^1] };
        Assert.Null(LevelGenerator.LoadLevelFromData(cut));
        Assert.Contains($"The saved level does not fit shell {save.levelPrefabIndex}", game.Host.Engine.Log.Lines);
        game.Host.Frame();
    }
}
