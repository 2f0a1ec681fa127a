using System.Globalization;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair.Skins;

/// <summary>The button that unlocks the chosen gang skin set for its price.</summary>
public sealed class UnlockForMoneyButton : Behaviour
{
    public Signal clickedEvent { get; } = new();
    public TextLabel _text = null!;
    Animator _animator = null!;
    public bool _IsInteractable;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        GetComponent<Button>()?.onClick.Subscribe(OnClick);
    }

    public void SetCost(int cost) => _text.Text = cost.ToString(CultureInfo.InvariantCulture);

    public void Appear()
    {
        _IsInteractable = true;
        _animator.SetBool(UiFlags.Appear, true);
    }

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);

    public void SetUnInteractable() => _IsInteractable = false;

    public void OnClick()
    {
        if (!_IsInteractable) return;
        clickedEvent.Raise();
        _animator.SetTrigger(UiFlags.Click);
    }
}
