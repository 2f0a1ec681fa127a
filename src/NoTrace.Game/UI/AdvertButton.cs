/*
 * Holds what advert buttons share: one flag decides both whether a press counts and which colour
 * the image has. Initialize must run before the first accepted press, since OnClicked uses the
 * animator it fetches. Subclasses call SetInteractable, usually each frame, and react to changes
 * in OnInteractableChanged.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>A button that shows an advert: greyed while it takes no press, with its click animation on a press.</summary>
public abstract class AdvertButton : Behaviour
{
    internal Color _defaultCollor = Color.White;
    internal Color _notInteractableCollor = new(0.6f, 0.6f, 0.6f);
    internal Image _image = null!;
    private protected Animator _animator = null!;
    private protected bool _isInteractable;

    public Signal buttonClickedEvent { get; } = new();

    public virtual void Initialize(UIController controller) => _animator = GetComponent<Animator>()!;

    public void OnClicked()
    {
        if (!_isInteractable) return;
        _animator.SetTrigger(UiFlags.Click);
        buttonClickedEvent.Raise();
    }

    public void SetInteractable(bool value)
    {
        // Per-frame calls with an unchanged value stop here, so the colour and the hook follow
        // changes only. The flag starts false, so a first call with false leaves the image's
        // colour as it was.
        if (value == _isInteractable) return;
        _isInteractable = value;
        _image.Color = value ? _defaultCollor : _notInteractableCollor;
        OnInteractableChanged(value);
    }

    protected virtual void OnInteractableChanged(bool value) { }
}
