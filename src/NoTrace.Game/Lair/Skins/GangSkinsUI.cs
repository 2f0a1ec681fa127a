/*
 * Stands between the skins controller and the view's parts: clicks from the grid and the unlock
 * buttons go out as its own signals, and slot states are passed down to the grid. SetCurrentSkins,
 * ShowRvSkinUI and ShowMoneySkinsUI switch the unlock buttons, leaving at most one active. Appear
 * and Disappear start timed routines, and disappearingEvent tells the controller that the view is
 * closing.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair.Skins;

/// <summary>The gang skins view: the grid of sets and the two unlock buttons (for coins, for an advert).</summary>
public sealed class GangSkinsUI : Behaviour, IAppearable
{
    public Signal<GangSkinsSet> skinChosenFromButtonEvent { get; } = new();
    public Signal unlockMoneyButonClickedEvent { get; } = new();
    public Signal unlockRVButtonClickedEvent { get; } = new();
    public Signal disappearingEvent { get; } = new();
    public GangSkinsCollectionBlock _gangSkinsBlock = null!;
    public PopButton _unlockForRvButton = null!;
    public UnlockForMoneyButton _unlockForMoneyButton = null!;

    protected override void OnCreate()
    {
        _gangSkinsBlock.skinChosenFromButtonEvent.Subscribe(skinChosenFromButtonEvent.Raise);
        _unlockForMoneyButton.clickedEvent.Subscribe(unlockMoneyButonClickedEvent.Raise);
        _unlockForRvButton.clickedEvent.Subscribe(unlockRVButtonClickedEvent.Raise);
    }

    public void Appear() => StartRoutine(AppearRoutine());

    IEnumerator<Wait> AppearRoutine()
    {
        // Both buttons get Appear, whichever is active; which one is offered is decided separately
        // through SetActive, once a locked set is pressed.
        _unlockForMoneyButton.Appear();
        _unlockForRvButton.Appear();
        yield return Wait.ForSeconds(0.6f);
        _gangSkinsBlock.Appear();
    }

    public void Disappear()
    {
        // Blocked right away, since the routine makes the buttons pop out only after 0.2 s and 0.3
        // s.
        _unlockForMoneyButton.SetUnInteractable();
        _unlockForRvButton.SetUnInteractable();
        // The controller answers by putting the current set back on stage, which also takes the
        // unlock buttons away.
        disappearingEvent.Raise();
        StartRoutine(DisappearRoutine());
    }

    IEnumerator<Wait> DisappearRoutine()
    {
        _gangSkinsBlock.Disappear();
        yield return Wait.ForSeconds(0.2f);
        _unlockForMoneyButton.Disappear();
        yield return Wait.ForSeconds(0.1f);
        _unlockForRvButton.Disappear();
    }

    public void SetCurrentSkins(GangSkinsSet s)
    {
        _gangSkinsBlock.SetCurrentSkins(s);
        // A set becomes current only when it is open or being opened, so there is nothing left to
        // unlock.
        _unlockForRvButton.SceneObject.SetActive(false);
        _unlockForMoneyButton.SceneObject.SetActive(false);
    }

    public void ShowRvSkinUI(GangSkinsSet s)
    {
        _unlockForRvButton.SceneObject.SetActive(true);
        _unlockForMoneyButton.SceneObject.SetActive(false);
    }

    public void ShowMoneySkinsUI(GangSkinsSet s)
    {
        // Set before the button is activated, so that it comes up with this set's price.
        _unlockForMoneyButton.SetCost(s.Cost);
        _unlockForRvButton.SceneObject.SetActive(false);
        _unlockForMoneyButton.SceneObject.SetActive(true);
    }

    public void ChooseSkin(GangSkinsSet s) => _gangSkinsBlock.ChooseSkin(s);

    public void UnchooseSkin(GangSkinsSet s) => _gangSkinsBlock.UnchooseSkin(s);

    public void OpenSkins(GangSkinsSet s) => _gangSkinsBlock.OpenSkin(s);

    public void CloseSkin(GangSkinsSet s) => _gangSkinsBlock.CloseSkin(s);

    public void UnchoosePreviousCurrentSkins(GangSkinsSet s) => _gangSkinsBlock.UnchoosePreviousCurrentSkins(s);

    public void UnchoosePreviousChosen(GangSkinsSet s) => _gangSkinsBlock.UnchoosePreviousChosenSkins(s);
}
