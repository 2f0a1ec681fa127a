/*
 * Upgrade that heads the chain with a slow-down link; a percent of -20 adds 20 to TimePercent.
 */
namespace NoTrace.Game.Lair.Mods;

public sealed class SlowDownModComponent : CrimeSceneStatsModComponent
{
    public float _slowDownPercent;

    public override ICrimeSceneStatsProvider ApplyStats(ICrimeSceneStatsProvider prevStats) => new SlowDownModificationDecorator(prevStats, _slowDownPercent);
}
