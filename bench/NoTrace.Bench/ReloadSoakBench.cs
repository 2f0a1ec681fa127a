using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;

namespace NoTrace.Bench;

/// <summary>
/// 1,000 reloads of the crime scene (a retry through the fade each) in one process: the managed
/// memory still reachable after a full collection, once warmed up and at the end, so a leak across
/// scene loads (listeners, physics bodies, routines, pooled objects) shows as growth; and the
/// process's private memory, where the physics library's native memory also counts.
/// </summary>
public sealed class ReloadSoakBench : IBenchmark
{
    const int Reloads = 1000, WarmUp = 200;

    public string Name => "reload-soak";

    public void Run(BenchReport report)
    {
        using var host = new HeadlessHost(GameContent.Register, GameContent.FirstScene);
        SceneReloadBench.WaitForTap(host, null);
        long before = 0, processBefore = 0;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < WarmUp + Reloads; i++)
        {
            if (i == WarmUp)
            {
                before = ReachableBytes();
                processBefore = ProcessBytes();
                clock.Restart();
            }
            var manager = GameManager.Instance!;
            manager.RestartLevel();
            SceneReloadBench.WaitForTap(host, manager);
        }
        double seconds = clock.Elapsed.TotalSeconds;
        long after = ReachableBytes();
        long processAfter = ProcessBytes();
        report.Figure("reload-count", Reloads, "count");
        report.Figure("reload-time", seconds * 1000 / Reloads, "ms");
        report.Figure("reload-memory-before", before / 1e6, "MB");
        report.Figure("reload-memory-after", after / 1e6, "MB");
        report.Figure("reload-memory-growth", (after - before) / 1e6, "MB");
        report.Figure("reload-process-memory-growth", (processAfter - processBefore) / 1e6, "MB");
    }

    static long ReachableBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static long ProcessBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PrivateMemorySize64;
    }
}
