/*
 * Raises the number of items to destroy in the wrapped links' record, so that several such
 * upgrades add up.
 */
namespace NoTrace.Game.Lair.Mods;

public sealed class UtilizeItemsMod(ICrimeSceneStatsProvider? prevStats, int utilizeItemsCount) : CrimeSceneStatsMod(prevStats)
{
    readonly int _utilizeItemsCount = utilizeItemsCount;

    protected override CrimeSceneStats GetInternalStats()
    {
        var r = PrevStats();
        r.ItemsToUtilize += _utilizeItemsCount;
        return r;
    }
}
