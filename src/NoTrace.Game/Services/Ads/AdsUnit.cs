using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services.Ads;

/// <summary>
/// What the interstitial and the rewarded unit share: one advert loading or loaded at a time, the
/// load back-off, the show and the three results a show leaves behind. Delays count real seconds,
/// so a paused game (time scale 0 under a rewarded advert) still reloads.
/// </summary>
public abstract class AdsUnit : Behaviour
{
    /// <summary>The longest back-off is 2 to this power seconds.</summary>
    public const int MaxBackOffPower = 6;

    /// <summary>The unit's advert id: a setting (placeholder values on the desktop's house network).</summary>
    public string ADUnitId = "";

    protected int _retryAttempt;
    protected string _placement = "";
    protected AvailableResult _availableResult;
    protected StartedResult _startedResult;
    protected WatchResult _watchResult;

    IAdMediation? _ads;
    bool _showing;

    /// <summary>"interstitial" or "reward".</summary>
    public abstract string AdType { get; }

    /// <summary>The kind of unit on the mediation service.</summary>
    protected abstract AdKind Kind { get; }

    /// <summary>Raised once per show when the show is over (hidden or failed to display).</summary>
    public event Action? ShowOver;

    public AvailableResult Available => _availableResult;
    public StartedResult Started => _startedResult;
    public WatchResult Watch => _watchResult;

    /// <summary>Load failures in a row since the last successful load.</summary>
    public int RetryAttempt => _retryAttempt;

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row: 2, 4, 8, 16, 32, then 64.</summary>
    public static float BackOffSeconds(int failures) => MathF.Pow(2f, Math.Min(MaxBackOffPower, failures));

    /// <summary>Subscribes to the service's events of this unit and loads the first advert.</summary>
    protected void Initialize(IAdMediation ads)
    {
        _ads = ads;
        ads.Event += OnAdEvent;
        Load();
    }

    protected bool IsReady() => _ads?.IsReady(Kind) ?? false;

    protected void Load() => _ads?.Load(Kind);

    protected void Show(string placement)
    {
        _placement = placement;
        ClearEnd();
        _availableResult = IsReady() ? AvailableResult.SUCCES : AvailableResult.NOT_AVAILABLE;
        _startedResult = StartedResult.DEFAULT_VALUE;
        _watchResult = WatchResult.DEFAULT_VALUE;
        _showing = true;
        _ads?.Show(Kind, placement);
    }

    /// <summary>Clears the end flags at the start of a show.</summary>
    protected abstract void ClearEnd();

    /// <summary>Sets the end flag.</summary>
    protected abstract void SetEnd();

    protected virtual void OnClicked()
    {
        if (_startedResult == StartedResult.START) _watchResult = WatchResult.CLICKED;
    }

    protected virtual void OnReceivedReward() { }

    protected abstract void OnHidden();

    void OnAdEvent(AdKind kind, AdEvent ev)
    {
        if (kind != Kind) return;
        switch (ev)
        {
            case AdEvent.Loaded:
                _retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                _retryAttempt++;
                StartRoutine(LoadAfter(BackOffSeconds(_retryAttempt)));
                break;
            case AdEvent.Displayed:
                if (_availableResult == AvailableResult.NOT_AVAILABLE) _availableResult = AvailableResult.WAITED;
                _startedResult = StartedResult.START;
                break;
            case AdEvent.FailedToDisplay:
                if (_availableResult == AvailableResult.SUCCES) _startedResult = StartedResult.FAIL;
                SetEnd();
                Load();
                EndShow();
                break;
            case AdEvent.Clicked:
                OnClicked();
                break;
            case AdEvent.ReceivedReward:
                OnReceivedReward();
                break;
            case AdEvent.Hidden:
                OnHidden();
                SetEnd();
                Load();
                EndShow();
                break;
        }
    }

    void EndShow()
    {
        // A service that reports the end twice still ends a show once.
        if (!_showing) return;
        _showing = false;
        ShowOver?.Invoke();
    }

    IEnumerator<Wait> LoadAfter(float seconds)
    {
        Log.Write($"Ads: {AdType} {ADUnitId} failed to load ({_retryAttempt} in a row), retrying in {seconds:0} s");
        yield return Wait.ForRealSeconds(seconds);
        Load();
    }

    protected override void OnDestroy()
    {
        if (_ads is not null) _ads.Event -= OnAdEvent;
    }
}
