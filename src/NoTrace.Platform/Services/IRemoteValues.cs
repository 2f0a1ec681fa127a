namespace NoTrace.Platform.Services;

/// <summary>The remote-configuration service: text values by key, with defaults.</summary>
public interface IRemoteValues
{
    /// <summary>Registers default values; the values map always holds at least these.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches values, then calls <paramref name="done"/> exactly once on the game thread, also when the fetch fails.</summary>
    void Fetch(Action done);

    /// <summary>The current values (defaults overlaid by fetched values).</summary>
    IReadOnlyDictionary<string, string> Values { get; }
}
