namespace NoTrace.Tests.WholeGame;

/// <summary>A frame in which nothing happens allocates nothing: no collections while a crime scene just runs.</summary>
public class SteadyFrameTests
{
    const int Frames = 300;

    [Fact]
    public void ACrimeSceneLeftAloneAllocatesNothingWhileItWaitsForTheTapNorOnceItIsPlayed()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder());
        game.WaitForTap();
        // The popup's entrance and the first frames of anything are events, not steady frames.
        game.Host.Frames(120);
        Assert.Equal(0, AllocatedOver(game, Frames));

        game.PlayUntil(() => !AutoplayGame.Manager.IsWaitingForTap, 30f, "the autoplayer starts the crime scene");
        game.Host.Frames(120);
        Assert.Equal(0, AllocatedOver(game, Frames));
    }

    static long AllocatedOver(AutoplayGame game, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
