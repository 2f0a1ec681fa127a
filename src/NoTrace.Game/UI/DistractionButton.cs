using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// Pauses the countdown for an advertisement. With the distraction feature on it hides until the
/// third star is lost and then pops in emphasized; its usability follows the advertisement's readiness.
/// </summary>
public sealed class DistractionButton : Behaviour
{
    internal Color _defaultCollor = Color.White;
    internal Color _notInteractableCollor = new(0.6f, 0.6f, 0.6f);
    internal Image _image = null!;
    internal Sprite _baseSprite = null!;
    internal Sprite _featureSprite = null!;
    internal Animator _whiteStripeAnimator = null!;
    Animator _animator = null!;
    bool _IsAppeared;
    bool _isInteractable;

    public Signal buttonClickedEvent { get; } = new();

    public bool TurnedOn { get; private set; }

    static bool IsFeatureOn => StaticData.IsFeatureOn(GameManager.F_DISTRACTIONFEATURE);

    public void Initialize(UIController controller)
    {
        _ = controller;
        _animator = GetComponent<Animator>()!;
        OnValuesFetched();
    }

    public void OnValuesFetched()
    {
        if (IsFeatureOn)
        {
            TurnedOn = false;
            _image.Sprite = _featureSprite;
            _whiteStripeAnimator.Enabled = true;
            _IsAppeared = true;
        }
        else
        {
            _image.Sprite = _baseSprite;
            _whiteStripeAnimator.Enabled = false;
            TurnedOn = true;
        }
        _image.SetNativeSize();
        var parent = Transform.Parent?.SceneObject.GetComponent<RectTransform>();
        parent?.SetSizeWithCurrentAnchors(RectAxis.Vertical, 1.5f * _image.Rect.Size.Y);
    }

    protected override void OnFrame() => SetInteractable(CorvaneMax.IsRewardedAdReady());

    public void OnClicked()
    {
        if (!_isInteractable) return;
        _animator.SetTrigger(UiFlags.Click);
        buttonClickedEvent.Raise();
    }

    public void SetInteractableLogically(bool value) => _isInteractable = value;

    public void SetInteractable(bool value)
    {
        if (value == _isInteractable) return;
        if (IsFeatureOn) _whiteStripeAnimator.Enabled = value;
        _isInteractable = value;
        _image.Color = value ? _defaultCollor : _notInteractableCollor;
    }

    public void Appear()
    {
        if (IsFeatureOn) _whiteStripeAnimator.Enabled = true;
        if (TurnedOn) _animator.SetBool(UiFlags.Appear, true);
        _IsAppeared = true;
    }

    public void Disappear()
    {
        if (IsFeatureOn) _whiteStripeAnimator.Enabled = false;
        if (TurnedOn) _animator.SetBool(UiFlags.Appear, false);
        _IsAppeared = false;
    }

    public void GoSuper()
    {
        if (TurnedOn) _animator.SetBool(UiFlags.SuperState, true);
    }

    public void GoNormal()
    {
        if (TurnedOn) _animator.SetBool(UiFlags.SuperState, false);
    }

    public void MakeAbleToAppear()
    {
        TurnedOn = true;
        if (_IsAppeared) Appear();
        GoSuper();
    }
}
