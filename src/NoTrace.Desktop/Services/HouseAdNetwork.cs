using NoTrace.Content.UI;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>
/// The offline ad network of the desktop: the game's own house adverts, always loaded at once.
/// A shown advert covers the game with a card and a countdown; a rewarded advert earns its
/// reward only when its countdown ends, closing it earlier ends it without one. Events reach the
/// game at the engine's next <see cref="Tick"/>, never inside the call that caused them.
/// </summary>
public sealed class HouseAdNetwork : IAdMediation, ITickedService
{
    public const float RewardedSeconds = 5f;
    public const float InterstitialSeconds = 3f;
    /// <summary>How long the note that an early close earned nothing stays on screen.</summary>
    public const float NoRewardNoteSeconds = 2.5f;

    static readonly HouseAdvert[] Campaigns =
    [
        new("NoTrace Gold", "Twice the coins on every crime scene", Color.FromHex("#FFC93C"), Icons.Plus),
        new("The Lair", "New killer skins every week", Color.FromHex("#3FA9F5"), Icons.Shirt),
        new("Turbo Shredder", "Nothing left behind. Nothing.", Color.FromHex("#FF4B5C"), Icons.Knife),
    ];

    readonly Queue<(AdKind Kind, AdEvent Event)> _pending = new();
    readonly bool[] _loaded = [true, true]; // nothing to download: ready from the start
    int _shown;

    public event Action<AdKind, AdEvent>? Event;

    /// <summary>The advert on screen, or null.</summary>
    public ShownAdvert? Showing { get; private set; }

    /// <summary>Seconds left of the note that the rewarded advert closed early earned nothing; 0 when none shows.</summary>
    public float NoRewardNoteLeft { get; private set; }

    /// <summary>Whether the banner strip is shown at the bottom.</summary>
    public bool BannerShown { get; private set; }

    /// <summary>The house adverts need no account: the key is not used.</summary>
    public void Initialize(string sdkKey) { }

    public void Load(AdKind kind) => _pending.Enqueue((kind, AdEvent.Loaded));

    public bool IsReady(AdKind kind) => _loaded[(int)kind] && Showing is null;

    public void Show(AdKind kind, string placement)
    {
        if (!IsReady(kind))
        {
            _pending.Enqueue((kind, AdEvent.FailedToDisplay));
            return;
        }
        _loaded[(int)kind] = false;
        float length = kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
        Showing = new ShownAdvert(kind, Campaigns[_shown++ % Campaigns.Length], length);
        _pending.Enqueue((kind, AdEvent.Displayed));
    }

    public void ShowBanner() => BannerShown = true;

    public void HideBanner() => BannerShown = false;

    /// <summary>The player closed the advert: a rewarded one earns its reward only if its countdown had ended.</summary>
    public void Close()
    {
        if (Showing is not { } shown) return;
        if (shown.Kind == AdKind.Rewarded)
        {
            // The rule stays, but an early close is told, not silent.
            if (shown.Remaining <= 0) _pending.Enqueue((shown.Kind, AdEvent.ReceivedReward));
            else NoRewardNoteLeft = NoRewardNoteSeconds;
        }
        _pending.Enqueue((shown.Kind, AdEvent.Hidden));
        Showing = null;
    }

    public void Tick(float realSeconds)
    {
        NoRewardNoteLeft = MathF.Max(0f, NoRewardNoteLeft - realSeconds);
        if (Showing is { } shown)
        {
            shown.Elapsed += realSeconds;
            if (shown.Remaining <= 0) Close(); // watched to the end
        }
        int n = _pending.Count;
        for (int i = 0; i < n; i++)
        {
            var (kind, ev) = _pending.Dequeue();
            if (ev == AdEvent.Loaded) _loaded[(int)kind] = true;
            Event?.Invoke(kind, ev);
        }
    }
}
