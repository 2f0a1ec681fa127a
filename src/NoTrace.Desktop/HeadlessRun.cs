using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Desktop.CommandLine;
using NoTrace.Desktop.Services;
using NoTrace.Desktop.Stats;
using NoTrace.Game.Autoplay;
using NoTrace.Platform.Hosting;

namespace NoTrace.Desktop;

/// <summary>The game without a window at full speed: the headless host's fixed step, for scripted runs.</summary>
public static class HeadlessRun
{
    // A crime scene that has not ended after this much host time is stuck.
    const float SecondsPerSceneLimit = 600f;

    /// <summary>Runs the game in the folder of --data-dir, or in a temporary folder removed afterwards however the run ends.</summary>
    public static int Run(DesktopOptions options)
    {
        // A scripted run never touches the player's own progress unless it names a folder.
        var temporary = options.DataDir is null ? Directory.CreateTempSubdirectory("notrace-headless-").FullName : null;
        try
        {
            return Play(options, options.DataDir ?? temporary!);
        }
        catch (Exception e)
        {
            // Caught, not left unhandled, so that a temporary folder is still removed below.
            Console.Error.WriteLine($"NoTrace: the headless run failed: {e.GetType().Name}: {e.Message}");
            return ExitCode.Failed;
        }
        finally
        {
            if (temporary is not null) RemoveFolder(temporary);
        }
    }

    static void RemoveFolder(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static int Play(DesktopOptions options, string folder)
    {
        // Disposed after the host, so that the lines of its shutdown are written too.
        using var log = new LogFile(folder);
        using var host = CreateHost(options, folder);
        log.Follow(host.Engine.Log);
        var wall = Stopwatch.StartNew();
        var stats = options.Stats ? new FrameStats() : null;
        int result = options.Launch.Autoplay
            ? RunScenes(host, options.Scenes, wall, Console.Out, options.Frames, stats)
            : RunFrames(host, options.Frames ?? 0, stats);
        if (!options.Launch.Autoplay) Console.WriteLine($"headless: {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s, state {host.StateDigest()}");
        stats?.Print(Console.Out, "headless-");
        return result;
    }

    /// <summary>The headless host a scripted run of <paramref name="options"/> plays on, keeping its data in <paramref name="folder"/>.</summary>
    public static HeadlessHost CreateHost(DesktopOptions options, string folder)
    {
        // A fault is logged and the game carries on, as in the window.
        var hostOptions = options.HostOptions(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, folder, DesktopServices.ForHeadless(options, folder).Set)
            with { RethrowExceptions = false };
        return new HeadlessHost(GameContent.Register, options.FirstScene, hostOptions);
    }

    static int RunFrames(HeadlessHost host, int frames, FrameStats? stats)
    {
        Action frame = host.Frame;
        for (int i = 0; i < frames; i++) Timed(stats, frame);
        return ExitCode.Ok;
    }

    /// <summary>
    /// The autoplayer plays, one line per crime scene to <paramref name="output"/>, until
    /// <paramref name="scenes"/> have ended or <paramref name="frames"/> have run (whichever is given first).
    /// </summary>
    public static int RunScenes(HeadlessHost host, int? scenes, Stopwatch wall, TextWriter output, int? frames = null, FrameStats? stats = null)
    {
        var autoplayer = new Autoplayer();
        int ended = 0;
        autoplayer.CrimeSceneEnded += result =>
        {
            ended++;
            output.WriteLine(result);
        };
        long frameLimit = scenes is int n ? (long)(n * SecondsPerSceneLimit / host.FrameSeconds) : long.MaxValue;
        Action step = () => autoplayer.Step(host);
        for (long frame = 0; (scenes is null || ended < scenes) && (frames is null || frame < frames); frame++)
        {
            if (frame >= frameLimit)
            {
                Console.Error.WriteLine($"NoTrace: the autoplayer is stuck: {ended} of {scenes} crime scenes ended in {frame} frames");
                return ExitCode.Failed;
            }
            Timed(stats, step);
        }
        double elapsed = wall.Elapsed.TotalSeconds;
        output.WriteLine($"headless: {ended} crime scenes, {host.Engine.Clock.FrameCount} frames in {elapsed:0.00} s, state {host.StateDigest()}");
        if (stats is not null) output.WriteLine($"headless-autoplay-speed: {host.Engine.Clock.GameTime / Math.Max(elapsed, 1e-9):0.0} x");
        return ExitCode.Ok;
    }

    static void Timed(FrameStats? stats, Action frame)
    {
        if (stats is null)
        {
            frame();
            return;
        }
        long start = Stopwatch.GetTimestamp();
        frame();
        stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
