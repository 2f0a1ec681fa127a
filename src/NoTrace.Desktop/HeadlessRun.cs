using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Desktop.CommandLine;
using NoTrace.Desktop.Services;
using NoTrace.Platform;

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
        using var host = new HeadlessHost(GameContent.Register, options.FirstScene,
            options.HostOptions(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, folder, DesktopServices.ForHeadless(options, folder).Set));
        host.Engine.Log.Written += Console.WriteLine;
        var wall = Stopwatch.StartNew();
        if (options.Scenes is int scenes) return RunScenes(host, scenes, wall);
        host.Frames(options.Frames ?? 0);
        Console.WriteLine($"headless: {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s, data in {folder}");
        return ExitCode.Ok;
    }

    // Every crime scene ends by loading the game scene again (next scene, retry or the lair's return).
    static int RunScenes(HeadlessHost host, int scenes, Stopwatch wall)
    {
        int ended = 0;
        host.Engine.Scenes.Loaded += _ => ended++;
        try
        {
            host.RunUntil(() => ended >= scenes, scenes * SecondsPerSceneLimit, $"{scenes} crime scenes have ended");
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine($"NoTrace: {e.Message} ({ended} ended)");
            return ExitCode.Failed;
        }
        Console.WriteLine($"headless: {ended} crime scenes, {host.Engine.Clock.FrameCount} frames in {wall.Elapsed.TotalSeconds:0.00} s");
        return ExitCode.Ok;
    }
}
