namespace NoTrace.Game.Lair.Mods;

/// <summary>Slows the police down by taking its percent off the countdown change: a negative percent gives more time.</summary>
public sealed class SlowDownModificationDecorator(ICrimeSceneStatsProvider? prevStats, float slowDownPercent) : CrimeSceneStatsMod(prevStats)
{
    readonly float _slowDownPercent = slowDownPercent;

    protected override CrimeSceneStats GetInternalStats()
    {
        var r = PrevStats();
        return new CrimeSceneStats { TimePercent = r.TimePercent - _slowDownPercent, MoneyAdd = r.MoneyAdd, ItemsToUtilize = r.ItemsToUtilize };
    }
}
