namespace NoTrace.Platform.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline: appended one after another, joined to run with
/// the previous one, or inserted at a time. The sequence owns its children: they advance only
/// through it, and its loops, time scale, pause and kill govern them. A child's start value is
/// captured when the timeline first reaches it and kept across restarts.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> _entries = new();
    float _duration;
    float _lastStart;
    float _previous = -1f;

    readonly record struct Entry(float At, Tween? Child, Action? Callback);

    internal Sequence() : base(Ease.Linear)
    {
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Adds <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds <paramref name="tween"/> to start together with the previously added one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>
    /// Adds <paramref name="tween"/> to start <paramref name="at"/> seconds (plus its own delay) into
    /// the sequence; a tween looping forever plays one loop here.
    /// </summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween == this || tween.Parent is not null)
            throw new InvalidOperationException("A tween belongs to at most one sequence, and not to itself.");
        tween.Parent = this;
        float start = Math.Max(0f, at) + tween.Delay;
        tween.Delay = 0f;
        if (tween.Loops < 0) tween.Loops = 1;
        _entries.Add(new Entry(start, tween, null));
        _lastStart = at;
        _duration = Math.Max(_duration, start + tween.FullDuration);
        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches the current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches <paramref name="at"/> seconds (going forwards).</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        at = Math.Max(0f, at);
        _entries.Add(new Entry(at, null, callback));
        _lastStart = at;
        _duration = Math.Max(_duration, at);
        return this;
    }

    private protected override void Render(float time)
    {
        if (Ease != Ease.Linear && _duration > 0f) time = Easing.Evaluate(Ease, time / _duration) * _duration;
        float previous = _previous;
        _previous = time;
        bool forwards = time >= previous;
        // Entries are visited in the order they were added, so a later child wins over an earlier one on the same value.
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (IsKilled) return;
            if (e.Callback is not null)
            {
                if (forwards && e.At > previous && e.At <= time) e.Callback();
                continue;
            }
            var child = e.Child!;
            float end = e.At + child.FullDuration;
            bool touched = forwards ? e.At <= time && end > previous : e.At < previous && end >= time;
            if (touched) child.GoTo(Math.Clamp(time - e.At, 0f, child.FullDuration));
        }
    }

    private protected override void OnRestart()
    {
        _previous = -1f;
        foreach (var e in _entries) e.Child?.Rewind();
    }

    internal override void Rewind()
    {
        base.Rewind();
        OnRestart();
    }
}
