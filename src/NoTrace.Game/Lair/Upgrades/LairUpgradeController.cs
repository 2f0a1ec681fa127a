using NoTrace.Game.Lair.Mods;
using NoTrace.Game.UI;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;
using NoTrace.Game.Services;

namespace NoTrace.Game.Lair.Upgrades;

/// <summary>
/// The lair's upgrades in their offer order, and their purchase: the next coin upgrade at slot 0 for
/// coins, the next two rewarded upgrades at slots 1 and 2 for an advert.
/// </summary>
public sealed class LairUpgradeController : Behaviour
{
    public LairUpgradeUI _lairUpgradeUI = null!;
    readonly List<CrimeSceneStatsModComponent> _rvMods = new();
    readonly List<CrimeSceneStatsModComponent> _coinMods = new();
    public Transform _rvOrder = null!;
    public Transform _coinOrder = null!;

    protected override void OnCreate()
    {
        Gather(_rvOrder, _rvMods);
        Gather(_coinOrder, _coinMods);
        _lairUpgradeUI.upgradeButtonClickedEvent.Subscribe(OnUpgradeButtonClicked);
    }

    static void Gather(Transform order, List<CrimeSceneStatsModComponent> mods)
    {
        for (int i = 0; i < order.ChildCount; i++)
            if (order.GetChild(i).SceneObject.GetComponent<CrimeSceneStatsModComponent>() is { } mod) mods.Add(mod);
    }

    protected override void OnStart()
    {
        PlaceNext(_coinMods, LairUpgradeUI.CoinSlot, IsStart: true, skipOffered: false);
        int k = 1;
        foreach (var mod in _rvMods)
        {
            if (k == LairUpgradeUI.SlotCount) break;
            if (!IsBought(mod) && _lairUpgradeUI.SetUpgradeSlot(k, mod, true)) k++;
        }
    }

    static bool IsBought(CrimeSceneStatsModComponent mod) => mod.SceneObject.ActiveSelf;

    /// <summary>Offers the first upgrade of <paramref name="mods"/> not bought (and not shown, if asked) at <paramref name="index"/>.</summary>
    void PlaceNext(List<CrimeSceneStatsModComponent> mods, int index, bool IsStart, bool skipOffered)
    {
        foreach (var mod in mods)
        {
            if (IsBought(mod) || (skipOffered && mod.IsOnUI)) continue;
            if (skipOffered) Log.Write("found inactive: " + mod + " and set on index" + index);
            if (_lairUpgradeUI.SetUpgradeSlot(index, mod, IsStart)) return;
        }
    }

    public void OnUpgradeButtonClicked(CrimeSceneStatsModComponent mod, int index)
    {
        Log.Write("OnUpgradeButtonClicked");
        if (_rvMods.Contains(mod)) GetUpgradeForRV(mod, index);
        else GetUpgradeForMoney(mod, index);
    }

    void GetUpgradeForMoney(CrimeSceneStatsModComponent mod, int index)
    {
        if (LairGeneralController.Money < mod.Cost) return;
        LairGeneralController.ChangeMoney(-mod.Cost);
        AddModificator(mod);
        Log.Write("GetUpgrade " + mod);
        _lairUpgradeUI.HideBoughtUpgradeSlot(index);
        PlaceNext(_coinMods, index, IsStart: false, skipOffered: false);
    }

    void GetUpgradeForRV(CrimeSceneStatsModComponent mod, int index)
    {
        if (!CorvaneMax.IsRewardedAdReady()) return;
        RewardedAd.Show(() =>
        {
            AddModificator(mod);
            _lairUpgradeUI.HideBoughtUpgradeSlot(index);
            PlaceNext(_rvMods, index, IsStart: false, skipOffered: true);
        });
    }

    /// <summary>Marks the upgrade bought, then shows it in the room with its spawn effect: stored before it shows.</summary>
    public static void AddModificator(CrimeSceneStatsModComponent component)
    {
        if (!Preferences.HasKey(component.PrefModName)) Preferences.SetInt(component.PrefModName, 1);
        component.SceneObject.SetActive(true);
        component.ActivateSpawnParticles();
    }
}
