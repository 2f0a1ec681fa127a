using System.Diagnostics;
using System.Reflection;

namespace NoTrace.Tests.Desktop;

/// <summary>Starts the built desktop program as a child process and collects what it printed.</summary>
internal static class DesktopProgram
{
    public const int NoDisplayExit = 3;
    // raylib's InitWindow segfaults when GL cannot start despite an X display.
    public const int CrashExit = 139;

    public static string DllPath => typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "DesktopProgram").Value!;

    public static (int Exit, string Out, string Err) Run(IEnumerable<string> args, bool withDisplay = true, int timeoutMs = 60_000)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.GetFullPath(DllPath));
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!withDisplay) start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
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
