/*
 * Brings the level's interface in and out and passes events between its parts and the game flow.
 * Initialize wires the parts and switches them off; Appear then shows them in timed segments and
 * ends with appearedEvent, and Disappear hides them and ends with disappearedEvent. Clock calls go
 * straight to the progress bar, which owns time and stars. AreButtonsAppear is shared by the intro
 * and by ButtonsAppear and ButtonsDisappear, so hiding the buttons also works while the intro is
 * still running.
 */
using System.Globalization;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>The in-level overlay: countdown bar with three stars, level number, wallet, hint, distraction and replay.</summary>
public sealed class GameOverlay : Behaviour
{
    /// <summary>
    /// About 0.083 s; the replay button comes after eight such waits, some 0.67 s into the intro.
    /// </summary>
    const float AppearStep = 5f / 60f;
    /// <summary>
    /// Half a second between starting the hide animations and raising disappearedEvent.
    /// </summary>
    const float DisappearDuration = 3f / 6f;

    internal Animator _progressBarAnimator = null!;
    internal Animator _levelNumberAnimator = null!;
    internal Animator _walletAnimator = null!;
    internal Animator _hintAnimator = null!;
    internal Animator _carSliderHanleAnimator = null!;
    internal LevelProgressBar _progressBar = null!;
    internal TextLabel _levelNumText = null!;
    internal TextLabel? _hintText;
    internal TextLabel? _moneyCountText;
    internal DistractionButton _distraction = null!;
    internal ReplayButton _replayButton = null!;
    internal float distractionTime;
    internal float freezeDistractionTime;
    UIController _controller = null!;

    /// <summary>
    /// True until the first ButtonsDisappear that finds the replay button active; that call
    /// switches on the emphasis.
    /// </summary>
    public bool IsFirstHideOfHint;
    /// <summary>
    /// Whether the hint and buttons should be showing; intro segments read it when their turn
    /// comes.
    /// </summary>
    public bool AreButtonsAppear;
    readonly SteppedRoutine _appearing, _disappearing;

    public GameOverlay()
    {
        _appearing = new SteppedRoutine(this, AppearSegment);
        _disappearing = new SteppedRoutine(this, DisappearSegment);
    }

    public Signal timeOutEvent { get; } = new();
    public Signal disappearedEvent { get; } = new();
    public Signal appearedEvent { get; } = new();
    public Signal distractionClickedEvent { get; } = new();
    public Signal replayClickedEvent { get; } = new();

    public LevelProgressBar ProgressBar => _progressBar;

    /// <summary>
    /// Call once, before Appear: each call subscribes the handlers again and switches the pieces
    /// off.
    /// </summary>
    public void Initialize(UIController controller)
    {
        _distraction.Initialize(controller);
        _replayButton.Initilize();
        IsFirstHideOfHint = true;
        _controller = controller;

        // Passed on as the overlay's own event, so listeners need not know the bar.
        _progressBar.timeOutEvent.Subscribe(timeOutEvent.Raise);
        _progressBar.reached2StarsEvent.Subscribe(OnReached2Stars);
        _replayButton.clickedEvent.Subscribe(OnReplayButtonClicked);
        _distraction.buttonClickedEvent.Subscribe(OnDistactionButtonClicked);

        _progressBarAnimator.SceneObject.SetActive(false);
        _levelNumberAnimator.SceneObject.SetActive(false);
        _walletAnimator.SceneObject.SetActive(false);
        _hintAnimator.SceneObject.SetActive(false);
        _distraction.SceneObject.SetActive(false);
        _replayButton.SceneObject.SetActive(false);
        _carSliderHanleAnimator.SceneObject.SetActive(false);
    }

    public void Appear()
    {
        AreButtonsAppear = true;
        _appearing.Start();
    }

    // The pieces come in one by one, AppearStep apart (the wallet's is a double step).
    Wait? AppearSegment(int segment)
    {
        // Each call handles one piece and returns the wait before the next; null ends the
        // sequence.
        switch (segment)
        {
            case 0: _progressBarAnimator.ActivateAndAppear(); break;
            case 1: _progressBar.AppearStars(); break;
            case 2: _carSliderHanleAnimator.ActivateAndAppear(); break;
            case 3: _levelNumberAnimator.ActivateAndAppear(); break;
            case 4: _walletAnimator.ActivateAndAppear(); break;
            // Nothing appears here; this empty segment is the second half of the wallet's double
            // step.
            case 5: break;
            case 6:
                _hintAnimator.SceneObject.SetActive(true);
                // The object comes on regardless, but the flag waits for ButtonsAppear if the
                // buttons were hidden during the intro.
                if (AreButtonsAppear) _hintAnimator.SetBool(UiFlags.Appear, true);
                break;
            case 7:
                // With the feature on, the button's object stays off here and is switched on by
                // OnReached2Stars.
                if (!StaticData.IsFeatureOn(GameManager.F_DISTRACTIONFEATURE))
                {
                    _distraction.SceneObject.SetActive(true);
                    if (AreButtonsAppear) _distraction.Appear();
                }
                break;
            default:
                _replayButton.SceneObject.SetActive(true);
                if (AreButtonsAppear) _replayButton.Appear();
                OnAppeared();
                return null;
        }
        return Wait.ForSeconds(AppearStep);
    }

    public void OnAppeared()
    {
        SetInteractableLogically(true);
        appearedEvent.Raise();
    }

    public void Disappear()
    {
        // Presses are switched off and the emphasis is dropped before the hide animations start.
        SetInteractableLogically(false);
        _hintAnimator.SetBool(UiFlags.SuperState, false);
        _distraction.GoNormal();
        _replayButton.GoNormal();
        _disappearing.Start();
    }

    Wait? DisappearSegment(int segment)
    {
        // Segment 0 starts the hiding; segment 1 comes after the wait and only reports the end.
        if (segment > 0)
        {
            OnDisappeared();
            return null;
        }
        _carSliderHanleAnimator.SetBool(UiFlags.Appear, false);
        _progressBarAnimator.SetBool(UiFlags.Appear, false);
        _progressBar.DisappearStars();
        _levelNumberAnimator.SetBool(UiFlags.Appear, false);
        // After a win the wallet stays for the win popup's coins.
        if (!_controller.Flow.IsWon) _walletAnimator.SetBool(UiFlags.Appear, false);
        _hintAnimator.SetBool(UiFlags.Appear, false);
        if (_distraction.TurnedOn) _distraction.Disappear();
        _replayButton.Disappear();
        return Wait.ForSeconds(DisappearDuration);
    }

    public void OnDisappeared() => disappearedEvent.Raise();

    /// <summary>Keeps the hint on what the device needs next.</summary>
    protected override void OnFrame()
    {
        // Without a label or a current hint the last text stays.
        if (_hintText is null || _controller.Flow.Hint?.Current is not { } text) return;
        // Compares references, not characters, which keeps the per-frame check cheap.
        if (!ReferenceEquals(text, _hintText.Text)) _hintText.Text = text;
    }

    public void ButtonsAppear()
    {
        AreButtonsAppear = true;
        _hintAnimator.SetBool(UiFlags.Appear, true);
        _distraction.Appear();
        _replayButton.Appear();
    }

    /// <summary>Hides the hint and buttons while a part is carried; from the first hide on they come back emphasized.</summary>
    public void ButtonsDisappear()
    {
        AreButtonsAppear = false;
        // The replay button is switched on last, so while it is inactive the first intro is still
        // running. Recording the wish is enough then, as the remaining segments check
        // AreButtonsAppear.
        if (!_replayButton.SceneObject.ActiveSelf) return;
        if (IsFirstHideOfHint)
        {
            IsFirstHideOfHint = false;
            _hintAnimator.SetBool(UiFlags.SuperState, true);
            _distraction.GoSuper();
            _replayButton.GoSuper();
        }
        _hintAnimator.SetBool(UiFlags.Appear, false);
        _distraction.Disappear();
        _replayButton.Disappear();
    }

    public void StartTimer(float time) => _progressBar.StartTimer(time);

    public void StartProgressBar(float time) => _progressBar.StartTimer(time);

    /// <summary>
    /// Also ends a running distraction. ResumeProgressBarTimer continues from the time left but
    /// does not bring that distraction back.
    /// </summary>
    public void StopProgressBarTimer() => _progressBar.Stop();

    public void ResumeProgressBarTimer() => _progressBar.ResumeTimer();

    public int GetStars() => _progressBar.GetStars();

    /// <summary>
    /// Seconds used, not seconds left: a total of 30 with 12 left gives 18.
    /// </summary>
    public float GetTime() => _progressBar.GetTime();

    public void SetLevelNum(int levelNum) => _levelNumText.Text = levelNum.ToString(CultureInfo.InvariantCulture);

    public void SetMoneyCount(int money)
    {
        if (_moneyCountText is not null) _moneyCountText.Text = NumbersPresentation.PresentNumber(money);
    }

    public void SetInteractableLogically(bool v)
    {
        _distraction.SetInteractableLogically(v);
        _replayButton.SetInteractableLogically(v);
    }

    /// <summary>
    /// The same halt as Distract, with its own length.
    /// </summary>
    public void Freeze() => _progressBar.Distract(freezeDistractionTime);

    /// <summary>
    /// Adds to the total and refills the bar: 30 s with 12 left, slowed by 10, becomes 40 with 40
    /// left, and GetTime starts again from 0.
    /// </summary>
    public void SlowDown(float time) => _progressBar.SlowDown(time);

    public void Distract() => _progressBar.Distract(distractionTime);

    public void Deactivate()
    {
    }

    /// <summary>
    /// The bar raises this only with the distraction feature on, as the third star goes. The
    /// button's object is switched on before its animator flags are set.
    /// </summary>
    void OnReached2Stars()
    {
        _distraction.SceneObject.SetActive(true);
        _distraction.MakeAbleToAppear();
    }

    void OnDistactionButtonClicked()
    {
        // With advertisements in use the distraction is granted from the advert's callback; the
        // return keeps it from being granted here as well.
        if (_controller.Flow.ToUseAds)
        {
            RewardedAd.Show(() =>
            {
                Log.Write("CLICKED");
                GrantDistraction();
            });
            return;
        }
        GrantDistraction();
    }

    /// <summary>
    /// Subscribers run before the clock is halted. If a distraction is already running, the feature
    /// switch decides whether the bar adds the time or starts over: 4 s left plus 10 gives 14, or
    /// just 10.
    /// </summary>
    void GrantDistraction()
    {
        distractionClickedEvent.Raise();
        Distract();
        Vibrator.Play(HapticTypes.MediumImpact);
    }

    void OnReplayButtonClicked()
    {
        // The clock stops and the buttons are disabled before replayClickedEvent, so subscribers
        // find the countdown already ended.
        _progressBar.Stop();
        SetInteractableLogically(false);
        Vibrator.Play(HapticTypes.Failure);
        replayClickedEvent.Raise();
    }
}
