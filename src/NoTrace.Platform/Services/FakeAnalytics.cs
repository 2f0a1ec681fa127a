namespace NoTrace.Platform.Services;

/// <summary>An analytics service that records every event as a line ("start|0|1||", "design|name|value", "Name|key=value").</summary>
public sealed class FakeAnalytics : IAnalytics
{
    /// <summary>The events in order.</summary>
    public List<string> Events { get; } = new();

    /// <inheritdoc />
    public void Progression(string status, string progression1, string? progression2 = null, string? progression3 = null, int? score = null) =>
        Events.Add($"{status}|{progression1}|{progression2}|{progression3}|{score}");

    /// <inheritdoc />
    public void Design(string name, string value) => Events.Add($"design|{name}|{value}");

    /// <inheritdoc />
    public void Event(string name, params ReadOnlySpan<(string Key, object Value)> fields)
    {
        var line = name;
        foreach (var (key, value) in fields) line += $"|{key}={value}";
        Events.Add(line);
    }
}
