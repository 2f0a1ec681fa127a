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
        if (!options.Headless || options.DataDir is not null)
        {
            try
            {
                Directory.CreateDirectory(options.DataFolder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"NoTrace: the data folder {options.DataFolder} cannot be used: {e.Message}");
                return ExitCode.Failed;
            }
        }
        if (options.Headless) return HeadlessRun.Run(options);
        if (!DisplayCheck.CanOpenWindow(out var why))
        {
            Console.Error.WriteLine($"NoTrace: cannot open a window: {why}. Start it from a desktop session or under xvfb-run, or use --headless.");
            return ExitCode.NoDisplay;
        }
        return options.BenchRender ? RenderBenchmark.Run() : WindowRun.Run(options);
    }
}
