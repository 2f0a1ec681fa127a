/*
 * Turns a press into clickedEvent and a click animation; subscribers run before the trigger is
 * set, and Initialize must have fetched the animator by then.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.UI;

/// <summary>The default claim: the scene's money once.</summary>
public sealed class ClaimDefaultButton : Behaviour
{
    Animator _animator = null!;

    public Signal clickedEvent { get; } = new();

    public void Initialize() => _animator = GetComponent<Animator>()!;

    public void OnClick()
    {
        clickedEvent.Raise();
        _animator.SetTrigger(UiFlags.Click);
    }
}
