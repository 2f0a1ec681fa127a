using NoTrace.Game.UI;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.WholeGame;

/// <summary>A frame in which nothing happens allocates nothing: no collections while a crime scene just runs.</summary>
[Collection(AllocationMeasurements.Name)]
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

    [Fact]
    public void CoinsFlyingInAStarPoppingInAndABurstOfParticlesAllocateNothingOnceTheyAreMade()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder());
        game.WaitForTap();
        game.Host.Frames(120);
        var win = AutoplayGame.Manager._uiController!._winPopup;
        win.SceneObject.SetActive(true);
        win._popup.SceneObject.SetActive(true);
        var coins = win._flyingCoins.Transform;
        int coinsBefore = ActiveChildren(coins);
        int arrived = 0;
        Action onLast = () => arrived++;

        // The star and the burst are made between frames. The first round fills the engine's lists
        // to their size in play and makes the coins; the second flies the same coins again and has
        // a star that never played before.
        for (int round = 0; round < 2; round++)
        {
            var star = win._stars[round];
            star.SceneObject.SetActive(true);
            var effect = Burst();

            // The coins' flights, the star's first flag, arrivals, clips played for the first time, emission and the coins' end.
            long before = GC.GetAllocatedBytesForCurrentThread();
            win._flyingCoins.SpawnMoney(12, FirstRect(star.Transform.Parent!), FirstRect(win._claimDefaultCount.Transform), onLast, null);
            int flying = ActiveChildren(coins);
            star.SetBool(UiFlags.Appear, true);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before + AllocatedOver(game, 30);
            int emitted = effect.ParticleCount;
            allocated += AllocatedOver(game, 150);
            Assert.Equal(coinsBefore + 12, flying);
            if (round == 0) continue;
            Assert.Equal(0, allocated);
            Assert.True(emitted > 40, $"{emitted} particles alive in the burst");
            Assert.True(star.IsInState("Shown"), star.CurrentStateName);
            Assert.False(effect.IsAlive);
        }
        Assert.Equal(2, arrived);
        Assert.Equal(coinsBefore, ActiveChildren(coins));
    }

    static int ActiveChildren(Transform t)
    {
        int n = 0;
        for (int i = 0; i < t.ChildCount; i++) if (t.GetChild(i).SceneObject.ActiveSelf) n++;
        return n;
    }

    [Fact]
    public void ACrimeSceneIsSetUpWithTheCoinsOfItsWinMadeAndSwitchedOff()
    {
        using var game = new AutoplayGame(AutoplayGame.NewFolder());
        game.WaitForTap();
        var coins = AutoplayGame.Manager._uiController!._winPopup._flyingCoins.Transform;
        int earned = AutoplayGame.Manager.currentCrimeScene!.moneyForScene;
        Assert.Equal(Math.Max(3 * (earned / 30), earned / 10), coins.ChildCount);
        Assert.Equal(0, ActiveChildren(coins));
    }

    // Set up while inactive, as a template makes it: it plays when it comes on.
    static ParticleEffect Burst()
    {
        var burst = new SceneObject("Burst");
        burst.SetActive(false);
        var effect = burst.AddComponent<ParticleEffect>();
        effect.Loop = false;
        effect.Duration = 1f;
        effect.StartLifetime = 0.8f;
        effect.EmissionRate = 90f;
        effect.Bursts.Add(new ParticleBurst(0.1f, 40));
        burst.SetActive(true);
        return effect;
    }

    static RectTransform FirstRect(Transform t) => t.SceneObject.GetComponent<RectTransform>()!;

    static long AllocatedOver(AutoplayGame game, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
