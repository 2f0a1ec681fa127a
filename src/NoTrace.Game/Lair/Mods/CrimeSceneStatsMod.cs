namespace NoTrace.Game.Lair.Mods;

/// <summary>A modifier wrapping the provider before it; each kind changes the record that provider returns.</summary>
public abstract class CrimeSceneStatsMod(ICrimeSceneStatsProvider? prevStats) : ICrimeSceneStatsProvider
{
    protected readonly ICrimeSceneStatsProvider? _prevStats = prevStats;

    public CrimeSceneStats GetStats() => GetInternalStats();

    protected abstract CrimeSceneStats GetInternalStats();

    /// <summary>The record of the wrapped provider (a fresh one if this link was built on nothing).</summary>
    protected CrimeSceneStats PrevStats() => _prevStats?.GetStats() ?? new CrimeSceneStats();

    public override string ToString() => _prevStats is null ? GetType().Name : _prevStats + " > " + GetType().Name;
}
