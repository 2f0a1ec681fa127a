namespace NoTrace.Platform.Services;

/// <summary>The analytics service: progression and design events, and named events of the game's own.</summary>
public interface IAnalytics
{
    /// <summary>A progression event: a status ("start", "complete", "fail") and up to three progression texts, with an optional score.</summary>
    void Progression(string status, string progression1, string? progression2 = null, string? progression3 = null, int? score = null);

    /// <summary>A design event with a name and a text value.</summary>
    void Design(string name, string value);

    /// <summary>A named event with its fields in order; a value is a text or a whole number.</summary>
    void Event(string name, params ReadOnlySpan<(string Key, object Value)> fields);
}
