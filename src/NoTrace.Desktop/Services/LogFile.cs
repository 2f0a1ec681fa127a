using System.Globalization;
using System.Text;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Desktop.Services;

/// <summary>
/// The platform log of a desktop run: every line to the console and, stamped with the time, to
/// <c>notrace.log</c> in the data folder, kept under 1 MB during the run by turning it into
/// <c>notrace.old.log</c>. Lines are gathered and written together when the log is flushed (at the
/// end of every frame), when the run ends and when it crashes. A line the file cannot take (a full
/// disk) is still on the console; the game never stops for it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "notrace.log";
    public const string PreviousFileName = "notrace.old.log";
    public const long MaxBytes = 1 << 20;

    // Lines waiting beyond this are written at once rather than at the next flush.
    const int PendingLimit = 64 << 10;
    const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff";

    readonly CappedFile _file;
    readonly Lock _gate = new();
    byte[] _line = new byte[256];
    byte[] _pending = new byte[4096];
    int _pendingCount;
    bool _failed;
    LogBook? _followed;

    public LogFile(string dataFolder)
    {
        _file = new CappedFile(Path.Combine(dataFolder, FileName), Path.Combine(dataFolder, PreviousFileName), MaxBytes);
        AppDomain.CurrentDomain.UnhandledException += FlushOnCrash;
        AppDomain.CurrentDomain.ProcessExit += FlushOnExit;
    }

    /// <summary>Keeps every line of <paramref name="log"/> from now on, and those it already holds.</summary>
    public void Follow(LogBook log)
    {
        foreach (var line in log.Lines) Write(line);
        log.Written += Write;
        log.Flushing += Flush;
        _followed = log;
    }

    /// <summary>Writes the gathered lines to the file.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            if (_pendingCount == 0) return;
            try
            {
                _file.Append(_pending.AsSpan(0, _pendingCount));
                _failed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Said once per run of failures, on the console only: the file is what failed.
                if (!_failed) Console.Error.WriteLine($"NoTrace: the log cannot be kept in {_file.Path}: {e.Message}");
                _failed = true;
            }
            _pendingCount = 0;
        }
    }

    /// <summary>Writes what is gathered, stops following and closes the file.</summary>
    public void Dispose()
    {
        if (_followed is { } log)
        {
            log.Written -= Write;
            log.Flushing -= Flush;
            _followed = null;
        }
        AppDomain.CurrentDomain.UnhandledException -= FlushOnCrash;
        AppDomain.CurrentDomain.ProcessExit -= FlushOnExit;
        Flush();
        lock (_gate) _file.Dispose();
    }

    void FlushOnCrash(object? sender, UnhandledExceptionEventArgs e) => Flush();

    void FlushOnExit(object? sender, EventArgs e) => Flush();

    void Write(string line)
    {
        Console.WriteLine(line);
        lock (_gate)
        {
            int length = Stamp(line);
            // The line that would pass the cap starts the next file, as when every line was written alone.
            if (_pendingCount > 0 && (_pendingCount + length > PendingLimit || WouldPassCap(length))) Flush();
            if (_pending.Length < _pendingCount + length) Array.Resize(ref _pending, Math.Max(_pending.Length * 2, _pendingCount + length));
            _line.AsSpan(0, length).CopyTo(_pending.AsSpan(_pendingCount));
            _pendingCount += length;
        }
    }

    /// <summary>Puts "time line\n" in the line buffer; returns its length in bytes.</summary>
    int Stamp(string line)
    {
        int most = StampFormat.Length + 2 + Encoding.UTF8.GetMaxByteCount(line.Length);
        if (_line.Length < most) _line = new byte[most];
        var span = _line.AsSpan();
        DateTime.UtcNow.TryFormat(span, out int n, StampFormat, CultureInfo.InvariantCulture);
        span[n++] = (byte)' ';
        n += Encoding.UTF8.GetBytes(line, span[n..]);
        span[n++] = (byte)'\n';
        return n;
    }

    bool WouldPassCap(int length)
    {
        try { return _file.Length + _pendingCount + length > MaxBytes; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
