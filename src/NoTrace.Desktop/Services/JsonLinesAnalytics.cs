/*
 * Builds each event as a line in memory, then hands it to a capped file in one append. The public
 * methods differ only in the callback they pass to the private Append, which adds the surrounding
 * object, the UTC time and the line end. Calls share one line buffer and one failure flag, so they
 * must not overlap. Only I/O and access errors from the file are swallowed; an exception while the
 * line is being built reaches the caller.
 */
using System.Globalization;
using System.Text.Json;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>
/// Analytics of the desktop: one JSON object a line in <c>analytics.jsonl</c> of the data folder,
/// kept under 1 MB by turning it into <c>analytics.old.jsonl</c>. A line that cannot be written is
/// dropped with a log line; the game goes on.
/// </summary>
public sealed class JsonLinesAnalytics(string dataFolder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.old.jsonl";
    public const long MaxBytes = 1 << 20;

    readonly CappedFile _file = new(Path.Combine(dataFolder, FileName), Path.Combine(dataFolder, PreviousFileName), MaxBytes);
    readonly MemoryStream _line = new();
    bool _failed;

    public void Progression(string status, string progression1, string? progression2 = null, string? progression3 = null, int? score = null) =>
        Append(w =>
        {
            w.WriteString("event", "progression");
            w.WriteString("status", status);
            w.WriteString("progression1", progression1);
            if (progression2 is not null) w.WriteString("progression2", progression2);
            if (progression3 is not null) w.WriteString("progression3", progression3);
            // A score of 0 is written; only null leaves the field out.
            if (score is int s) w.WriteNumber("score", s);
        });

    public void Design(string name, string value) =>
        Append(w =>
        {
            w.WriteString("event", "design");
            w.WriteString("name", name);
            w.WriteString("value", value);
        });

    public void Event(string name, params ReadOnlySpan<(string Key, object Value)> fields)
    {
        // A lambda cannot capture a span, so the fields are copied to an array first.
        var copy = fields.ToArray();
        Append(w =>
        {
            w.WriteString("event", name);
            foreach (var (key, value) in copy)
            {
                // Only an int stays a JSON number; 2.5 becomes the text "2.5" in any culture, and
                // true becomes "True".
                if (value is int number) w.WriteNumber(key, number);
                else w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
            }
        });
    }

    void Append(Action<Utf8JsonWriter> write)
    {
        // Empties the buffer but keeps its capacity for the next line.
        _line.SetLength(0);
        // Disposing the writer flushes it into the buffer, so the block must end before the line
        // end is added.
        using (var w = new Utf8JsonWriter(_line))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTimeOffset.UtcNow);
            write(w);
            w.WriteEndObject();
        }
        _line.WriteByte((byte)'\n');
        try
        {
            // The underlying array can be longer than the line, hence the slice. Passing the line
            // whole keeps a file change from splitting it.
            _file.Append(_line.GetBuffer().AsSpan(0, (int)_line.Length));
            // A success rearms the message for the next run of failures.
            _failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per run of failures, not one per event.
            if (!_failed) Log.Write($"Analytics could not be written to {_file.Path}: {e.Message}");
            _failed = true;
        }
    }
}
