using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Random;

namespace NoTrace.Bench;

/// <summary>
/// A monkey at the controls for 30 minutes of host time, headless: random taps, drags, long
/// presses and keys anywhere on the screen, over whatever scene and popup is up. Between bouts the
/// autoplayer sometimes finishes the crime scene, so the monkey meets later crime scenes, wins and
/// losses too. Half the run has every feature on (boost, lair, distraction), half none. Component
/// faults are logged and counted, never rethrown, so one fault does not end the soak.
/// </summary>
public sealed class MonkeyBench : IBenchmark
{
    const float HostSeconds = 30 * 60;
    const float AutoplayLimitSeconds = 180;

    public string Name => "monkey";

    public void Run(BenchReport report)
    {
        var random = new RandomSource(2026);
        var seen = new HashSet<(int, int)>();
        var scenes = new HashSet<string>(StringComparer.Ordinal);
        long frames = 0, faults = 0, thrown = 0, ended = 0;
        var clock = Stopwatch.StartNew();
        foreach (bool allFeatures in new[] { true, false })
        {
            var launch = new LaunchOptions { AllFeatures = allFeatures };
            using var host = new HeadlessHost(GameContent.Register, GameContent.FirstScene, new HostOptions { RethrowExceptions = false, Seed = (ulong)random.Range(1, 1 << 30), Launch = launch });
            host.Engine.Log.Written += line =>
            {
                if (line.Contains("was taken out of the frame", StringComparison.Ordinal)) faults++;
            };
            var monkey = new MonkeyInput(host, random);
            long limit = (long)(HostSeconds / 2 / host.FrameSeconds);
            while (host.Engine.Clock.FrameCount < limit)
            {
                try
                {
                    monkey.Bout(random.Range(5f, 40f));
                    if (random.Value < 0.5f) ended += Autoplay(host, random.Range(10f, AutoplayLimitSeconds));
                }
                catch (Exception e)
                {
                    thrown++;
                    Console.Error.WriteLine($"monkey: {e}");
                }
                scenes.Add(host.Engine.Scenes.ActiveScene.Name);
                if (GameManager.Instance is not null) seen.Add((StaticData.CurrentLevel, StaticData.CurrentScene));
            }
            frames += host.Engine.Clock.FrameCount;
        }
        report.Figure("monkey-frames", frames, "frames");
        report.Figure("monkey-host-time", frames / 60.0 / 60.0, "min");
        report.Figure("monkey-crime-scenes-seen", seen.Count, "count");
        report.Figure("monkey-crime-scenes-ended-by-autoplay", ended, "count");
        report.Figure("monkey-scenes-seen", scenes.Count, "count");
        report.Figure("monkey-wall-time", clock.Elapsed.TotalSeconds, "s");
        report.Figure("monkey-exceptions", faults + thrown, "count");
    }

    // The autoplayer takes over until the crime scene ends (or the time is up); returns 1 when it ended.
    static int Autoplay(HeadlessHost host, float seconds)
    {
        var autoplayer = new Autoplayer();
        bool done = false;
        autoplayer.CrimeSceneEnded += _ => done = true;
        int limit = (int)(seconds / host.FrameSeconds);
        for (int i = 0; i < limit && !done; i++) autoplayer.Step(host);
        host.Release();
        return done ? 1 : 0;
    }
}
