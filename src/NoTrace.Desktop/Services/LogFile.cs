using System.Globalization;
using System.Text;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Desktop.Services;

/// <summary>
/// The platform log of a desktop run: every line to the console and, stamped with the time, to
/// <c>notrace.log</c> in the data folder, kept under 1 MB during the run by turning it into
/// <c>notrace.old.log</c>. A line the file cannot take (a full disk) is still on the console;
/// the game never stops for it.
/// </summary>
public sealed class LogFile(string dataFolder)
{
    public const string FileName = "notrace.log";
    public const string PreviousFileName = "notrace.old.log";
    public const long MaxBytes = 1 << 20;

    readonly CappedFile _file = new(Path.Combine(dataFolder, FileName), Path.Combine(dataFolder, PreviousFileName), MaxBytes);
    byte[] _buffer = new byte[256];
    bool _failed;

    /// <summary>Keeps every line of <paramref name="log"/> from now on, and those it already holds.</summary>
    public void Follow(LogBook log)
    {
        foreach (var line in log.Lines) Write(line);
        log.Written += Write;
    }

    void Write(string line)
    {
        Console.WriteLine(line);
        var stamped = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line}\n");
        int length = Encoding.UTF8.GetMaxByteCount(stamped.Length);
        if (_buffer.Length < length) _buffer = new byte[length];
        try
        {
            _file.Append(_buffer.AsSpan(0, Encoding.UTF8.GetBytes(stamped, _buffer)));
            _failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once per run of failures, on the console only: the file is what failed.
            if (!_failed) Console.Error.WriteLine($"NoTrace: the log cannot be kept in {_file.Path}: {e.Message}");
            _failed = true;
        }
    }
}
