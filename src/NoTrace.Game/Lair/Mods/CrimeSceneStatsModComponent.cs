using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Lair.Mods;

/// <summary>
/// One upgrade. It exists twice, in the lair room (bought and shown there) and under the game
/// manager's holder (applied there); both copies share <see cref="PrefModName"/>, the key that marks it bought.
/// </summary>
public abstract class CrimeSceneStatsModComponent : Behaviour
{
    public string _prefModName = "";
    public int _cost;
    public SceneObject? _spawnParticles;
    public bool IsOnUI;

    public string PrefModName => _prefModName;

    public int Cost => _cost;

    public bool IsBought => Preferences.HasKey(_prefModName);

    // Not bought yet: neither shown in the lair nor applied in the game.
    protected override void OnCreate()
    {
        if (!IsBought) SceneObject.SetActive(false);
    }

    public void ActivateSpawnParticles() => _spawnParticles?.SetActive(true);

    /// <summary>Wraps the chain in this upgrade's modifier and hands back the new head.</summary>
    public abstract ICrimeSceneStatsProvider ApplyStats(ICrimeSceneStatsProvider prevStats);

    public override string ToString() => SceneObject.Name;
}
