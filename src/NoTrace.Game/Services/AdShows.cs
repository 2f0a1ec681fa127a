using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>
/// Turns the ad service's events into the one completion callback per show, keeps one advert of
/// each kind loading or loaded, and puts the time scale back to 1 whenever an advert is over
/// (callers pause the game for a rewarded advert; a lost resume would freeze it for good).
/// </summary>
internal sealed class AdShows
{
    public const string Success = "success";
    public const string Fail = "fail";

    // After a failed load the next ready query retries, at most this often (real seconds).
    const double LoadRetrySeconds = 5.0;

    readonly IAdMediation _ads;
    readonly PendingShow?[] _showing = new PendingShow?[2];
    readonly bool[] _loading = new bool[2];
    readonly double[] _loadFailedAt = { double.NegativeInfinity, double.NegativeInfinity };

    public AdShows(IAdMediation ads)
    {
        _ads = ads;
        _ads.Event += OnEvent;
        Load(AdKind.Interstitial);
        Load(AdKind.Rewarded);
    }

    public bool IsReady(AdKind kind)
    {
        if (_ads.IsReady(kind)) return true;
        if (!_loading[(int)kind] && Time.RealTime - _loadFailedAt[(int)kind] >= LoadRetrySeconds) Load(kind);
        return false;
    }

    public void Show(AdKind kind, Action<string, string, int> callback, string placement, int value)
    {
        if (_showing[(int)kind] is not null)
        {
            // One advert of a kind at a time: a second request ends at once.
            Finish(callback, Fail, placement, value);
            return;
        }
        _showing[(int)kind] = new PendingShow(callback, placement, value);
        _ads.Show(kind, placement);
    }

    void OnEvent(AdKind kind, AdEvent ev)
    {
        int k = (int)kind;
        switch (ev)
        {
            case AdEvent.Loaded:
                _loading[k] = false;
                break;
            case AdEvent.LoadFailed:
                _loading[k] = false;
                _loadFailedAt[k] = Time.RealTime;
                break;
            case AdEvent.ReceivedReward:
                if (_showing[k] is { } rewarded) rewarded.Rewarded = true;
                break;
            case AdEvent.FailedToDisplay:
                End(kind, Fail);
                break;
            case AdEvent.Hidden:
                End(kind, kind == AdKind.Interstitial || _showing[k] is { Rewarded: true } ? Success : Fail);
                break;
        }
    }

    void End(AdKind kind, string result)
    {
        var show = _showing[(int)kind];
        _showing[(int)kind] = null;
        Load(kind);
        if (show is not null) Finish(show.Callback, result, show.Placement, show.Value);
    }

    static void Finish(Action<string, string, int> callback, string result, string placement, int value)
    {
        Time.Scale = 1f;
        callback(result, placement, value);
    }

    void Load(AdKind kind)
    {
        if (_loading[(int)kind] || _ads.IsReady(kind)) return;
        _loading[(int)kind] = true;
        _ads.Load(kind);
    }

    sealed class PendingShow(Action<string, string, int> callback, string placement, int value)
    {
        public Action<string, string, int> Callback { get; } = callback;
        public string Placement { get; } = placement;
        public int Value { get; } = value;
        public bool Rewarded { get; set; }
    }
}
