namespace NoTrace.Platform.Services;

/// <summary>The analytics service: progression and design events.</summary>
public interface IAnalytics
{
    /// <summary>A progression event: a status ("start", "complete", "fail") and up to three progression texts, with an optional score.</summary>
    void Progression(string status, string progression1, string? progression2 = null, string? progression3 = null, int? score = null);

    /// <summary>A design event with a name and a text value.</summary>
    void Design(string name, string value);
}
