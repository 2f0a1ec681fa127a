namespace NoTrace.Game.Lair.Mods;

/// <summary>The base of every chain: a fresh record, whatever it wraps.</summary>
public sealed class DefaultMod(ICrimeSceneStatsProvider? prevStats) : CrimeSceneStatsMod(prevStats)
{
    protected override CrimeSceneStats GetInternalStats() => new();

    public override string ToString() => nameof(DefaultMod);
}
