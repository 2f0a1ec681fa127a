/*
 * Runs the autoplayer frame by frame against a whole game built by FlowGame, with the test
 * deciding when the device counts as solved. Each test waits for a state of GameManager,
 * StaticData or the win popup, changes the scripted box, then waits for the next state. StaticData
 * and GameManager.Instance are static, so the checks read the progress of the game currently
 * running.
 */
using NoTrace.Game.Autoplay;
using NoTrace.Game.Flow;
using NoTrace.Tests.Flow;

namespace NoTrace.Tests.Autoplay;

/// <summary>The autoplayer on the real game scene over fixture levels whose devices the test solves: the taps between crime scenes.</summary>
public class AutoplayerFlowTests
{
    /// <summary>
    /// Turns the time allowance into a number of frames and tests the condition before each step,
    /// so stepping stops on the first frame where it holds. The final assert evaluates it once
    /// more, which also accepts a condition met by the very last step.
    /// </summary>
    static void StepUntil(FlowGame game, Autoplayer autoplayer, Func<bool> condition, float hostSeconds, string because)
    {
        int limit = (int)(hostSeconds / game.Host.FrameSeconds);
        for (int i = 0; i < limit && !condition(); i++) autoplayer.Step(game.Host);
        Assert.True(condition(), $"within {hostSeconds} s: {because}");
    }

    [Fact]
    public void ItTapsThroughStartTutorialClaimAndTryAgainAndReportsEachCrimeScene()
    {
        using var game = new FlowGame(FlowGame.NewFolder(), levels: 1, scenesPerLevel: 2);
        var autoplayer = new Autoplayer();
        var results = new List<CrimeSceneResult>();
        autoplayer.CrimeSceneEnded += results.Add;

        StepUntil(game, autoplayer, () => GameManager.Instance?.currentCrimeScene?.hideBox is ScriptedBox { Starts: 1 }, 20f, "the start popup and the tutorial are tapped");
        Assert.True(StaticData.IsNeededTutorial, "the first crime scene went through the tutorial");
        game.Box.Solved = true;
        StepUntil(game, autoplayer, () => StaticData.CurrentScene == 1 && GameManager.Instance is { IsWaitingForTap: true }, 30f, "the plain claim moves the game on");
        var win = Assert.Single(results);
        // Level and scene count from zero, so the first crime scene is reported as (0, 0).
        Assert.Equal((0, 0, "Box", true), (win.Level, win.Scene, win.Device, win.Won));
        Assert.InRange(win.Seconds, 0.3f, 2f);

        // The second crime scene is left unsolved: the countdown runs out and the lose popup offers a retry.
        var first = GameManager.Instance;
        // Waits on the result count, because the box is left unsolved and only a second report
        // shows that the scene has ended.
        StepUntil(game, autoplayer, () => results.Count == 2, FixtureLevels.TimeOnScene + 20f, "the countdown runs out");
        Assert.Equal((0, 1, false), (results[1].Level, results[1].Scene, results[1].Won));
        Assert.InRange(results[1].Seconds, FixtureLevels.TimeOnScene - 1f, FixtureLevels.TimeOnScene + 1f);
        // A different manager instance proves the scene was loaded again; Starts: 1 alone could
        // also describe the box of the attempt just lost.
        StepUntil(game, autoplayer, () => GameManager.Instance is { currentCrimeScene.hideBox: ScriptedBox { Starts: 1 } } manager && manager != first, 30f, "try-again reloads the crime scene and the start tap plays it again");
        Assert.Equal((0, 1), (StaticData.CurrentLevel, StaticData.CurrentScene));
    }

    [Fact]
    public void WhereNoPlainClaimIsOfferedItTakesTheMultipliedOneAfterWaitingForIt()
    {
        // With "Claim2SecLater" on, the first crime scene of the game offers only the multiplied claim.
        using var game = new FlowGame(FlowGame.NewFolder(), levels: 1, scenesPerLevel: 2, remote: new Dictionary<string, string> { ["Claim2SecLater"] = "1" });
        var autoplayer = new Autoplayer();

        StepUntil(game, autoplayer, () => GameManager.Instance?.currentCrimeScene?.hideBox is ScriptedBox { Starts: 1 }, 20f, "the crime scene is started");
        // Solved only after the box has started, so the win comes from play and not from the
        // setup.
        game.Box.Solved = true;
        var popup = game.Ui.WinPopup;
        StepUntil(game, autoplayer, () => popup.IsClaimButtonClicked, 20f, "a claim is taken");
        Assert.False(popup._claimDefaultButton.SceneObject.ActiveInHierarchy, "no plain claim was offered");
        StepUntil(game, autoplayer, () => StaticData.CurrentScene == 1 && GameManager.Instance is { IsWaitingForTap: true }, 30f, "the multiplied claim moves the game on");
        // A plain claim would pay MoneyForScene, so a larger balance shows that the multiplier was
        // applied.
        Assert.True(StaticData.CurrentMoney > FixtureLevels.MoneyForScene, $"the multiplied claim paid {StaticData.CurrentMoney}");
    }
}
