using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Desktop.CommandLine;
using NoTrace.Desktop.Services;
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
            Console.Error.WriteLine($"NoTrace: the headless run failed: {e}");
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
        var log = new LogFile(folder);
        using var host = CreateHost(options, folder);
        log.Follow(host.Engine.Log);
        var wall = Stopwatch.StartNew();
        if (options.Scenes is int scenes) return RunScenes(host, scenes, wall, Console.Out);
        host.Frames(options.Frames ?? 0);
        Console.WriteLine($"headless: {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s, state {host.StateDigest()}");
        return ExitCode.Ok;
    }

    /// <summary>The headless host a scripted run of <paramref name="options"/> plays on, keeping its data in <paramref name="folder"/>.</summary>
    public static HeadlessHost CreateHost(DesktopOptions options, string folder)
    {
        // A fault is logged and the game carries on, as in the window.
        var hostOptions = options.HostOptions(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, folder, DesktopServices.ForHeadless(options, folder).Set)
            with { RethrowExceptions = false };
        return new HeadlessHost(GameContent.Register, options.FirstScene, hostOptions);
    }

    /// <summary>The autoplayer plays, one line per crime scene to <paramref name="output"/>, until <paramref name="scenes"/> have ended.</summary>
    public static int RunScenes(HeadlessHost host, int scenes, Stopwatch wall, TextWriter output)
    {
        var autoplayer = new Autoplayer();
        int ended = 0;
        autoplayer.CrimeSceneEnded += result =>
        {
            ended++;
            output.WriteLine(result);
        };
        long frameLimit = (long)(scenes * SecondsPerSceneLimit / host.FrameSeconds);
        for (long frame = 0; ended < scenes; frame++)
        {
            if (frame >= frameLimit)
            {
                Console.Error.WriteLine($"NoTrace: the autoplayer is stuck: {ended} of {scenes} crime scenes ended in {frame} frames");
                return ExitCode.Failed;
            }
            autoplayer.Step(host);
        }
        output.WriteLine($"headless: {ended} crime scenes, {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s, state {host.StateDigest()}");
        return ExitCode.Ok;
    }
}
