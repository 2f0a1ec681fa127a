using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.UI;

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

    /// <summary>Takes one press only: a second one would retry twice or show a second advert.</summary>
    public void OnClicked()
    {
        if (IsPressed) return;
        buttonClickedEvent.Raise();
        IsPressed = true;
        _animator.SetBool(UiFlags.Click, true);
    }
}
