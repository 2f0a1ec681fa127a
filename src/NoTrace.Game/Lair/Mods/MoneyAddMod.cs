/*
 * Adds its coins to the reward in the record from the wrapped links, changing that record in
 * place.
 */
namespace NoTrace.Game.Lair.Mods;

public sealed class MoneyAddMod(ICrimeSceneStatsProvider? prevStats, int addMoneyCount) : CrimeSceneStatsMod(prevStats)
{
    readonly int _addMoneyCount = addMoneyCount;

    protected override CrimeSceneStats GetInternalStats()
    {
        var r = PrevStats();
        r.MoneyAdd += _addMoneyCount;
        return r;
    }
}
