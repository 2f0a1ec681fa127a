/*
 * Plays two hand-made levels from their first crime scene, and requires each device in its listed
 * order, each win within the scene's own time, and progress beyond the starting scene.
 */
using NoTrace.Game.Flow;

namespace NoTrace.Tests.WholeGame;

/// <summary>The hand-made crime scenes of the closed containers, won by the autoplayer through the pointer.</summary>
public class ClosedContainerGameTests
{
    const float SceneBudget = 120f;

    [Theory]
    [InlineData(6, new[] { "Taxi", "Dumpster", "WashingMachine" })]
    [InlineData(7, new[] { "Wheelchair", "Canalization", "Car" })]
    public void TheAutoplayerWinsEveryCrimeSceneOfTheLevelWithinItsTime(int level, string[] devices)
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), new LaunchOptions { Level = level, Scene = 0, Reset = true });
        // Stops at the first loss instead of using up the budget, 3 × 120 = 360 host seconds for
        // three devices. The loop below then names the lost scene.
        game.PlayUntil(() => game.Results.Count >= devices.Length || game.Results.Exists(r => !r.Won), devices.Length * SceneBudget, "the level's crime scenes are played");

        foreach (var r in game.Results)
        {
            Assert.True(r.Won, $"{r} is won");
            Assert.True(r.Seconds <= r.TimeOnScene, $"{r} is won within its time");
        }
        Assert.Equal(devices, game.Results.Select(r => r.Device));
        Assert.True(StaticData.CurrentLevel > level || StaticData.CurrentScene > 0);
    }
}
