using NoTrace.Content.Building;
using NoTrace.Game.Lair.Mods;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Lair;

/// <summary>
/// Every upgrade, in offer order within its kind of payment. The lair room and the game manager's
/// holder are both built from this one table, so the two copies of an upgrade always share its key.
/// </summary>
public static class LairUpgrades
{
    public enum Kind { Money, Time, Items }

    /// <summary>
    /// One upgrade: <c>Key</c> marks it bought; <c>Amount</c> is the coins added, the percent of extra time or the
    /// items destroyed at the start; <c>Cost</c> is its price in coins (0 when an advert unlocks it).
    /// </summary>
    public sealed record Upgrade(string Key, Kind Kind, int Amount, int Cost, bool IsForReward)
    {
        /// <summary>What the card says it does.</summary>
        public string Title => Kind switch
        {
            Kind.Money => $"+{Amount} COINS",
            Kind.Time => $"+{Amount}% TIME",
            _ => Amount == 1 ? "-1 ITEM" : $"-{Amount} ITEMS",
        };
    }

    public static readonly Upgrade[] ForCoins =
    [
        new("upgrade_coins_money_1", Kind.Money, 25, 300, false),
        new("upgrade_coins_time_1", Kind.Time, 10, 600, false),
        new("upgrade_coins_items_1", Kind.Items, 1, 1000, false),
        new("upgrade_coins_money_2", Kind.Money, 50, 1500, false),
        new("upgrade_coins_time_2", Kind.Time, 15, 2500, false),
    ];

    public static readonly Upgrade[] ForAdverts =
    [
        new("upgrade_rv_time_1", Kind.Time, 5, 0, true),
        new("upgrade_rv_money_1", Kind.Money, 15, 0, true),
        new("upgrade_rv_money_2", Kind.Money, 20, 0, true),
        new("upgrade_rv_time_2", Kind.Time, 5, 0, true),
        new("upgrade_rv_items_1", Kind.Items, 1, 0, true),
    ];

    /// <summary>Adds the upgrade's component, set from the table, to <paramref name="o"/>.</summary>
    public static CrimeSceneStatsModComponent AddTo(SceneObject o, Upgrade u)
    {
        CrimeSceneStatsModComponent mod = u.Kind switch
        {
            Kind.Money => o.AddComponent<MoneyAddModComponent>().Also(m => m._addMoneyCount = u.Amount),
            // The police are slowed by a negative percent: the countdown grows.
            Kind.Time => o.AddComponent<SlowDownModComponent>().Also(m => m._slowDownPercent = -u.Amount),
            _ => o.AddComponent<UtilizeItemsModComponent>().Also(m => m._utilizeItems = u.Amount),
        };
        mod._prefModName = u.Key;
        mod._cost = u.Cost;
        return mod;
    }

    /// <summary>The game scene's holder: one object per upgrade, applied when bought.</summary>
    public static SceneObject BuildHolder(SceneObject parent)
    {
        var holder = parent.Child("Mods");
        foreach (var u in ForCoins.Concat(ForAdverts)) AddTo(holder.Child(u.Key), u);
        return holder;
    }
}
