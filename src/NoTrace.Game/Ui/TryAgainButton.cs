/*
 * Passes a click on as buttonClickedEvent and drives the button's animation through animator
 * flags; Initialize must run first, as it fetches the animator.
 */
using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The lose popup's one big button.</summary>
public sealed class TryAgainButton : Behaviour
{
    Animator _animator = null!;

    public bool IsPressed;

    public Signal buttonClickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _ = controller;
        _animator = GetComponent<Animator>()!;
    }

    public void Appear() => _animator.SetBool(UiFlags.Appear, true);

    public void Disappear() => _animator.SetBool(UiFlags.Disappear, true);

    public void OnClicked()
    {
        buttonClickedEvent.Raise();
        // Set only after the event is raised; no method here clears it.
        IsPressed = true;
        _animator.SetBool(UiFlags.Click, true);
    }
}
