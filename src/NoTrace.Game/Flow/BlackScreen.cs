using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Flow;

/// <summary>
/// The full-screen black layer that hides every scene change. Its "Close" animation ends by
/// calling <see cref="ScreenTurnedBlackSignalRecieve"/>, its "Open" animation by calling
/// <see cref="ScreenTurnedClearSignalRecieve"/>.
/// </summary>
public sealed class BlackScreen : Behaviour
{
    /// <summary>The time scale while a delayed open waits: the fresh scene settles ten times as fast behind the black.</summary>
    public const float FastForwardScale = 10f;

    public Signal screenTurnedBlackEvent { get; } = new();
    public Signal screenTurnedClearEvent { get; } = new();
    public Signal delayExpiredEvent { get; } = new();

    Animator _animator = null!;
    bool _isFastForwarding;

    protected override void OnCreate() => _animator = GetComponent<Animator>()!;

    public void Open() => _animator.Play("Open");

    public void Close() => _animator.Play("Close");

    public void OpenWithDelay(float delay) => StartRoutine(OpenWithDelayRoutine(delay));

    IEnumerator<Wait> OpenWithDelayRoutine(float delay)
    {
        Time.Scale = FastForwardScale;
        _isFastForwarding = true;
        yield return Wait.ForSeconds(delay);
        Time.Scale = 1f;
        _isFastForwarding = false;
        Open();
        yield return Wait.Frame;
        delayExpiredEvent.Raise();
    }

    // A scene left during the wait ends the routine with it; the next scene must not run fast.
    protected override void OnDisable()
    {
        if (!_isFastForwarding) return;
        _isFastForwarding = false;
        Time.Scale = 1f;
    }

    public void ScreenTurnedClearSignalRecieve() => screenTurnedClearEvent.Raise();

    public void ScreenTurnedBlackSignalRecieve() => screenTurnedBlackEvent.Raise();
}
