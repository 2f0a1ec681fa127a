/*
 * Stages the popup of a lost level and passes the player's retry on to the flow. Initialize must
 * come first: it finds the shaker, hides the staged pieces and listens to the button. Appear then
 * starts a routine that switches the pieces on one after another. A press on the button lands in
 * OnTryAgainButtonClicked, which either shows an interstitial first or goes straight to TryAgain;
 * both ways end in tryAgainButtonClickedEvent, which UIController relays.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.UI;

/// <summary>
/// The popup of a lost crime scene: the screen darkens, the popup, its question and the try-again
/// button come in, then police-tape ropes swing in with two shakes and two dark flashes.
/// </summary>
public sealed class LosePopup : Behaviour
{
    /// <summary>
    /// Seconds per beat of the entrance. The waits in AppearRoutine add up to nine beats, so the
    /// second shake comes 9 × 1/6 = 1.5 seconds after the start.
    /// </summary>
    const float Step = 1f / 6f;

    internal Animator _popupAnimator = null!;
    internal Animator _ropesAnimator = null!;
    internal Animator _questionTextAnimator = null!;
    internal Animator _lightsAnimator = null!;
    internal Animator _darkScreen = null!;
    internal Flash _darkFlash = null!;
    internal SceneObject _rope1Particles = null!;
    internal SceneObject _rope2Particles = null!;
    internal TryAgainButton _tryAgainButton = null!;
    Animator _shaker = null!;
    UIController _controller = null!;

    public Signal tryAgainButtonClickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _controller = controller;
        _shaker = GetComponent<Animator>()!;
        _tryAgainButton.Initialize(controller);
        _darkFlash.Initialize(controller);

        _darkScreen.SceneObject.SetActive(false);
        _lightsAnimator.SceneObject.SetActive(false);
        _popupAnimator.SceneObject.SetActive(false);
        _ropesAnimator.SceneObject.SetActive(false);
        _questionTextAnimator.SceneObject.SetActive(false);
        _rope1Particles.SetActive(false);
        _rope2Particles.SetActive(false);
        _tryAgainButton.SceneObject.SetActive(false);

        _tryAgainButton.buttonClickedEvent.Subscribe(OnTryAgainButtonClicked);
    }

    public void Appear() => StartRoutine(AppearRoutine());

    IEnumerator<Wait> AppearRoutine()
    {
        _darkScreen.ActivateAndAppear();
        yield return Wait.ForSeconds(2 * Step);
        _lightsAnimator.ActivateAndAppear();
        _popupAnimator.ActivateAndAppear();
        yield return Wait.ForSeconds(Step);
        _questionTextAnimator.ActivateAndAppear();
        yield return Wait.ForSeconds(Step);
        _tryAgainButton.SceneObject.SetActive(true);
        // The button's own Appear only sets an animator flag, so its object has to be switched on
        // separately.
        _tryAgainButton.Appear();
        yield return Wait.ForSeconds(Step);
        _ropesAnimator.ActivateAndAppear();
        yield return Wait.ForSeconds(2 * Step);
        _rope1Particles.SetActive(true);
        // The first hit falls seven beats in, at about 1.17 seconds: particles, shake and flash
        // share one step so that they read as a single blow.
        _shaker.SetTrigger(UiFlags.Shake);
        _darkFlash.FlashUp();
        yield return Wait.ForSeconds(2 * Step);
        _shaker.SetTrigger(UiFlags.Shake);
        _rope2Particles.SetActive(true);
        _darkFlash.FlashUp();
    }

    public void Disappear()
    {
    }

    public void Deactivate()
    {
    }

    public void OnTryAgainButtonClicked()
    {
        if (_controller.Flow.ToUseAds)
        {
            CorvaneMax.ShowInterstitial(OnTryAgainAdEnd, "", 0);
            return;
        }
        TryAgain();
    }

    /// <summary>
    /// The result is ignored: however the ad ends, the retry goes ahead, unlike RewardedAd, which
    /// grants only on "success".
    /// </summary>
    public void OnTryAgainAdEnd(string result, string text, int number) => TryAgain();

    void TryAgain()
    {
        tryAgainButtonClickedEvent.Raise();
        Vibrator.Play(HapticTypes.MediumImpact);
    }
}
