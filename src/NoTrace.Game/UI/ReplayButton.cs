/*
 * Turns clicks into clickedEvent, but only while its logical flag is set, and drives the button's
 * animator. Initilize must run before anything that animates. The flag starts false, so clicks do
 * nothing until SetInteractableLogically(true).
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.UI;

/// <summary>Restarts the crime scene; ignores clicks while the overlay is coming or going.</summary>
public sealed class ReplayButton : Behaviour
{
    Animator _animator = null!;
    bool _IsInteractable;

    public Signal clickedEvent { get; } = new();

    public void Initilize() => _animator = GetComponent<Animator>()!;

    public void OnClicked()
    {
        if (!_IsInteractable) return;
        Pop();
        clickedEvent.Raise();
    }

    public void Pop() => _animator.SetTrigger(UiFlags.Click);

    public void Appear() => _animator.SetBool(UiFlags.Appear, true);

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);

    public void GoSuper() => _animator.SetBool(UiFlags.SuperState, true);

    public void GoNormal() => _animator.SetBool(UiFlags.SuperState, false);

    /// <summary>
    /// Gates OnClicked alone; the animator, and so the look, is left as it was.
    /// </summary>
    public void SetInteractableLogically(bool value) => _IsInteractable = value;
}
