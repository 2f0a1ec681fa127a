/*
 * Measures two costs on one headless scene: whole frames full of animation, tweens, particles and
 * trails, and then bare reads of the mesh world matrices. Run builds the scene in the registration
 * callback, warms it up, and moves the trail objects by hand before each measured frame. The
 * matrix reads come last, with no frames run between them, so they are timed apart from the
 * presentation step.
 */
using System.Diagnostics;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Bench;

/// <summary>Cost of the presentation step: animators with curves and events, looping tween sequences, particles and trails; then the renderer's per-frame read of every mesh's world matrix.</summary>
public sealed class PresentationBench : IBenchmark
{
    public string Name => "presentation";

    public void Run(BenchReport report)
    {
        const int animators = 200, sequences = 500, effects = 20, warmup = 300, frames = 3000;
        // Raised by the clip's event inside the scene callback and never reset, so the reported
        // count includes the warm-up frames.
        int events = 0;
        using var host = new HeadlessHost(engine => engine.Scenes.Register("Bench", 0, _ =>
        {
            var pulse = AnimationClip.Build("Pulse", 1f).Looping()
                .Scale("", (0f, 1f), (0.5f, 1.08f), (1f, 1f))
                .Alpha("Shine", (0f, 0f), (0.5f, 1f), (1f, 0f))
                .Move("Shine", (0f, new Vec3(-1, 0, 0)), (1f, new Vec3(1, 0, 0)))
                .Event(0.5f, _ => events++)
                .Done();
            // One controller and one clip serve all the animators; only the animated objects
            // differ.
            var controller = new AnimatorController().State("SuperState", pulse);
            for (int i = 0; i < animators; i++)
            {
                var o = new SceneObject($"A{i}");
                new SceneObject("Shine", o.Transform).AddComponent<MeshRenderer>();
                o.AddComponent<Animator>().Controller = controller;
            }
            for (int i = 0; i < sequences; i++)
            {
                var t = new SceneObject($"T{i}").Transform;
                Tweens.Sequence()
                    .Append(t.TweenLocalRotate(new Vec3(0, 0, 85), 0.5f))
                    .Append(t.TweenLocalRotate(new Vec3(0, 0, -85), 0.5f))
                    .Join(t.TweenScale(1.2f, 0.5f))
                    .SetLoops(-1);
            }
            for (int i = 0; i < effects; i++)
            {
                var o = new SceneObject($"P{i}");
                var fx = o.AddComponent<ParticleEffect>();
                // 100 particles a second living 2 s settle at about 200 per effect, or 4,000 for
                // the 20 effects. The warm-up has to outlast those 2 s for the measured frames to
                // carry the full load.
                fx.EmissionRate = 100f;
                fx.StartLifetime = 2f;
                fx.GravityModifier = 0.5f;
                fx.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
                o.AddComponent<TrailRenderer>();
            }
        }), "Bench");
        var movers = host.Engine.Rendering.Trails;
        host.Frames(warmup);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int f = 0; f < frames; f++)
        {
            // Adding i gives each trail its own phase, so they are at different places on the same
            // path. This loop is inside the timed span and counts towards the frame time.
            for (int i = 0; i < movers.Count; i++) movers[i].Transform.Position = new Vec3(MathF.Sin(f * 0.05f + i), 0, 0);
            host.Frame();
        }
        clock.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // A snapshot after the last frame, taken once the clock and byte count are read so that
        // the LINQ sum affects neither.
        int particles = host.Engine.Rendering.Particles.Sum(p => p.ParticleCount);
        report.Figure("presentation-animators", animators, "count");
        report.Figure("presentation-sequences", sequences, "count");
        report.Figure("presentation-particles", particles, "count");
        report.Figure("presentation-events", events, "count");
        report.Figure("presentation-frame-time", clock.Elapsed.TotalMicroseconds / frames, "us");
        report.Figure("presentation-frame-allocated", (double)bytes / frames, "bytes");

        var meshes = host.Engine.Rendering.Meshes;
        void ReadMatrices(int count)
        {
            for (int f = 0; f < count; f++)
                for (int i = 0; i < meshes.Count; i++) _ = meshes[i].WorldMatrix;
        }
        // An untimed pass first, so that compilation and any first-read work stay out of the timed
        // one.
        ReadMatrices(frames);
        clock.Restart();
        ReadMatrices(frames);
        clock.Stop();
        report.Figure("presentation-meshes", meshes.Count, "count");
        report.Figure("presentation-mesh-matrices-time", clock.Elapsed.TotalMicroseconds / frames, "us");
    }
}
