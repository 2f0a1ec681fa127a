using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair;

/// <summary>A back button that always passes its press on; its owner decides whether a second press matters.</summary>
public sealed class ReturnButton : Behaviour
{
    public Signal clickedEvent { get; } = new();
    Animator _animator = null!;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        GetComponent<Button>()?.onClick.Subscribe(OnClick);
    }

    public void Appear() => _animator.SetBool(UiFlags.Appear, true);

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);

    public void OnClick()
    {
        clickedEvent.Raise();
        _animator.SetTrigger(UiFlags.Click);
    }
}
