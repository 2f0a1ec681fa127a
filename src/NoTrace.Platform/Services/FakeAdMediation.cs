namespace NoTrace.Platform.Services;

/// <summary>
/// A scripted ad service for tests: both units start loaded, shows end as <see cref="Outcome"/>
/// says, and events are delivered at the next <see cref="Tick"/>, as a real service would.
/// </summary>
public sealed class FakeAdMediation : IAdMediation, ITickedService
{
    readonly Queue<(AdKind Kind, AdEvent Event)> _pending = new();
    readonly bool[] _loaded = { true, true };

    /// <inheritdoc />
    public event Action<AdKind, AdEvent>? Event;

    /// <summary>How every following show ends.</summary>
    public FakeAdOutcome Outcome { get; set; } = FakeAdOutcome.Watched;

    /// <summary>Whether loads succeed.</summary>
    public bool LoadsSucceed { get; set; } = true;

    /// <summary>Every show asked for, in order.</summary>
    public List<(AdKind Kind, string Placement)> Shows { get; } = new();

    /// <summary>Every load asked for, in order.</summary>
    public List<AdKind> Loads { get; } = new();

    /// <summary>Whether the banner is shown.</summary>
    public bool BannerShown { get; private set; }

    /// <summary>The key the service was started with, or null before <see cref="Initialize"/>.</summary>
    public string? SdkKey { get; private set; }

    /// <inheritdoc />
    public void Initialize(string sdkKey) => SdkKey = sdkKey;

    /// <summary>Makes a unit ready (or not) at once.</summary>
    public void SetReady(AdKind kind, bool ready) => _loaded[(int)kind] = ready;

    /// <inheritdoc />
    public void Load(AdKind kind)
    {
        Loads.Add(kind);
        _pending.Enqueue((kind, LoadsSucceed ? AdEvent.Loaded : AdEvent.LoadFailed));
    }

    /// <inheritdoc />
    public bool IsReady(AdKind kind) => _loaded[(int)kind];

    /// <inheritdoc />
    public void Show(AdKind kind, string placement)
    {
        Shows.Add((kind, placement));
        if (!_loaded[(int)kind] || Outcome == FakeAdOutcome.FailsToDisplay)
        {
            _pending.Enqueue((kind, AdEvent.FailedToDisplay));
            return;
        }
        _loaded[(int)kind] = false;
        _pending.Enqueue((kind, AdEvent.Displayed));
        if (Outcome == FakeAdOutcome.Watched && kind == AdKind.Rewarded) _pending.Enqueue((kind, AdEvent.ReceivedReward));
        _pending.Enqueue((kind, AdEvent.Hidden));
    }

    /// <inheritdoc />
    public void ShowBanner() => BannerShown = true;

    /// <inheritdoc />
    public void HideBanner() => BannerShown = false;

    /// <inheritdoc />
    public void Tick(float realSeconds)
    {
        int n = _pending.Count;
        for (int i = 0; i < n; i++)
        {
            var (kind, ev) = _pending.Dequeue();
            if (ev == AdEvent.Loaded) _loaded[(int)kind] = true;
            Event?.Invoke(kind, ev);
        }
    }
}
