/*
 * Answers the level's overlay calls without keeping any state: the star count and the time are
 * constants, and arguments passed in are discarded. Disappear is the one call with an effect,
 * raising disappearedEvent.
 */
using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The in-level overlay: countdown bar with three stars, level number, wallet, hint, distraction and replay.</summary>
public sealed class GameOverlay : Behaviour
{
    public Signal timeOutEvent { get; } = new();
    public Signal disappearedEvent { get; } = new();
    public Signal appearedEvent { get; } = new();
    public Signal distractionClickedEvent { get; } = new();
    public Signal replayClickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _ = controller;
    }

    public void Appear()
    {
    }

    /// <summary>
    /// Raised within this call, with no routine or delay before it, so a listener must subscribe
    /// before calling.
    /// </summary>
    public void Disappear() => disappearedEvent.Raise();

    public void ButtonsAppear()
    {
    }

    public void ButtonsDisappear()
    {
    }

    public void StartTimer(float time)
    {
        _ = time;
    }

    public void StopProgressBarTimer()
    {
    }

    /// <summary>
    /// The same result whatever time StartTimer was given.
    /// </summary>
    public int GetStars() => 3;

    public float GetTime() => 0;

    public void SetLevelNum(int levelNum)
    {
        _ = levelNum;
    }

    public void Freeze()
    {
    }

    public void SlowDown(float time)
    {
        _ = time;
    }

    public void Deactivate()
    {
    }
}
