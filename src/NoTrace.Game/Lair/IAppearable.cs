namespace NoTrace.Game.Lair;

/// <summary>A lair view: the main menu, the upgrades or the gang skins.</summary>
public interface IAppearable
{
    void Appear();

    void Disappear();
}
