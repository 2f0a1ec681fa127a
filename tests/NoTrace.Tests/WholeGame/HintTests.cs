/*
 * Plays single crime scenes up to chosen moments and reads the overlay's hint there. Each test
 * starts on the scene where a device first appears, waits for the start popup, and keeps the
 * device and the hint text before the autoplayer takes over. One test checks the wording at each
 * stage; the other records the hint while the lid shuts.
 */
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;

namespace NoTrace.Tests.WholeGame;

/// <summary>The overlay's hint follows what the device needs next, from the device template's words.</summary>
public class HintTests
{
    [Theory]
    [InlineData("Locker", "DRAG IT ALL INTO THE LOCKER!", "TAP THE HANDLE TO SHUT THE DOOR!")]
    [InlineData("ShredderWithBox", "DROP IT ALL INTO THE SHREDDER!", "TAP THE HANDLE TO SHUT THE BIN!")]
    public void OnceEverythingIsInTheHintTellsTheLastStep(string template, string drag, string last)
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt(template));
        game.WaitForTap();
        var device = AutoplayGame.Manager.currentCrimeScene!.hideBox;
        var hint = AutoplayGame.Manager._uiController!._gameOverlay._hintText!;
        // What counts as everything being in depends on the device's type. A template whose device
        // is neither of these throws here, so it needs a branch of its own.
        Func<bool> everythingIn = device switch
        {
            Freezer f => () => f.zone.AreAllPartsInside,
            Shredder s => () => s.shreddedPartsCount == BoxAbstract.DisposalCount,
            _ => throw new InvalidOperationException(device.GetType().Name),
        };

        game.PlayUntil(() => device.Enabled, 20f, "the crime scene starts");
        game.Host.Frames(2);
        Assert.Equal(drag, hint.Text);
        game.PlayUntil(everythingIn, 120f, "everything is brought in");
        // The condition can turn true within a step, so one more frame lets the overlay show the
        // hint that follows from it.
        game.Host.Frames(1);
        Assert.Equal(last, hint.Text);
        game.PlayUntil(device.IsVictoryAchieved, 30f, "the last step is done");
        game.Host.Frames(1);
        Assert.Equal(DeviceHint.DoneText, hint.Text);
    }

    // From the tap on the handle, through the lid's swing and the moment before the win, the hint
    // never asks again for everything to be dragged in.
    [Theory]
    [InlineData("Dryer")]
    [InlineData("Minicab")]
    public void OnceTheLidIsTappedShutTheHintNeverAsksForTheDragAgain(string template)
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder(), AutoplayGame.StartAt(template));
        game.WaitForTap();
        var device = AutoplayGame.Manager.currentCrimeScene!.hideBox;
        var hint = AutoplayGame.Manager._uiController!._gameOverlay._hintText!;
        // The closing state is read from the lid itself. Single demands exactly one step that
        // closes a lid, so a walkthrough with none or two fails here.
        var lid = (BoxCap)device.GetComponent<Walkthrough>()!.finishSteps.OfType<CloseLidStep>().Single().lid;
        game.PlayUntil(() => device.Enabled, 20f, "the crime scene starts");
        game.Host.Frames(2);
        // The drag wording is taken from the running game rather than written out, so the test
        // holds for whatever words the template uses.
        string drag = hint.Text;

        game.PlayUntil(() => lid.IsClosingRN, 120f, "everything is brought in and the handle tapped");
        var shown = new List<string>();
        // PlayUntil checks its condition before each step, so recording inside it samples the hint
        // between all steps. It checks once more at the end, and the repeated text does no harm to
        // the search below.
        game.PlayUntil(() =>
        {
            shown.Add(hint.Text);
            return device.IsVictoryAchieved();
        }, 30f, "the lid is shut");
        game.Host.Frames(1);
        shown.Add(hint.Text);
        Assert.DoesNotContain(drag, shown);
    }
}
