using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;

namespace NoTrace.Bench;

/// <summary>
/// The game scene as the player meets it: the start-up of a fresh process to the first tap, a
/// retry (fade out, reload, set-up, fade in) to the next tap, and the frame cost while waiting.
/// </summary>
public sealed class SceneReloadBench : IBenchmark
{
    public string Name => "reload";

    public void Run(BenchReport report)
    {
        const int retries = 10, waitFrames = 600;
        var folder = Directory.CreateTempSubdirectory("notrace-bench-").FullName;
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(GameContent.Register, GameContent.FirstScene, new HostOptions { DataFolder = folder });
        long startFrames = WaitForTap(host, null);
        report.Figure("startup-time", clock.Elapsed.TotalMilliseconds, "ms");
        report.Figure("startup-frames", startFrames, "frames");

        double reloadMs = 0;
        long reloadFrames = 0;
        for (int i = 0; i < retries; i++)
        {
            var before = GameManager.Instance!;
            clock.Restart();
            before.RestartLevel();
            reloadFrames += WaitForTap(host, before);
            reloadMs += clock.Elapsed.TotalMilliseconds;
        }
        report.Figure("retry-time", reloadMs / retries, "ms");
        report.Figure("retry-frames", (double)reloadFrames / retries, "frames");

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        host.Frames(waitFrames);
        report.Figure("waiting-frame-time", clock.Elapsed.TotalMicroseconds / waitFrames, "us");
        report.Figure("waiting-frame-allocated", (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / waitFrames, "bytes");
    }

    /// <summary>Runs until a new game manager (not <paramref name="before"/>) waits for its tap; returns the frames it took.</summary>
    internal static long WaitForTap(HeadlessHost host, GameManager? before)
    {
        long first = host.Engine.Clock.FrameCount;
        host.RunUntil(() => GameManager.Instance is { IsWaitingForTap: true } m && m != before, 30f, "the crime scene waits for its tap");
        return host.Engine.Clock.FrameCount - first;
    }
}
