/*
 * Passes the button block's two clicks on as signals of its own, so the lair's UI controller can
 * subscribe here without knowing the buttons.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair;

/// <summary>The lair's main menu.</summary>
public sealed class MainUI : Behaviour, IAppearable
{
    public Signal toLairUpgradeButtonClickedEvent { get; } = new();
    public Signal toGangSkinsButtonClickedEvent { get; } = new();
    public MenuButtonsBlock _menuButtonsBlock = null!;

    protected override void OnCreate()
    {
        _menuButtonsBlock.toLairUpgradeButtonClickedEvent.Subscribe(toLairUpgradeButtonClickedEvent.Raise);
        _menuButtonsBlock.toGangSkinsButtonClickedEvent.Subscribe(toGangSkinsButtonClickedEvent.Raise);
    }

    public void Appear() => _menuButtonsBlock.Appear();

    public void Disappear()
    {
        // Presses are blocked at once, because a button's own Disappear leaves it interactable
        // while it pops out.
        _menuButtonsBlock.SetUnInteractable();
        _menuButtonsBlock.Disappear();
    }
}
