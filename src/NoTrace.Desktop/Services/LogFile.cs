using System.Globalization;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Desktop.Services;

/// <summary>
/// The platform log of a desktop run: every line to the console and, stamped with the time, to
/// <c>notrace.log</c> in the data folder. A log past 1 MB at start-up is kept as
/// <c>notrace.old.log</c> and a new one begins, so the file never grows without bound.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "notrace.log";
    const long MaxBytes = 1 << 20;

    readonly StreamWriter? _writer;

    /// <summary>Opens the log of <paramref name="dataFolder"/>; dispose it after the host, so the host's last lines are kept.</summary>
    public LogFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
                File.Move(path, Path.Combine(dataFolder, "notrace.old.log"), overwrite: true);
            _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"NoTrace: the log cannot be kept in {path}: {e.Message}");
        }
    }

    /// <summary>Keeps every line of <paramref name="log"/> from now on, and those it already holds.</summary>
    public void Follow(LogBook log)
    {
        foreach (var line in log.Lines) Write(line);
        log.Written += Write;
    }

    void Write(string line)
    {
        Console.WriteLine(line);
        try
        {
            _writer?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line}"));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk (or a line after the end) must not stop the game; the console still has it.
        }
    }

    public void Dispose() => _writer?.Dispose();
}
