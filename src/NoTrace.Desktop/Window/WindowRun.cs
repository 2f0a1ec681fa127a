using System.Diagnostics;
using NoTrace.Content;
using NoTrace.Desktop.Audio;
using NoTrace.Desktop.CommandLine;
using NoTrace.Desktop.Rendering;
using NoTrace.Desktop.Services;
using NoTrace.Desktop.Stats;
using NoTrace.Game.Autoplay;
using NoTrace.Platform.Hosting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>The game in a window: real clock, mouse and keys in, the scene and its canvases out.</summary>
public static class WindowRun
{
    const string Title = "NoTrace";

    public static int Run(DesktopOptions options)
    {
        OpenWindow(options.Width, options.Height, options.Fullscreen, options.Multisampled(GlAcceleration.IsHardware));
        try
        {
            using var renderer = new Renderer();
            using var pointer = new PointerInput();
            var area = Framebuffer.GameArea();
            var services = DesktopServices.ForWindow(options, options.DataFolder);
            using var log = new LogFile(options.DataFolder);
            // Declared before the host so it is disposed after it: the game is saved first, whatever the sound does.
            using var sound = services.Sound;
            using var host = new GameHost(options.HostOptions(area.Width, area.Height, options.DataFolder, services.Set), GameContent.Register, options.FirstScene);
            log.Follow(host.Engine.Log);
            sound.Load(host.Engine.Sounds, host.Engine.Log);
            var mute = new MuteSwitch(sound, host.Engine.Preferences);
            mute.Start(options.Mute);
            return Loop(host, renderer, pointer, services, mute, options);
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>Opens the resizable window at 60 frames per second, anti-aliased by 4× multisampling if <paramref name="multisampled"/>.</summary>
    public static void OpenWindow(int width, int height, bool fullscreen, bool multisampled)
    {
        SetTraceLogLevel(TraceLogLevel.Error); // raylib's warnings are about glyph sizes, not faults
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow;
        SetConfigFlags(multisampled ? flags | ConfigFlags.Msaa4xHint : flags);
        InitWindow(width, height, Title);
        // A size larger than the screen would open partly off it: shrink it to fit, same shape.
        int monitor = GetCurrentMonitor();
        var (fitWidth, fitHeight) = WindowSize.Fit(width, height, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if ((fitWidth, fitHeight) != (width, height)) SetWindowSize(fitWidth, fitHeight);
        SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        SetWindowMinSize(135, 240);
        SetIcon();
        SetTargetFPS(0); // the loop paces itself (see Pace)
        if (fullscreen) ToggleBorderlessWindowed();
    }

    // The window's icon, drawn rather than shipped: a gold disc with a red cross on night blue.
    static void SetIcon()
    {
        var icon = GenImageColor(64, 64, new Raylib_cs.Color(27, 31, 59, 255));
        ImageDrawCircle(ref icon, 32, 32, 26, new Raylib_cs.Color(255, 201, 60, 255));
        ImageDrawLineEx(ref icon, new Vector2(20, 20), new Vector2(44, 44), 9, new Raylib_cs.Color(226, 59, 59, 255));
        ImageDrawLineEx(ref icon, new Vector2(44, 20), new Vector2(20, 44), 9, new Raylib_cs.Color(226, 59, 59, 255));
        SetWindowIcon(icon);
        UnloadImage(icon);
    }

    /// <summary>Waits out the rest of a 60th of a second (the window paces itself, so the work of a frame can be measured apart from the wait).</summary>
    static void Pace(long frameStart)
    {
        double rest = FrameStats.BudgetMs / 1000.0 - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (rest > 0) WaitTime(rest);
    }

    static int Done(FrameStats? stats, int result)
    {
        stats?.Print(Console.Out, "window-");
        return result;
    }

    static int Loop(GameHost host, Renderer renderer, PointerInput pointer, DesktopServices services, MuteSwitch mute, DesktopOptions options)
    {
        var meter = new FrameMeter();
        var engine = host.Engine;
        var autoplayer = options.Launch.Autoplay ? new Autoplayer() : null;
        if (autoplayer is not null) autoplayer.CrimeSceneEnded += result => Console.WriteLine(result);
        var clock = Stopwatch.StartNew();
        var stats = options.Stats ? new FrameStats() : null;
        double last = 0;
        while (!WindowShouldClose())
        {
            long frameStart = Stopwatch.GetTimestamp();
            var keys = KeyInput.Poll();
            if (keys.Contains(KeyboardKey.F11)) ToggleBorderlessWindowed();
            if (keys.Contains(KeyboardKey.F3)) meter.Toggle();
            if (keys.Contains(KeyboardKey.M)) mute.Toggle();
            var area = Framebuffer.GameArea();
            engine.ScreenWidth = area.Width;
            engine.ScreenHeight = area.Height;
            if (autoplayer is not null) AutoplayInput.Feed(engine, services.Ads, autoplayer);
            else pointer.Feed(engine, area, services.Ads);
            KeyInput.Feed(engine, keys);

            double now = clock.Elapsed.TotalSeconds;
            float seconds = (float)(now - last);
            last = now;
            host.Frame(seconds);
            meter.Count(seconds);

            Framebuffer.BeginFrame();
            renderer.Draw(engine, area, services.Rumble.Offset(seconds), services.Ads);
            if (autoplayer is not null) AutoplayInput.DrawFinger(area, autoplayer);
            mute.Draw(area, seconds);
            meter.Draw(area);
            bool lastFrame = engine.Clock.FrameCount >= options.Frames;
            int result = lastFrame && options.Screenshot is not null ? Screenshot.Save(options.Screenshot) : ExitCode.Ok;
            EndDrawing();
            // The frame's own work, the wait for the next one left out: what the machine spends per frame.
            stats?.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            Pace(frameStart);
            if (lastFrame) return Done(stats, result);
        }
        return Done(stats, ExitCode.Ok);
    }
}
