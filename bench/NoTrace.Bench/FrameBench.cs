/*
 * Times a headless scene in which 1,000 Busy behaviours share one signal. Run registers the scene,
 * lets it warm up, then measures wall time and bytes allocated on the current thread over 3,000
 * frames. Each Busy turns its transform every frame, and its routine raises the shared signal that
 * the others listen to.
 */
using System.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Bench;

/// <summary>Frame cost of a scene with 1,000 behaviours using frame hooks, routines and signals.</summary>
public sealed class FrameBench : IBenchmark
{
    public string Name => "frame";

    sealed class Busy : Behaviour
    {
        public Signal<int>? Ping;
        public int Seen;
        float _angle;

        /// <summary>
        /// Ping has to be assigned before this hook runs, as the subscription dereferences it.
        /// </summary>
        protected override void OnCreate() => Ping!.Subscribe(v => Seen += v);

        protected override void OnStart() => StartRoutine(Loop());

        protected override void OnFrame()
        {
            _angle += Time.FrameDelta * 90f;
            Transform.LocalEulerAngles = new Vec3(0, _angle, 0);
        }

        IEnumerator<Wait> Loop()
        {
            while (true)
            {
                yield return Wait.ForSeconds(0.1f);
                // The signal is shared, so one raise reaches all subscribers: a round of 1,000
                // loops makes 1,000 × 1,000 handler calls.
                Ping!.Raise(1);
                yield return Wait.Frame;
            }
        }
    }

    public void Run(BenchReport report)
    {
        const int behaviours = 1000, warmup = 300, frames = 3000;
        using var host = new HeadlessHost(engine => engine.Scenes.Register("Bench", 0, _ =>
        {
            var ping = new Signal<int>();
            var root = new SceneObject("Root");
            for (int i = 0; i < behaviours; i++)
                new SceneObject($"B{i}", root.Transform).AddComponent<Busy>().Ping = ping;
        }), "Bench");
        // Start-up work and first-call compilation stay out of the measured frames.
        host.Frames(warmup);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Frames(frames);
        clock.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        report.Figure("frame-behaviours", behaviours, "count");
        report.Figure("frame-time", clock.Elapsed.TotalMicroseconds / frames, "us");
        report.Figure("frame-allocated", (double)bytes / frames, "bytes");
    }
}
