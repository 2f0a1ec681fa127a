using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Tweens;

/// <summary>
/// A running tween or sequence: changes something over time, then completes. Made by
/// <see cref="Tweens"/> and the transform and colour shortcuts, configured with the
/// <see cref="TweenSettings"/> methods, and advanced by the engine after the frame hooks and
/// animators (game time unless <see cref="UsesRealTime"/>). A tween starts in the frame it is
/// made, captures its start value when it first moves, and is dropped once it completes or
/// is killed. A tween linked to an object dies with it, without completing.
/// </summary>
public abstract class Tween
{
    const int MaxLoopsPerStep = 16;

    Action? _onComplete, _onUpdate;
    float _position;
    float _delayLeft;
    int _loop;

    private protected Tween(Ease ease) => Ease = ease;

    /// <summary>Seconds of one loop (a sequence: up to its last child's end).</summary>
    public abstract float Duration { get; }

    /// <summary>Number of loops; −1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>What happens at the end of each loop.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>Seconds still to wait before the tween starts moving.</summary>
    public float Delay
    {
        get => _delayLeft;
        internal set => _delayLeft = Math.Max(0f, value);
    }

    /// <summary>The easing of progress within a loop.</summary>
    public Ease Ease { get; internal set; }

    /// <summary>
    /// This tween's own speed multiplier: 0 holds it where it is, 2 runs it twice as fast. Can
    /// itself be tweened. Ignored inside a sequence (the sequence's own counts).
    /// </summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True: advances in real seconds, unaffected by <see cref="Time.Scale"/>.</summary>
    public bool UsesRealTime { get; internal set; }

    /// <summary>The object whose destruction kills this tween; null when unlinked.</summary>
    public SceneObject? Link { get; internal set; }

    /// <summary>True once the tween reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween was killed (or its linked object destroyed).</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True while neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>True while active and not paused.</summary>
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds played across all loops, after the delay (an endless tween counts only its last loop or two).</summary>
    public float Elapsed => _position;

    /// <summary>The sequence this tween was added to, or null.</summary>
    public Sequence? Parent { get; internal set; }

    internal float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>True while the engine's list of running tweens holds this one.</summary>
    internal bool InRunner { get; set; }

    /// <summary>Back to a new tween's state before it is played again; its settings stay.</summary>
    private protected void ResetToStart()
    {
        _position = 0f;
        _delayLeft = 0f;
        _loop = 0;
        IsComplete = IsKilled = IsPaused = false;
    }

    internal void SetOnComplete(Action? action) => _onComplete = action;

    internal void SetOnUpdate(Action? action) => _onUpdate = action;

    /// <summary>Holds the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => IsPaused = false;

    /// <summary>
    /// Stops the tween where it is; its completion callback does not run. With
    /// <paramref name="complete"/> it first jumps to its end and completes (a tween looping
    /// forever just stops).
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Loops >= 0) GoTo(FullDuration);
        IsKilled = true;
    }

    /// <summary>Jumps to the end and completes (same as <c>Kill(complete: true)</c>).</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Advances a top-level tween by the frame's seconds (game or real, as it asks).</summary>
    internal void Tick(float seconds)
    {
        // Before the pause: a paused tween whose object is gone dies too, and leaves the runner.
        if (DiedWithLink() || IsPaused) return;
        seconds *= TimeScale;
        if (seconds <= 0f) return;
        if (_delayLeft > 0f)
        {
            _delayLeft -= seconds;
            if (_delayLeft > 0f) return;
            seconds = -_delayLeft;
            _delayLeft = 0f;
        }
        GoTo(_position + seconds);
    }

    /// <summary>
    /// Moves to <paramref name="position"/> seconds across all loops: finishes loops passed on
    /// the way, renders, and completes at the end.
    /// </summary>
    internal void GoTo(float position)
    {
        if (IsKilled || DiedWithLink()) return;
        float full = FullDuration;
        if (IsComplete)
        {
            if (position >= full) return;
            IsComplete = false;
        }
        float d = Duration;
        bool finish = position >= full || d <= 0f;
        int loop;
        float local;
        if (finish)
        {
            position = Loops < 0 ? 0f : full;
            loop = Math.Max(0, Loops - 1);
            local = d;
        }
        else
        {
            loop = (int)(position / d);
            local = position - loop * d;
        }
        // A frame that spans many loops (a very short tween) only finishes the last one it passed.
        if (loop - _loop > MaxLoopsPerStep) _loop = loop - 1;
        while (_loop < loop)
        {
            RenderLoop(_loop, d);
            _loop++;
            if (LoopType == LoopType.Restart) OnRestart();
        }
        if (loop < _loop) _loop = loop;
        RenderLoop(loop, local);
        _position = position;
        if (Loops < 0 && _loop >= 2)
        {
            // Endless loops keep their position small so it stays precise; an even count keeps a yoyo's direction.
            int wrap = _loop & ~1;
            _loop -= wrap;
            _position -= wrap * d;
        }
        _onUpdate?.Invoke();
        if (!finish || IsKilled) return;
        IsComplete = true;
        _onComplete?.Invoke();
    }

    /// <summary>Kills the tween, without completing, once its linked object is destroyed; true then.</summary>
    bool DiedWithLink()
    {
        if (Link is not { IsDestroyed: true }) return false;
        IsKilled = true;
        return true;
    }

    void RenderLoop(int loop, float local)
    {
        bool backwards = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        Render(backwards ? Duration - local : local);
    }

    /// <summary>Shows the state <paramref name="time"/> seconds into one loop (before easing for tweeners).</summary>
    private protected abstract void Render(float time);

    /// <summary>A restarting loop begins again: a sequence rewinds its children.</summary>
    private protected virtual void OnRestart() { }

    /// <summary>Back to the start without rendering (a child of a restarting sequence); start values stay captured.</summary>
    internal virtual void Rewind()
    {
        _loop = 0;
        _position = 0f;
        IsComplete = false;
    }
}
