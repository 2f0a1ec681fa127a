/*
 * Shows and hides the menu panel with its two buttons in timed steps, and raises a signal for each
 * button's click. Appear and Disappear only start routines, so both return before the animation
 * has ended.
 */
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair;

/// <summary>The main menu's two buttons, to the upgrades and to the gang skins, on their panel.</summary>
public sealed class MenuButtonsBlock : Behaviour
{
    public Signal toLairUpgradeButtonClickedEvent { get; } = new();
    public Signal toGangSkinsButtonClickedEvent { get; } = new();
    public PopButton _toLairUpgradeButton = null!;
    public PopButton _toGangSkinsButton = null!;
    Animator _animator = null!;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        _toLairUpgradeButton.clickedEvent.Subscribe(toLairUpgradeButtonClickedEvent.Raise);
        _toGangSkinsButton.clickedEvent.Subscribe(toGangSkinsButtonClickedEvent.Raise);
    }

    public void Appear() => StartRoutine(AppearRoutine());

    public void Disappear() => StartRoutine(DisappearRoutine());

    public void SetUnInteractable()
    {
        _toLairUpgradeButton.SetUnInteractable();
        _toGangSkinsButton.SetUnInteractable();
    }

    IEnumerator<Wait> AppearRoutine()
    {
        // The panel's flag goes up at 0.6 s, the skins button at 0.7 s and the upgrade button at
        // 0.8 s. A button takes presses only from its own step on, since its Appear is what makes
        // it interactable.
        yield return Wait.ForSeconds(0.6f);
        _animator.SetBool(UiFlags.Appear, true);
        yield return Wait.ForSeconds(0.1f);
        _toGangSkinsButton.Appear();
        yield return Wait.ForSeconds(0.1f);
        _toLairUpgradeButton.Appear();
    }

    IEnumerator<Wait> DisappearRoutine()
    {
        _toLairUpgradeButton.Disappear();
        _toGangSkinsButton.Disappear();
        // Gives the buttons time to pop out before the panel goes.
        yield return Wait.ForSeconds(0.4f);
        _animator.SetBool(UiFlags.Appear, false);
    }
}
