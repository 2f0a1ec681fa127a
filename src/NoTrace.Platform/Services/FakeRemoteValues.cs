namespace NoTrace.Platform.Services;

/// <summary>A scripted remote-configuration service: defaults overlaid by <see cref="Remote"/> once fetched.</summary>
public sealed class FakeRemoteValues : IRemoteValues
{
    readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    readonly List<Action> _waiting = new();

    /// <summary>The values the "server" holds; applied by a successful fetch.</summary>
    public Dictionary<string, string> Remote { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether fetches reach the server (a failed fetch still completes).</summary>
    public bool FetchSucceeds { get; set; } = true;

    /// <summary>Complete fetches inside <see cref="Fetch"/> (true) or only at <see cref="CompleteFetches"/> (false).</summary>
    public bool CompleteAtOnce { get; set; } = true;

    /// <summary>How many fetches were asked for.</summary>
    public int FetchCount { get; private set; }

    /// <inheritdoc />
    public IReadOnlyDictionary<string, string> Values => _values;

    /// <inheritdoc />
    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (k, v) in defaults) _values.TryAdd(k, v);
    }

    /// <inheritdoc />
    public void Fetch(Action done)
    {
        FetchCount++;
        _waiting.Add(done);
        if (CompleteAtOnce) CompleteFetches();
    }

    /// <summary>Completes every waiting fetch.</summary>
    public void CompleteFetches()
    {
        if (FetchSucceeds)
            foreach (var (k, v) in Remote) _values[k] = v;
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var done in waiting) done();
    }
}
