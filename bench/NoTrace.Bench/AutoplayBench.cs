using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Game.Autoplay;
using NoTrace.Platform.Hosting;

namespace NoTrace.Bench;

/// <summary>
/// The autoplayer plays the real game from a fresh start on the headless host: crime scenes per
/// second of machine time, and game seconds played per wall-clock second.
/// </summary>
public sealed class AutoplayBench : IBenchmark
{
    const int Scenes = 40;

    // Host seconds after which a crime scene counts as stuck and the run stops.
    const float SecondsPerSceneLimit = 300f;

    public string Name => "autoplay";

    public void Run(BenchReport report)
    {
        using var host = new HeadlessHost(GameContent.Register, GameContent.FirstScene);
        var autoplayer = new Autoplayer();
        int ended = 0, won = 0;
        double gameSeconds = 0;
        autoplayer.CrimeSceneEnded += result =>
        {
            ended++;
            if (result.Won) won++;
            gameSeconds += result.Seconds;
        };
        long frames = host.Engine.Clock.FrameCount;
        double gameTime = host.Engine.Clock.GameTime;
        var clock = Stopwatch.StartNew();
        long limit = (long)(Scenes * SecondsPerSceneLimit / host.FrameSeconds);
        long allocatingFrames = 0;
        for (long f = 0; ended < Scenes && f < limit; f++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            autoplayer.Step(host);
            if (GC.GetAllocatedBytesForCurrentThread() != bytes) allocatingFrames++;
        }
        clock.Stop();
        frames = host.Engine.Clock.FrameCount - frames;
        gameTime = host.Engine.Clock.GameTime - gameTime;
        report.Figure("autoplay-scenes", ended, "count");
        report.Figure("autoplay-won", won, "count");
        report.Figure("autoplay-scenes-per-second", ended / clock.Elapsed.TotalSeconds, "1/s");
        report.Figure("autoplay-play-seconds-per-scene", gameSeconds / ended, "s");
        report.Figure("autoplay-frame-time", clock.Elapsed.TotalMicroseconds / frames, "us");
        report.Figure("autoplay-speed", gameTime / clock.Elapsed.TotalSeconds, "x");
        // Crime-scene loads and the autoplayer's own planning allocate; a steady frame of play should not.
        report.Figure("autoplay-allocating-frames-share", 100.0 * allocatingFrames / frames, "%");
    }
}
