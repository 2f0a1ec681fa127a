using NoTrace.Game.Flow;

namespace NoTrace.Tests.WholeGame;

/// <summary>The autoplayer wins, through the pointer, the hand-made crime scenes of the machines started by a handle and of the balloons.</summary>
public class MachineSceneTests
{
    [Theory]
    [InlineData(4, 0, "CorpseTable")]
    [InlineData(4, 1, "Packer")]
    [InlineData(4, 2, "ConcreteMixer")]
    [InlineData(4, 3, "MeatHook")]
    [InlineData(3, 0, "FerrisWheel")]
    [InlineData(3, 1, "Cannon")]
    [InlineData(3, 2, "Baloons")]
    public void TheAutoplayerWinsTheCrimeSceneWithinItsTime(int level, int scene, string device)
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), new LaunchOptions { Level = level, Scene = scene, Reset = true });
        game.PlayUntil(() => game.Results.Count >= 1, 150f, $"the {device} crime scene is played");
        var result = game.Results[0];
        Assert.Equal(device, result.Device);
        Assert.True(result.Won, $"{result} is won");
        Assert.True(result.Seconds <= result.TimeOnScene, $"{result} is won within its time");
    }
}
