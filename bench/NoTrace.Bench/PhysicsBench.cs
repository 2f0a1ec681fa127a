using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Bench;

/// <summary>
/// The same scene, 40 bodies (five chains of four joined by 15 ragdoll joints, and 20 loose
/// boxes, balls and capsules) over a static floor, stepped by bare Jitter2 and through the
/// engine's physics layer, side by side.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    const float Dt = 0.02f;

    public string Name => "physics";

    // Awake: the first steps of a fresh scene, while the bodies fall, land and tumble; each round builds it anew.
    const int AwakeSteps = 120;
    const int AwakeRounds = 60;
    // At rest: once everything sleeps, both scenes are stepped in alternating chunks.
    const int SettleSteps = 900;
    const int RestChunkSteps = 50;
    const int RestChunks = 40;

    // The machine is shared and its load drifts: each round times the two versions one right
    // after the other, and the ratio is the median of those side-by-side ratios.
    public void Run(BenchReport report)
    {
        for (int i = 0; i < 3; i++)
        {
            Awake(RawScene);
            Awake(LayerScene);
        }
        var raw = new List<(double Us, double Bytes)>();
        var layer = new List<(double Us, double Bytes)>();
        for (int i = 0; i < AwakeRounds; i++)
        {
            raw.Add(Awake(RawScene));
            layer.Add(Awake(LayerScene));
        }
        Report(report, "", "physics-overhead-ratio", raw, layer);

        using var rawRest = RawScene();
        using var layerRest = LayerScene();
        for (int i = 0; i < SettleSteps; i++)
        {
            rawRest.Step();
            layerRest.Step();
        }
        raw.Clear();
        layer.Clear();
        for (int i = 0; i < RestChunks; i++)
        {
            raw.Add(Time(rawRest, RestChunkSteps));
            layer.Add(Time(layerRest, RestChunkSteps));
        }
        Report(report, "rest-", "physics-rest-ratio", raw, layer);
    }

    static void Report(BenchReport report, string kind, string ratio, List<(double Us, double Bytes)> raw, List<(double Us, double Bytes)> layer)
    {
        report.Figure($"physics-{kind}raw-step", Median(raw.Select(r => r.Us)), "us");
        report.Figure($"physics-{kind}layer-step", Median(layer.Select(r => r.Us)), "us");
        report.Figure(ratio, Median(raw.Zip(layer, (r, l) => l.Us / r.Us)), "x");
        report.Figure($"physics-{kind}raw-alloc-per-step", raw.Average(r => r.Bytes), "B");
        report.Figure($"physics-{kind}layer-alloc-per-step", layer.Average(r => r.Bytes), "B");
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>A fresh scene's first step (which builds what was set up), then <see cref="AwakeSteps"/> timed ones.</summary>
    static (double Us, double Bytes) Awake(Func<Scene> build)
    {
        using var scene = build();
        scene.Step();
        GC.Collect();
        return Time(scene, AwakeSteps);
    }

    static (double Us, double Bytes) Time(Scene scene, int steps)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < steps; i++) scene.Step();
        double us = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (us / steps, (double)allocated / steps);
    }

    /// <summary>One of the two versions of the scene: how to step it, and what to dispose when done.</summary>
    sealed class Scene(Action step, IDisposable owner) : IDisposable
    {
        public void Step() => step();

        public void Dispose() => owner.Dispose();
    }

    /// <summary>Where body <paramref name="i"/> of the scene starts, and which of the three shapes it is.</summary>
    static (Vec3 Position, int Kind) Layout(int i) =>
        i < 20
            ? (new Vec3(-8 + 4 * (i / 4), 3, -3 + 1.1f * (i % 4)), 0)
            : (new Vec3(-9 + 2 * ((i - 20) % 10), 5 + 1.5f * ((i - 20) / 10), 4), i % 3);

    static Scene RawScene()
    {
        var world = new World { SubstepCount = 2, SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.Position = new JVector(0, -0.5f, 0);
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.Friction = 0.6f;
        var bodies = new JBody[40];
        for (int i = 0; i < 40; i++)
        {
            var (p, kind) = Layout(i);
            var b = world.CreateRigidBody();
            b.Position = p.ToJ();
            b.AddShape(kind switch
            {
                0 => new BoxShape(1, 1, 1),
                1 => new SphereShape(0.5f),
                _ => new CapsuleShape(0.3f, 0.6f),
            });
            b.SetMassInertia(1f);
            b.Damping = (0f, 0.05f * Dt / (1 + 0.05f * Dt));
            b.Friction = 0.6f;
            bodies[i] = b;
            if (i < 20 && i % 4 != 0) RawJoint(world, bodies[i - 1], b, (p + Layout(i - 1).Position) / 2);
        }
        // Bare Jitter2 at its best: with its pair table sized to the scene, as the layer keeps it.
        return new Scene(() =>
        {
            JitterInternals.FitPairTable(world.DynamicTree);
            world.Step(Dt, multiThread: false);
        }, world);
    }

    static void RawJoint(World world, JBody parent, JBody child, Vec3 anchor)
    {
        var axis = Vec3.Normalize(child.Position.ToV() - parent.Position.ToV());
        world.CreateConstraint<BallSocket>(parent, child).Initialize(anchor.ToJ());
        world.CreateConstraint<EllipticalConeLimit>(parent, child)
            .Initialize(axis.ToJ(), Vec3.UnitY.ToJ(), AngularLimit.FromDegree(0, 40), AngularLimit.FromDegree(0, 40));
        world.CreateConstraint<TwistAngle>(parent, child).Initialize(axis.ToJ(), axis.ToJ(), AngularLimit.FromDegree(-20, 70));
    }

    static Scene LayerScene()
    {
        var host = new HeadlessHost(e => e.Scenes.Register("Bench", 0, _ => { }), "Bench");
        host.Frame(0.001f);
        host.Engine.Physics.AutoStep = false;
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vec3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vec3(40, 1, 40);
        Rigidbody? previous = null;
        for (int i = 0; i < 40; i++)
        {
            var (p, kind) = Layout(i);
            var o = new SceneObject($"Body{i}");
            o.Transform.Position = p;
            switch (kind)
            {
                case 0: o.AddComponent<BoxCollider>(); break;
                case 1: o.AddComponent<SphereCollider>(); break;
                default:
                    var capsule = o.AddComponent<CapsuleCollider>();
                    capsule.Radius = 0.3f;
                    capsule.Height = 1.2f;
                    break;
            }
            var rb = o.AddComponent<Rigidbody>();
            rb.MaxAngularVelocity = float.PositiveInfinity;
            if (i < 20 && i % 4 != 0)
            {
                var joint = o.AddComponent<CharacterJoint>();
                joint.ConnectedBody = previous;
                joint.Anchor = (Layout(i - 1).Position - p) / 2;
                joint.Axis = Vec3.Normalize(p - Layout(i - 1).Position);
            }
            previous = rb;
        }
        var physics = host.Engine.Physics;
        return new Scene(() => physics.Simulate(Dt), host);
    }
}
