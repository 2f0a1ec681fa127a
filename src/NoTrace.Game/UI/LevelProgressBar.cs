using System.Globalization;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// The clock of the crime scene: a bar that empties over the scene's time, split into three equal
/// thirds, one per star, though the time each star covers is not equal.
/// </summary>
public sealed class LevelProgressBar : Behaviour
{
    internal Slider _slider = null!;
    internal Image _fillingBarImage = null!;
    internal float _timerSet = 30;
    internal float _currentTimeLeft = 3;
    internal int _starsCount;
    internal bool _IsOn = true;
    internal float _3dStarRatio = 4f / 9f;
    internal float _2dStarRatio = 1f / 9f;
    internal SceneObject timerCarImage = null!;
    internal SceneObject timerDistractionImage = null!;
    internal TextLabel distractionTimerText = null!;
    internal Animator[] _stars = [];
    // The fill's colour by stars held (index 0 = one star); empty keeps the image's colour.
    internal Color[] _fillColors = [];
    internal float distractionTime;
    Routine? distractionRoutine;
    readonly SteppedRoutine _appearingStars, _disappearingStars;
    const float StarStep = 0.3f;

    public LevelProgressBar()
    {
        _appearingStars = new SteppedRoutine(this, AppearStar);
        _disappearingStars = new SteppedRoutine(this, DisappearStar);
    }

    public Signal timeOutEvent { get; } = new();
    public Signal distractionTimeOutEvent { get; } = new();
    public Signal reached2StarsEvent { get; } = new();

    public float TimerSet => _timerSet;
    public float CurrentTimeLeft => _currentTimeLeft;
    public bool IsDistracted => distractionRoutine is { IsDone: false };

    /// <summary>
    /// The device's victory rule is met and only has to hold a moment before the win: the clock waits,
    /// so that the stars given are those shown when the player finished, and no time-out comes after it.
    /// </summary>
    static bool IsVictoryHolding => GameManager.Instance?.currentCrimeScene?.hideBox is { victoryTimer: > 0f };

    static bool IsDistractionFeatureOn => StaticData.IsFeatureOn(GameManager.F_DISTRACTIONFEATURE);

    public void StartTimer(float time)
    {
        _IsOn = true;
        _timerSet = _currentTimeLeft = time;
        _starsCount = 3;
        SetFill(1);
    }

    /// <summary>A longer total: the bar is full again and the star thresholds scale with it.</summary>
    public void SlowDown(float addTime)
    {
        _timerSet += addTime;
        _currentTimeLeft = _timerSet;
    }

    public void PauseTimer() => _IsOn = false;

    public void ResumeTimer() => _IsOn = true;

    /// <summary>
    /// Ends the countdown for good. A running distraction ends with it, so that it cannot resume the
    /// clock of a scene that is already won or being replayed.
    /// </summary>
    public void Stop()
    {
        _IsOn = false;
        if (!IsDistracted) return;
        StopRoutine(distractionRoutine);
        distractionRoutine = null;
        SetCarImage();
    }

    public int GetStars() => _starsCount;

    public float GetTime() => _timerSet - _currentTimeLeft;

    public void OnTimeOut() => timeOutEvent.Raise();

    protected override void OnFrame()
    {
        if (!_IsOn || IsVictoryHolding) return;
        DecreaseTimeAndProgressBar();
        if (_currentTimeLeft > 0) return;
        _IsOn = false;
        PopStar();
        timeOutEvent.Raise();
    }

    void DecreaseTimeAndProgressBar()
    {
        float total = _timerSet, a3 = _3dStarRatio, a2 = _2dStarRatio;
        _currentTimeLeft -= Time.FrameDelta;
        float left = _currentTimeLeft;
        float r = left / total;
        float fill;
        if (r > a3)
        {
            _starsCount = 3;
            fill = 2f / 3f + (left - total * a3) / (3 * total * (1 - a3));
        }
        else if (r > a2)
        {
            if (_starsCount >= 3) PopStar();
            _starsCount = 2;
            fill = 1f / 3f + (left - total * a2) / (3 * (total * a3 - total * a2));
        }
        else
        {
            if (_starsCount >= 2)
            {
                PopStar();
                Sounds.Play(Sounds.Siren);
            }
            _starsCount = 1;
            fill = left / (3 * total * a2);
        }
        SetFill(fill);
    }

    void SetFill(float fill)
    {
        _fillingBarImage.FillAmount = fill;
        if (_fillColors.Length >= _starsCount && _starsCount > 0) _fillingBarImage.Color = _fillColors[_starsCount - 1];
        _slider.Value = fill;
    }

    void PopStar()
    {
        _stars[_starsCount - 1].SetBool(UiFlags.Appear, false);
        if (_starsCount == 3 && IsDistractionFeatureOn) reached2StarsEvent.Raise();
    }

    public void AppearStars() => _appearingStars.Start();

    public void DisappearStars() => _disappearingStars.Start();

    // One star each segment, 0.3 s apart.
    Wait? AppearStar(int star)
    {
        if (star >= _stars.Length) return null;
        _stars[star].ActivateAndAppear();
        return Wait.ForSeconds(StarStep);
    }

    Wait? DisappearStar(int star)
    {
        if (star >= _starsCount) return null;
        _stars[star].SetBool(UiFlags.Appear, false);
        return Wait.ForSeconds(StarStep);
    }

    /// <summary>
    /// Halts the countdown for <paramref name="time"/> seconds. With the distraction feature on a second
    /// distraction prolongs the running one; with it off it replaces it.
    /// </summary>
    public void Distract(float time)
    {
        if (IsDistracted)
        {
            if (IsDistractionFeatureOn)
            {
                distractionTime += time;
                SetDistractionImage();
                return;
            }
            StopRoutine(distractionRoutine);
            distractionRoutine = null;
            _IsOn = true;
            SetCarImage();
        }
        distractionTime = time;
        distractionRoutine = StartRoutine(DistractionRoutine());
        SetDistractionImage();
    }

    IEnumerator<Wait> DistractionRoutine()
    {
        PauseTimer();
        int shown = -1;
        while (distractionTime > 0)
        {
            int seconds = (int)MathF.Ceiling(distractionTime);
            // The text changes once a second; writing it every frame would make a string a frame.
            if (seconds != shown) distractionTimerText.Text = (shown = seconds).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
            distractionTime -= Time.FrameDelta;
        }
        distractionTimeOutEvent.Raise();
        ResumeTimer();
        SetCarImage();
        distractionRoutine = null;
    }

    public void SetDistractionImage()
    {
        timerDistractionImage.SetActive(true);
        timerCarImage.SetActive(false);
    }

    public void SetCarImage()
    {
        timerDistractionImage.SetActive(false);
        timerCarImage.SetActive(true);
    }
}
