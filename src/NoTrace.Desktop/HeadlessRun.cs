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

    public static int Run(DesktopOptions options)
    {
        // A scripted run never touches the player's own progress unless it names a folder.
        var folder = options.DataDir ?? Directory.CreateTempSubdirectory("notrace-headless-").FullName;
        var log = new LogFile(folder);
        // A fault is logged and the game carries on, as in the window.
        var hostOptions = options.HostOptions(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, folder, DesktopServices.ForHeadless(options, folder).Set)
            with { RethrowExceptions = false };
        using var host = new HeadlessHost(GameContent.Register, options.FirstScene, hostOptions);
        log.Follow(host.Engine.Log);
        var wall = Stopwatch.StartNew();
        if (options.Scenes is int scenes) return RunScenes(host, scenes, wall);
        host.Frames(options.Frames ?? 0);
        Console.WriteLine($"headless: {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s, data in {folder}");
        return ExitCode.Ok;
    }

    // The autoplayer plays, one line per crime scene, until the count is reached.
    static int RunScenes(HeadlessHost host, int scenes, Stopwatch wall)
    {
        var autoplayer = new Autoplayer();
        int ended = 0;
        autoplayer.CrimeSceneEnded += result =>
        {
            ended++;
            Console.WriteLine(result);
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
        Console.WriteLine($"headless: {ended} crime scenes, {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s");
        return ExitCode.Ok;
    }
}
