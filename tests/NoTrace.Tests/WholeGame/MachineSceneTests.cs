using NoTrace.Game.Body;
using NoTrace.Game.Devices;

namespace NoTrace.Tests.WholeGame;

/// <summary>The autoplayer wins, through the pointer, the hand-made crime scenes of the machines started by a handle, the balloons and the closed containers, each where it first appears.</summary>
public class MachineSceneTests
{
    [Theory]
    [InlineData("CorpseTable")]
    [InlineData("Packer")]
    [InlineData("ConcreteMixer")]
    [InlineData("MeatHook")]
    [InlineData("FerrisWheel")]
    [InlineData("Cannon")]
    [InlineData("Baloons")]
    [InlineData("Taxi")]
    [InlineData("Dumpster")]
    [InlineData("WashingMachine")]
    [InlineData("Wheelchair")]
    [InlineData("Canalization")]
    [InlineData("Car")]
    public void TheAutoplayerWinsTheCrimeSceneWithinItsTime(string device)
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt(device));
        game.PlayUntil(() => game.Results.Count >= 1, 150f, $"the {device} crime scene is played");
        var result = game.Results[0];
        Assert.Equal(device, result.Device);
        Assert.True(result.Won, $"{result} is won");
        Assert.True(result.Seconds <= result.TimeOnScene, $"{result} is won within its time");
    }

    [Fact]
    public void OnTheBalloonsTheAutoplayerTiesTheGripsAndCarriesNothingElse()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt("Baloons"));
        game.PlayUntil(() => Mover.Instance is not null && AutoplayGame.Manager.currentCrimeScene is not null, 60f, "the crime scene opens");
        // A part dragged to the drop point is pulled down against its balloons and under the bundles still waiting there.
        var carried = new List<string>();
        Mover.Instance!.startedCarryingBodyEvent.Subscribe(part =>
        {
            if (part?.GetComponent<BaloonGrip>() is null) carried.Add(part?.SceneObject.Name ?? "nothing");
        });
        game.PlayUntil(() => game.Results.Count >= 1, 150f, "the balloons crime scene is played");
        Assert.True(game.Results[0].Won, $"{game.Results[0]} is won");
        Assert.Empty(carried);
    }

    [Fact]
    public void TheStarsGivenForTheHookAreThoseShownWhenItsLeverIsPulled()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt("MeatHook"));
        game.WaitForTap();
        var manager = AutoplayGame.Manager;
        manager.OnTappedStart();
        var bar = manager._uiController!._gameOverlay.ProgressBar;
        game.Host.RunUntil(() => bar._IsOn && bar.CurrentTimeLeft < bar.TimerSet, 5f, "the countdown runs");
        // A tenth of a second above the line of the third star: the rule's hold before the win is longer.
        bar._currentTimeLeft = bar.TimerSet * bar._3dStarRatio + 0.1f;
        ((MeathHook)manager.currentCrimeScene!.hideBox).IsLevelWon = true;
        game.Host.RunUntil(() => manager.IsWon, 2f, "the pulled lever wins");
        Assert.Equal(3, manager.stars);
        Assert.Equal(3, bar.GetStars());
    }
}
