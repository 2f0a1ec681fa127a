/*
 * Checks that EffectPool reuses an effect once it has played out, makes another while the first
 * still shows, and passes over one that was destroyed. The puff is short, so one second of running
 * time is enough to spend it.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Engine;

[Collection(AllocationMeasurements.Name)]
public class EffectPoolTests
{
    // A puff: 50 particles a second for a tenth of a second, each living a fifth.
    static readonly Template Puff = new("Puff", root => root.With<ParticleEffect>(p =>
    {
        // Without looping, a puff is over after at most 0.1 + 0.2 seconds, which lets the pool
        // take it back.
        p.Loop = false;
        p.Duration = 0.1f;
        p.EmissionRate = 50f;
        p.StartLifetime = 0.2f;
    }));

    [Fact]
    public void AnEffectStillShowingIsLeftToPlayOutAndASpentOneStartsAgainWithoutMakingAnything()
    {
        using var host = TestScenes.Host();
        var parent = new SceneObject("Device").Transform;
        var pool = new EffectPool(Puff, parent);
        var first = pool.Play();
        // Three frames are about 0.05 seconds, so the first puff is still showing when the second
        // is asked for.
        host.Frames(3);
        var second = pool.Play();
        Assert.NotSame(first, second);
        Assert.Same(parent, first.Transform.Parent);
        host.RunSeconds(1f);
        Assert.False(first.GetComponent<ParticleEffect>()!.IsAlive);
        // The first restart of an object warms the engine's switching-off path.
        pool.Play();
        host.RunSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = pool.Play();
        host.Frames(3);
        int shown = again.GetComponent<ParticleEffect>()!.ParticleCount;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(again == first || again == second);
        // A whole puff emits about 50 × 0.1 = 5 particles, so the range shows that it really
        // started again, without a pile of old ones.
        Assert.InRange(shown, 1, 10);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ADestroyedEffectIsNotPlayedAgain()
    {
        using var host = TestScenes.Host();
        var pool = new EffectPool(Puff, null);
        var first = pool.Play();
        host.RunSeconds(1f);
        // The effect is already spent here, so the pool would have reused it had it not been
        // destroyed.
        first.Destroy();
        host.Frame();
        var next = pool.Play();
        Assert.NotSame(first, next);
        Assert.False(next.IsDestroyed);
    }
}
