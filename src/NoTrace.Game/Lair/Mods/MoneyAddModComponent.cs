/*
 * Upgrade that puts a MoneyAddMod with its configured coins at the chain's head.
 */
namespace NoTrace.Game.Lair.Mods;

public sealed class MoneyAddModComponent : CrimeSceneStatsModComponent
{
    public int _addMoneyCount;

    public override ICrimeSceneStatsProvider ApplyStats(ICrimeSceneStatsProvider prevStats) => new MoneyAddMod(prevStats, _addMoneyCount);
}
