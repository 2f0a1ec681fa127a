/*
 * Checks particle effects, trails and lines by counting particles and points after known stretches
 * of simulated time. The particle tests mostly build on one helper that makes a short effect whose
 * particles come from bursts alone, so expected counts can be added up by hand. The host advances
 * time in frames, whereas clearing, direct emission and deactivation are checked with no frame in
 * between. Settings are applied before the first frame, so that the first particles are born with
 * them.
 */
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Presentation;

public class EffectTests
{
    /// <summary>
    /// Makes a single pass of 1 s with no steady emission, so the count comes only from the burst
    /// at time 0. Particles live 2 s and therefore outlast the pass that emitted them.
    /// </summary>
    static ParticleEffect Burst(int count, SceneObject? parent = null, bool playOnEnable = true)
    {
        var o = new SceneObject("Junk", parent?.Transform);
        var effect = o.AddComponent<ParticleEffect>();
        effect.PlayOnEnable = playOnEnable;
        effect.EmissionRate = 0f;
        effect.Loop = false;
        effect.Duration = 1f;
        effect.StartLifetime = 2f;
        effect.Bursts.Add(new ParticleBurst(0f, count));
        return effect;
    }

    [Fact]
    public void ABurstEmitsItsCountOncePerPass()
    {
        using var host = TestScenes.Host();
        var effect = Burst(30);
        // Two cycles of 5, at 0.5 s and 0.6 s, add 10 to the first 30 and make 40.
        effect.Bursts.Add(new ParticleBurst(0.5f, 5, Cycles: 2, Interval: 0.1f));
        host.Frame();
        Assert.Equal(30, effect.ParticleCount);
        host.RunSeconds(0.7f);
        Assert.Equal(40, effect.ParticleCount);
        // About 1.2 s have now passed: emission ended at 1 s, but the oldest particles live until
        // 2 s, so the count holds at 40.
        host.RunSeconds(0.5f);
        Assert.False(effect.IsPlaying, "a pass that does not loop ends its emission");
        Assert.Equal(40, effect.ParticleCount);
        // The last particles are born near 0.6 s and die near 2.6 s, and this run ends at about
        // 2.7 s.
        host.RunSeconds(1.5f);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsAlive);
    }

    /// <summary>
    /// The burst time of 0.5 s must belong to exactly one frame. Steps of 0.25 s land right on it,
    /// while sums of 0.1 s or 1/60 s can round to either side, where a careless boundary test would
    /// emit twice or not at all.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    [InlineData(0.1f)]
    public void ABurstEmitsOnceWhereverTheFramesFallAroundIt(float frameSeconds)
    {
        using var host = TestScenes.Host();
        host.FrameSeconds = frameSeconds;
        // The helper's own burst has a count of zero, which leaves the 5 added next as the only
        // particles.
        var effect = Burst(0);
        effect.Bursts.Add(new ParticleBurst(0.5f, 5));
        host.RunSeconds(1f);
        Assert.Equal(5, effect.ParticleCount);
    }

    [Fact]
    public void StoppingEmissionKeepsLiveParticlesUntilTheyDie()
    {
        using var host = TestScenes.Host();
        var effect = new SceneObject("Concrete").AddComponent<ParticleEffect>();
        effect.EmissionRate = 60f;
        effect.StartLifetime = 1f;
        host.RunSeconds(0.5f);
        int live = effect.ParticleCount;
        // 60 a second for 0.5 s gives 30, and with a lifetime of 1 s none has died yet.
        Assert.Equal(30, live);

        // A plain stop ends emission only; the live particles age on and are gone after the
        // further 1.1 s. The clearing stop at the end removes them without a frame.
        effect.Stop();
        host.Frame();
        Assert.False(effect.IsPlaying);
        Assert.Equal(live, effect.ParticleCount);
        host.RunSeconds(1.1f);
        Assert.Equal(0, effect.ParticleCount);

        effect.Play();
        host.RunSeconds(0.25f);
        Assert.True(effect.ParticleCount > 0);
        effect.Stop(clear: true);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void ActivationPlaysAnEffectThatPlaysWhenActivated()
    {
        using var host = TestScenes.Host();
        var root = new SceneObject("Damage");
        var effect = Burst(12, root);
        var manual = Burst(7, root, playOnEnable: false);
        // The whole tree is switched off before any frame runs, so neither effect has emitted when
        // it is switched on again.
        root.SetActive(false);
        host.Frame();
        Assert.False(effect.IsPlaying);

        root.SetActive(true);
        host.Frame();
        Assert.True(effect.IsPlaying);
        Assert.Equal(12, effect.ParticleCount);
        Assert.Equal(0, manual.ParticleCount);

        // Switching the parent off drops the child's particles and takes the effect off the
        // renderer's list immediately.
        root.SetActive(false);
        Assert.Equal(0, effect.ParticleCount);
        Assert.DoesNotContain(effect, host.Engine.Rendering.Particles);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndEmitAddsParticlesAtOnce()
    {
        using var host = TestScenes.Host();
        var parent = Burst(3, playOnEnable: false);
        var child = Burst(4, parent.SceneObject, playOnEnable: false);
        // Only the parent is told to play, yet each effect emits its own count, 3 and 4. The
        // clearing stop below reaches the child in the same way.
        parent.Play();
        host.Frame();
        Assert.Equal(3, parent.ParticleCount);
        Assert.Equal(4, child.ParticleCount);
        // Direct emission needs no frame: 3 + 5 is 8 on the next line.
        parent.Emit(5);
        Assert.Equal(8, parent.ParticleCount);
        parent.Stop(clear: true);
        Assert.Equal(0, child.ParticleCount);
    }

    [Fact]
    public void ParticlesFallWithGravityFadeOverLifeAndStopWithTime()
    {
        using var host = TestScenes.Host();
        var effect = Burst(1);
        effect.StartSpeed = 0f;
        effect.GravityModifier = 1f;
        effect.StartColor = Color.White;
        effect.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        effect.StartSize = 2f;
        effect.SizeOverLifetime = MinMaxCurve.Curve((0f, 1f), (1f, 0f));
        // After 1 s the particle is halfway through its 2 s life, so alpha is about 0.5 and size
        // is 2 times 0.5, about 1. Falling from rest gives half of g times t squared, near 4.9
        // units with g at 9.81; the ranges leave room for frame steps.
        host.RunSeconds(1f);
        var p = effect.Particles[0];
        Assert.InRange(p.Position.Y, -6f, -4f);
        Assert.InRange(effect.ColorOf(p).A, 0.45f, 0.55f);
        Assert.InRange(effect.SizeOf(p), 0.9f, 1.1f);

        // With game time at zero the host still runs frames, but the particle neither moves nor
        // ages; otherwise it would reach the end of its life in this second.
        Time.Scale = 0f;
        host.RunSeconds(1f);
        Assert.Equal(p.Position, effect.Particles[0].Position);
    }

    [Fact]
    public void ATrailLeavesPointsAsItMovesAndFadesWhenItStops()
    {
        using var host = TestScenes.Host();
        var coin = new SceneObject("Coin");
        var trail = coin.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.5f;
        for (int i = 0; i < 10; i++)
        {
            coin.Transform.Position = new Vec3(i * 0.2f, 0, 0);
            host.Frame();
        }
        Assert.Equal(10, trail.Points.Length);
        // Points are ordered oldest first, so the newest one is at the end.
        Assert.True(trail.Points[0].Age > trail.Points[^1].Age);
        host.RunSeconds(0.6f);
        // Once the object rests for longer than the trail's lifetime, the trail shrinks to a
        // single point rather than to none.
        Assert.Equal(0, trail.Points.Length - 1);
    }

    [Fact]
    public void ALineGivesItsPointsInWorldSpace()
    {
        using var host = TestScenes.Host();
        var rope = new SceneObject("Rope");
        rope.Transform.Position = new Vec3(0, 1, 0);
        var line = rope.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions([Vec3.Zero, new Vec3(2, 0, 0)]);
        // Local points are shifted by the object's position: (2, 0, 0) under an object at (0, 1,
        // 0) becomes (2, 1, 0).
        Assert.Equal(new Vec3(2, 1, 0), line.WorldPosition(1));
        line.Color = Color.Black;
        Assert.Equal(Color.Black, line.EndColor);
    }
}
