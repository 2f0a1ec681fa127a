/*
 * Runs one spin from start to selection. Both buttons start disabled while a timer waits and then
 * triggers the animator's stop; meanwhile SetCurrentBoost tracks the picture that counts as
 * chosen. After EndRandomize the buttons unlock as soon as a rewarded ad is ready. A click then
 * selects, directly or through an ad, and PreGameBoost reads the chosen boost back from this slot.
 */
using NoTrace.Game.Services;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Boost;

/// <summary>
/// The reel: its clip spins the pictures (clip events <see cref="SetCurrentBoost"/> and
/// <see cref="RandomizeBoost"/>), "Stop" lands it, and <see cref="EndRandomize"/> makes the boost takeable.
/// </summary>
public sealed class BoostRandomizeSlot : Behaviour
{
    public const string AnimatorStopRandomizeTriggerKey = "Stop";

    internal PreGameBoost _preGameBoost = null!;
    internal Boost[] _boosts = [];
    internal BoostTemplateRandomizer _templateRandomizer = null!;
    internal Button _selectButton = null!;
    internal Button _imageButton = null!;
    internal TextLabel _titleTextField = null!;
    internal float _randomizeTime = 2f;
    Animator _animator = null!;
    Boost? _currentBoost;
    bool _isRandomizeEnd;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        _selectButton.onClick.Subscribe(OnSelectButtonClick);
        _imageButton.onClick.Subscribe(OnSelectButtonClick);
    }

    protected override void OnStart()
    {
        _selectButton.Interactable = false;
        _imageButton.Interactable = false;
        StartRoutine(RandomizeCoroutine());
    }

    IEnumerator<Wait> RandomizeCoroutine()
    {
        yield return Wait.ForSeconds(_randomizeTime);
        _animator.SetTrigger(AnimatorStopRandomizeTriggerKey);
    }

    public void SetCurrentBoost(int id)
    {
        _currentBoost = _boosts[id];
        ViewTitle();
    }

    public void RandomizeBoost(int id) => _boosts[id].InitRandomBoostTemplate();

    public void EndRandomize()
    {
        _isRandomizeEnd = true;
        // The pool refills itself when this removal empties it, so a later draw still has
        // something to pick from.
        if (_currentBoost?.CurrentTemplate is { } template) _templateRandomizer.RemoveTemplateFromPool(template);
        if (CorvaneMax.IsRewardedAdReady()) SetButtonsInteractable();
        Vibrator.Play(HapticTypes.MediumImpact);
    }

    public Boost? GetCurrentBoost() => _currentBoost;

    public void ViewTitle() => _titleTextField.Text = _currentBoost?.GetTitle() ?? "???";

    protected override void OnFrame() => CheckSelectButtonInteractable();

    public void CheckSelectButtonInteractable()
    {
        // An ad may become ready only after the reel has landed, so this is retried each frame
        // until the buttons unlock.
        if (_isRandomizeEnd && !_selectButton.Interactable && CorvaneMax.IsRewardedAdReady()) SetButtonsInteractable();
    }

    void SetButtonsInteractable()
    {
        _selectButton.Interactable = true;
        _imageButton.Interactable = true;
    }

    public void OnSelectButtonClick()
    {
        // Without ads the boost is selected at once. Otherwise only the first callback selects;
        // the second just logs and leaves the buttons enabled for another click.
        if (!_preGameBoost.Flow.ToUseAds)
        {
            Select();
            return;
        }
        RewardedAd.Show(() =>
        {
            Log.Write("success");
            Select();
        }, () => Log.Write("bot success"));
    }

    void Select()
    {
        // Puts back the template taken out when the reel landed. PreGameBoost ignores the
        // selection if this offer already has a boost.
        _templateRandomizer.RefreshTemplateSet();
        _preGameBoost.SelectBoost(this);
    }
}
