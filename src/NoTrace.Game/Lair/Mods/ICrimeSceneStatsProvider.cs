namespace NoTrace.Game.Lair.Mods;

/// <summary>A link of the modifier chain: asked for the stats, it walks the links it wraps.</summary>
public interface ICrimeSceneStatsProvider
{
    CrimeSceneStats GetStats();
}
