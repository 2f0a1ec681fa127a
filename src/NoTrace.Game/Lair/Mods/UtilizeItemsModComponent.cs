/*
 * Upgrade that puts a UtilizeItemsMod with its configured item count at the chain's head.
 */
namespace NoTrace.Game.Lair.Mods;

public sealed class UtilizeItemsModComponent : CrimeSceneStatsModComponent
{
    public int _utilizeItems;

    public override ICrimeSceneStatsProvider ApplyStats(ICrimeSceneStatsProvider prevStats) => new UtilizeItemsMod(prevStats, _utilizeItems);
}
