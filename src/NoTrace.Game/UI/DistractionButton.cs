/*
 * Combines two states: TurnedOn says whether the animator may be driven at all, _IsAppeared
 * whether the overlay currently wants the button shown. OnValuesFetched sets both up from the
 * feature switch, Appear and Disappear follow the overlay, and MakeAbleToAppear unlocks the button
 * and catches up with the last wish.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// Pauses the countdown for an advertisement. With the distraction feature on it hides until the
/// third star is lost and then pops in emphasized; its usability follows the advertisement's readiness.
/// </summary>
public sealed class DistractionButton : AdvertButton
{
    internal Sprite _baseSprite = null!;
    internal Sprite _featureSprite = null!;
    internal Animator _whiteStripeAnimator = null!;
    /// <summary>
    /// Recorded even while TurnedOn is false, so that MakeAbleToAppear knows whether to show the
    /// button at once.
    /// </summary>
    bool _IsAppeared;

    public bool TurnedOn { get; private set; }

    static bool IsFeatureOn => StaticData.IsFeatureOn(GameManager.F_DISTRACTIONFEATURE);

    public override void Initialize(UIController controller)
    {
        base.Initialize(controller);
        OnValuesFetched();
    }

    /// <summary>
    /// Call again when the feature values change: it picks the sprite and resets TurnedOn, true at
    /// once without the feature, false until MakeAbleToAppear with it.
    /// </summary>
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
        // Measured after SetNativeSize, so the parent becomes one and a half times as tall as the
        // chosen sprite: 100 high gives 150.
        parent?.SetSizeWithCurrentAnchors(RectAxis.Vertical, 1.5f * _image.Rect.Size.Y);
    }

    protected override void OnFrame() => SetInteractable(CorvaneMax.IsRewardedAdReady());

    /// <summary>
    /// Writes the flag alone: neither the colour nor the white stripe changes here.
    /// </summary>
    public void SetInteractableLogically(bool value) => _isInteractable = value;

    protected override void OnInteractableChanged(bool value)
    {
        if (IsFeatureOn) _whiteStripeAnimator.Enabled = value;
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

    /// <summary>
    /// TurnedOn has to be set first, because Appear and GoSuper leave the animator alone without
    /// it. If Disappear came last, the button stays hidden until the next Appear, already
    /// emphasized.
    /// </summary>
    public void MakeAbleToAppear()
    {
        TurnedOn = true;
        if (_IsAppeared) Appear();
        GoSuper();
    }
}
