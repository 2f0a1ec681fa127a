using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>The multi claim: shows the scene's money times the multiplier under the gauge's arrow.</summary>
public sealed class ClaimMultiButton : Behaviour
{
    internal Color _defaultCollor = Color.White;
    internal Color _notInteractableCollor = new(0.6f, 0.6f, 0.6f);
    internal RewardGauge _rewardGauge = null!;
    internal Image _image = null!;
    internal TextLabel _counterText = null!;
    ClaimMultiplier? _mul;
    // Empty until the first frame, so the sum is shown even when the arrow starts in the ×1.5 section.
    ClaimMultiplierTypes? _currentType;
    UIController _controller = null!;
    Animator _animator = null!;
    bool _isInteractable;

    public int MultiReward;

    public Signal buttonClickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _controller = controller;
        _animator = GetComponent<Animator>()!;
    }

    static bool IsFreeFeatureOn => StaticData.IsFeatureOn(GameManager.F_FREEFIRSTRW);

    protected override void OnFrame()
    {
        SetInteractable(IsFreeFeatureOn && StaticData.CurrentTotalScene == 1 || CorvaneMax.IsRewardedAdReady());
        _mul = _rewardGauge.CurrentCoef();
        if (_mul.MultiplierType == _currentType) return;
        _currentType = _mul.MultiplierType;
        bool free = IsFreeFeatureOn && (StaticData.CurrentTotalScene == 1
            || StaticData.CurrentTotalScene == 2 && _controller.Flow.IsWaitingForScreenToTurnBlack);
        var sprite = free ? _mul._claimButtonFreeSprite : _mul._claimButtonSprite;
        if (sprite is not null) _image.Sprite = sprite;
        MultiReward = (int)(_mul.ToFloat() * _controller.WinPopup.EarnedForLevel);
        _counterText.Text = NumbersPresentation.PresentNumber(MultiReward);
    }

    public void OnClicked()
    {
        if (!_isInteractable) return;
        _animator.SetTrigger(UiFlags.Click);
        buttonClickedEvent.Raise();
    }

    public void SetInteractable(bool value)
    {
        if (value == _isInteractable) return;
        _isInteractable = value;
        _image.Color = value ? _defaultCollor : _notInteractableCollor;
    }
}
