/*
 * Turns the command line into one run of the game and its exit code. Parsing and help come first,
 * then the data folder is created and locked, and only then does a headless, benchmark or windowed
 * run start. A headless run without a named folder branches off before the lock, since its
 * temporary folder is its own.
 */
using NoTrace.Desktop.Bench;
using NoTrace.Desktop.CommandLine;
using NoTrace.Desktop.Window;

namespace NoTrace.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = CommandLineParser.Parse(args);
        }
        catch (CommandLineError e)
        {
            Console.Error.WriteLine($"NoTrace: {e.Message}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return ExitCode.BadCommandLine;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return ExitCode.Ok;
        }
        // A headless run without --data-dir plays in a fresh temporary folder of its own.
        if (options.Headless && options.DataDir is null) return HeadlessRun.Run(options);
        string folder;
        try
        {
            folder = options.DataFolder;
            // Must precede the lock, whose file is opened inside this folder; an existing folder
            // is left as it is.
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"NoTrace: the data folder {options.DataDir ?? "under the home folder"} cannot be used: {e.Message}");
            return ExitCode.Failed;
        }
        // Held until Main returns, so the lock covers the whole run started below. Null means
        // another holder; a folder that cannot be locked still gives an object.
        using var folderLock = DataFolderLock.Take(folder);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"NoTrace: the data folder {folder} is in use by another copy of the game; close that one or give this one another --data-dir.");
            return ExitCode.DataFolderInUse;
        }
        if (options.Headless) return HeadlessRun.Run(options);
        // Checked after the headless branch, which needs no display.
        if (!DisplayCheck.CanOpenWindow(out var why))
        {
            Console.Error.WriteLine($"NoTrace: cannot open a window: {why}. Start it from a desktop session or under xvfb-run, or use --headless.");
            return ExitCode.NoDisplay;
        }
        return options.BenchRender ? RenderBenchmark.Run(options.Multisampled(GlAcceleration.IsHardware)) : WindowRun.Run(options);
    }
}
