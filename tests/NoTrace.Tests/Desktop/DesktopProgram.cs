/*
 * Builds a command line, runs it as a child process under a time limit, and returns the exit code
 * with the full text of both output streams. The arguments go in a fixed order: the launcher's
 * own, dotnet if a launcher stands in front, the program's path, then the caller's. The child
 * inherits the test process's environment, adjusted just before the start.
 */
using System.Diagnostics;
using System.Reflection;

namespace NoTrace.Tests.Desktop;

/// <summary>Starts the built desktop program as a child process and collects what it printed.</summary>
internal static class DesktopProgram
{
    public const int NoDisplayExit = 3;

    public static string DllPath => typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "DesktopProgram").Value!;

    /// <summary>
    /// Runs the program with <paramref name="args"/>; a <paramref name="launcher"/> command line, if given, starts it,
    /// and <paramref name="environment"/> overrides variables.
    /// </summary>
    public static (int Exit, string Out, string Err) Run(IEnumerable<string> args, bool withDisplay = true, int timeoutMs = 60_000,
        IReadOnlyList<string>? launcher = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(launcher is [var first, ..] ? first : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // An empty launcher list counts as none, here as in the pattern above, so dotnet is then
        // the file started and not an argument.
        if (launcher is { Count: > 0 })
        {
            foreach (var a in launcher.Skip(1)) start.ArgumentList.Add(a);
            start.ArgumentList.Add(dotnet);
        }
        start.ArgumentList.Add(Path.GetFullPath(DllPath));
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!withDisplay) start.Environment.Remove("DISPLAY");
        // Applied after the removal above, so an override naming DISPLAY takes effect even when
        // withDisplay is false.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both pipes are drained while the child runs; waiting first could hang once one of them
        // filled up.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutMs))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program did not exit within {timeoutMs} ms");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
