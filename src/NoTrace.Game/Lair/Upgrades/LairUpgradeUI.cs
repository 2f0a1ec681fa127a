/*
 * Shows upgrade cards at three slot positions and passes their buy clicks on. OnCreate maps each
 * upgrade to its card, which SetUpgradeSlot needs before LairUpgradeController can fill a
 * position; after a purchase the controller calls HideBoughtUpgradeSlot and then refills the same
 * position. _activeUpgradeSlots records which card stands where, with null for an empty position,
 * and the opening and closing routines read it.
 */
using NoTrace.Game.Lair.Mods;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair.Upgrades;

/// <summary>The upgrades view: three slot positions (0 for coins, 1 and 2 for rewarded adverts) and one card per upgrade.</summary>
public sealed class LairUpgradeUI : Behaviour, IAppearable
{
    public const int SlotCount = 3;
    public const int CoinSlot = 0;

    public Signal<CrimeSceneStatsModComponent, int> upgradeButtonClickedEvent { get; } = new();
    public Template? _starsParticles;
    public Transform[] _upgradeSlotsHolders = [];
    public UpgradeSlot[] _allUpgradeSlots = [];
    public UpgradesBlock _upgradeBlock = null!;
    UpgradeSlot?[] _activeUpgradeSlots = [];
    readonly Dictionary<CrimeSceneStatsModComponent, UpgradeSlot> _modToSlot = new();

    /// <summary>The card at slot position <paramref name="index"/>, or null.</summary>
    public UpgradeSlot? ActiveSlot(int index) => _activeUpgradeSlots[index];

    protected override void OnCreate()
    {
        foreach (var card in _allUpgradeSlots)
        {
            _modToSlot[card.Mod] = card;
            // The card raises its own upgrade and its current Index, so subscribers learn the
            // position it was bought from.
            card.buttonClickedEvent.Subscribe(upgradeButtonClickedEvent.Raise);
        }
        _activeUpgradeSlots = new UpgradeSlot?[SlotCount];
    }

    /// <summary>Puts <paramref name="mod"/>'s card at slot <paramref name="index"/>; false (logged) when the view has no card for it.</summary>
    public bool SetUpgradeSlot(int index, CrimeSceneStatsModComponent mod, bool IsStart)
    {
        if (!_modToSlot.TryGetValue(mod, out var card))
        {
            Log.Write("No upgrade card for " + mod + "; it is not offered");
            return false;
        }
        Log.Write("set " + mod + " on index " + index);
        // The flag is not cleared when the card is hidden. The controller relies on it for
        // rewarded upgrades: with A at 1 and B at 2, buying A skips A as bought and B as already
        // shown, so C goes to 1.
        mod.IsOnUI = true;
        card.Index = index;
        card.Transform.SetParent(_upgradeSlotsHolders[index], keepWorld: false);
        card.Transform.LocalPosition = Vec3.Zero;
        card.SceneObject.SetActive(true);
        _activeUpgradeSlots[index] = card;
        if (IsStart) card.Appear();
        else card.AppearDelayed();
        return true;
    }

    public void HideBoughtUpgradeSlot(int index)
    {
        if (_activeUpgradeSlots[index] is not { } card) return;
        SpawnStarParticles(card);
        card.Disappear();
        // Emptying the position keeps the bought card out of the opening and closing routines when
        // no upgrade is left to refill it.
        _activeUpgradeSlots[index] = null;
    }

    void SpawnStarParticles(UpgradeSlot card)
    {
        if (_starsParticles is null) return;
        var stars = _starsParticles.Instantiate(Transform);
        stars.Transform.Position = card.Transform.Position;
        stars.Transform.SetAsFirstSibling();
        stars.SetActive(true);
    }

    public void Appear() => StartRoutine(AppearRoutine());

    IEnumerator<Wait> AppearRoutine()
    {
        yield return Wait.ForSeconds(0.6f);
        _upgradeBlock.Appear();
        yield return Wait.ForSeconds(0.25f);
        for (int i = 0; i < SlotCount; i++)
        {
            // An empty position costs no wait. With three cards they start about 0.85, 0.93 and
            // 1.02 seconds after the call.
            if (_activeUpgradeSlots[i] is not { } card) continue;
            card.Appear();
            yield return Wait.ForSeconds(1f / 12f);
        }
    }

    public void Disappear()
    {
        // Clicks are refused on every card at once, before the closing animation starts; a card's
        // Appear accepts them again.
        foreach (var card in _allUpgradeSlots) card.SetUninteractable();
        StartRoutine(DisappearRoutine());
    }

    IEnumerator<Wait> DisappearRoutine()
    {
        foreach (var card in _activeUpgradeSlots) card?.Disappear();
        yield return Wait.ForSeconds(0.25f);
        _upgradeBlock.Disappear();
    }
}
