using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>The multi claim: shows the scene's money times the multiplier under the gauge's arrow.</summary>
public sealed class ClaimMultiButton : AdvertButton
{
    internal RewardGauge _rewardGauge = null!;
    internal TextLabel _counterText = null!;
    ClaimMultiplier? _mul;
    // Empty until the first frame, so the sum is shown even when the arrow starts in the ×1.5 section.
    ClaimMultiplierTypes? _currentType;
    UIController _controller = null!;

    public int MultiReward;

    public override void Initialize(UIController controller)
    {
        base.Initialize(controller);
        _controller = controller;
    }

    static bool IsFreeFeatureOn => StaticData.IsFeatureOn(GameManager.F_FREEFIRSTRW);

    // After the animation step, so the sum and sprite are those of the needle as it is drawn this frame.
    protected override void OnLateFrame()
    {
        SetInteractable(IsFreeFeatureOn && StaticData.CurrentTotalScene == 1 || CorvaneMax.IsRewardedAdReady());
        ShowMultiplierUnderArrow();
    }

    /// <summary>Shows the sprite and sum of the section under the arrow, when the section has changed.</summary>
    public void ShowMultiplierUnderArrow()
    {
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
}
