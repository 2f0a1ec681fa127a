namespace NoTrace.Platform.Diagnostics;

/// <summary>An engine's log: keeps recent lines (for tests and diagnostics) and forwards them to sinks.</summary>
public sealed class LogBook
{
    const int Kept = 2000;
    // Room for every kept line from the start: filling up, the queue would grow in the frames of play that write.
    readonly Queue<string> _lines = new(Kept);

    /// <summary>Receives every line as it is written (console, log file).</summary>
    public event Action<string>? Written;

    /// <summary>Raised at the end of every frame and when the game ends: a sink that gathers lines writes them then.</summary>
    public event Action? Flushing;

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>True when some kept line contains <paramref name="fragment"/>.</summary>
    public bool Contains(string fragment) => _lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Writes one line.</summary>
    public void Write(string text)
    {
        if (_lines.Count == Kept) _lines.Dequeue();
        _lines.Enqueue(text);
        Written?.Invoke(text);
    }

    /// <summary>Asks the sinks to write the lines they gathered.</summary>
    public void Flush() => Flushing?.Invoke();
}
