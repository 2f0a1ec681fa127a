/*
 * Opens and closes through timed routines. Opening activates the object, waits, then raises the
 * animators' flag and shows the body. Closing waits, drops the flag, waits again for the
 * animation, and only then hides the body and deactivates the object.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Boost;

/// <summary>A generic popup: its animators carry the flag "IsOpen"; its body shows while it is open.</summary>
public sealed class Popup : Behaviour
{
    internal SceneObject _body = null!;
    internal float _openDelay;
    internal float _closeDelay;
    internal float _closeAnimDuration = 0.25f;
    internal Animator[] _animators = [];
    internal Button? _closePopupButton;

    public const string IsOpen = "IsOpen";

    protected override void OnCreate()
    {
        _body.SetActive(false);
        _closePopupButton?.onClick.Subscribe(OnClosePopupButtonClick);
    }

    public void OpenPopup()
    {
        SceneObject.SetActive(true);
        StartRoutine(OpenCoroutine());
    }

    public void ClosePopup() => StartRoutine(CloseCoroutine());

    public void OnClosePopupButtonClick() => ClosePopup();

    IEnumerator<Wait> OpenCoroutine()
    {
        yield return Wait.ForSeconds(_openDelay);
        foreach (var animator in _animators) animator.SetBool(IsOpen, true);
        _body.SetActive(true);
    }

    IEnumerator<Wait> CloseCoroutine()
    {
        yield return Wait.ForSeconds(_closeDelay);
        foreach (var animator in _animators) animator.SetBool(IsOpen, false);
        // Keeps the body visible while the closing animation plays. With the default delays, 0 and
        // 0.25, it disappears about a quarter of a second after ClosePopup.
        yield return Wait.ForSeconds(_closeAnimDuration);
        _body.SetActive(false);
        SceneObject.SetActive(false);
    }
}
