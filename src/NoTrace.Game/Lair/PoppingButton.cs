using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair;

/// <summary>
/// A lair button that pops in and out through its animator. A press passes on only between its
/// appearance and <see cref="SetUnInteractable"/>, unless the button lets every press through.
/// </summary>
public abstract class PoppingButton : Behaviour
{
    Animator _animator = null!;
    public bool _IsInteractable;

    /// <summary>False for a button whose owner decides whether a press matters.</summary>
    protected virtual bool IgnoresPressesWhileUninteractable => true;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        GetComponent<Button>()?.onClick.Subscribe(OnClick);
    }

    public void Appear()
    {
        _IsInteractable = true;
        _animator.SetBool(UiFlags.Appear, true);
    }

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);

    public void SetUnInteractable() => _IsInteractable = false;

    public void OnClick()
    {
        if (!_IsInteractable && IgnoresPressesWhileUninteractable) return;
        OnPressed();
    }

    /// <summary>A press that passed: tell the listeners and play <see cref="PlayClick"/>, in the button's own order.</summary>
    protected abstract void OnPressed();

    protected void PlayClick() => _animator.SetTrigger(UiFlags.Click);

    protected void SetSuperState(bool value) => _animator.SetBool(UiFlags.SuperState, value);
}
