using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair;

/// <summary>A button that pops in and out; a press passes on only between its appearance and <see cref="SetUnInteractable"/>.</summary>
public sealed class PopButton : Behaviour
{
    public Signal clickedEvent { get; } = new();
    Animator _animator = null!;
    public bool _IsInteractable;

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

    public void GoSuper() => _animator.SetBool(UiFlags.SuperState, true);

    public void GoNormal() => _animator.SetBool(UiFlags.SuperState, false);

    public void OnClick()
    {
        if (!_IsInteractable) return;
        clickedEvent.Raise();
        _animator.SetTrigger(UiFlags.Click);
    }
}
