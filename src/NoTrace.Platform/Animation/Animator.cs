using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object tree. Advanced by the engine after
/// the frame hooks and routines, in game time × <see cref="Speed"/> × the state's speed: first
/// one transition whose conditions hold is taken, then the current clip moves on, its events
/// firing once each as playback passes their times, and its curves are applied. Nothing moves
/// and no event fires while the time scale or the speed is 0. Enabling (or activating the
/// object) enters the default state from its start; flags and triggers keep their values.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, bool> _bools = new();
    readonly HashSet<string> _triggers = new();
    readonly Dictionary<AnimationClip, ClipTargets> _bindings = new();
    AnimatorController? _controller;
    // The clip sampled last and its targets: a state plays one clip frame after frame.
    AnimationClip? _boundClip;
    ClipTargets? _bound;
    AnimatorState? _state;
    float _time;
    bool _fresh;
    // A check that took no transition holds until a flag, a trigger, the state, the transitions or
    // whether the clip has played through change: most animators sit in one state for many frames.
    int _conditionChanges;
    int _checkedAt = -1, _checkedTransitions;
    bool _checkedAtEnd;

    readonly record struct Binding(Transform? Target, IColored? Colored);

    // Found when the clip first plays, once the objects it animates exist.
    sealed class ClipTargets(int curves)
    {
        public readonly Binding[] Items = new Binding[curves];
        // The curves' values at SampledAt: a clip that has played through samples its end again and again.
        public readonly Vector4[] Values = new Vector4[curves];
        public float SampledAt = float.NaN;
        public bool Found;
    }

    /// <summary>The state machine played; setting it (or null, to stop animating) enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bindings.Clear();
            _boundClip = null;
            if (value is not null) MakeRoomFor(value);
            Enter(value?.DefaultState);
        }
    }

    /// <summary>Playback speed multiplier (0 holds the pose; events wait).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>True: plays in real seconds, also while the game's time scale is 0 (menus over a paused game).</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the state playing, or null.</summary>
    public string? CurrentStateName => _state?.Name;

    /// <summary>Seconds played in the current state (beyond the clip's duration once it has played through).</summary>
    public float StateTime => _time;

    /// <summary>Play-throughs of the current clip so far: 0 at its start, 1 at its end, more when looping.</summary>
    public float NormalizedTime => _state?.Clip is { Duration: > 0f } clip ? _time / clip.Duration : 1f;

    /// <summary>True when the state playing is named <paramref name="state"/>.</summary>
    public bool IsInState(string state) => _state?.Name == state;

    /// <summary>Switches to <paramref name="state"/> at once, from its start (also in the middle of another clip); an unknown name is logged and ignored.</summary>
    public void Play(string state)
    {
        var target = _controller?.TryGetState(state);
        if (target is null)
        {
            Log.Write($"Animator on '{SceneObject.Name}' has no state '{state}'.");
            return;
        }
        Enter(target);
    }

    /// <summary>Sets a bool flag.</summary>
    public void SetBool(string name, bool value)
    {
        _bools[name] = value;
        _conditionChanges++;
    }

    /// <summary>A bool flag's value (false when never set).</summary>
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>Sets a trigger; it stays set until a transition consumes it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        _conditionChanges++;
    }

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name)
    {
        _triggers.Remove(name);
        _conditionChanges++;
    }

    /// <summary>True while a trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        SceneObject.Engine.Animators.Add(this);
        Enter(_controller?.DefaultState);
    }

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Animators.Remove(this);

    // Flags, triggers and clip targets get their room while the object is built, so that playing allocates nothing.
    void MakeRoomFor(AnimatorController controller)
    {
        foreach (var (name, initial) in controller.BoolDefaults) _bools.TryAdd(name, initial);
        foreach (var flag in controller.Flags) _bools.TryAdd(flag, false);
        _triggers.EnsureCapacity(controller.Triggers.Count);
        foreach (var state in controller.States)
            if (state.Clip is { } clip) _bindings.TryAdd(clip, new ClipTargets(clip.CurveArray.Length));
    }

    void Enter(AnimatorState? state)
    {
        _state = state;
        _time = 0f;
        _fresh = true;
        _conditionChanges++;
    }

    /// <summary>One frame: a transition if one holds, then playback by <paramref name="seconds"/> (game or real, as it asks).</summary>
    internal void Advance(float seconds)
    {
        if (_state is null || seconds * Speed <= 0f) return;
        TakeTransition();
        float step = seconds * Speed * _state.Speed;
        var clip = _state.Clip;
        if (clip is null || step <= 0f) return;
        float from = _fresh ? -1f : _time;
        _fresh = false;
        _time += step;
        FireEvents(clip, from, _time);
        if (_state?.Clip == clip && IsActiveAndEnabled) Sample(clip);
    }

    void TakeTransition()
    {
        var controller = _controller!;
        int transitions = controller.AnyTransitions.Count + _state!.Transitions.Count;
        bool atEnd = NormalizedTime >= 1f;
        if (_checkedAt == _conditionChanges && _checkedTransitions == transitions && _checkedAtEnd == atEnd) return;
        foreach (var t in controller.AnyTransitions)
            if ((t.To != _state || t.Trigger is not null) && Holds(t)) { Take(t); return; }
        foreach (var t in _state.Transitions)
            if (Holds(t)) { Take(t); return; }
        _checkedAt = _conditionChanges;
        _checkedTransitions = transitions;
        _checkedAtEnd = atEnd;
    }

    bool Holds(AnimatorTransition t) =>
        (t.Trigger is null || (_triggers.Count > 0 && _triggers.Contains(t.Trigger)))
        && (t.WhenTrue is null || GetBool(t.WhenTrue))
        && (t.WhenFalse is null || !GetBool(t.WhenFalse))
        && (!t.AtEnd || NormalizedTime >= 1f);

    void Take(AnimatorTransition t)
    {
        if (t.Trigger is not null) _triggers.Remove(t.Trigger);
        Enter(t.To);
    }

    /// <summary>Fires the events in (from, to] of playback, once per pass of a looping clip.</summary>
    void FireEvents(AnimationClip clip, float from, float to)
    {
        var events = clip.EventArray;
        if (events.Length == 0) return;
        var state = _state;
        float d = clip.Duration;
        if (!clip.Loop || d <= 0f)
        {
            foreach (var e in events)
                if (e.Time > from && e.Time <= to && _state == state) e.Call(this);
            return;
        }
        for (int pass = (int)MathF.Floor(Math.Max(from, 0f) / d); pass * d <= to; pass++)
        {
            float start = pass * d;
            foreach (var e in events)
            {
                float at = start + e.Time;
                if (at > from && at <= to && _state == state) e.Call(this);
            }
        }
    }

    void Sample(AnimationClip clip)
    {
        float d = clip.Duration;
        float t = clip.Loop && d > 0f ? _time % d : Math.Min(_time, d);
        var targets = Bind(clip);
        var bindings = targets.Items;
        var values = targets.Values;
        var curves = clip.CurveArray;
        bool again = t == targets.SampledAt;
        for (int i = 0; i < bindings.Length; i++)
        {
            var b = bindings[i];
            if (b.Target is not { } target) continue;
            if (!again) values[i] = curves[i].Evaluate(t);
            curves[i].Apply(target, b.Colored, values[i]);
        }
        targets.SampledAt = t;
    }

    ClipTargets Bind(AnimationClip clip)
    {
        if (clip == _boundClip) return _bound!;
        // A state added to the controller after it was given to this animator gets its room now.
        if (!_bindings.TryGetValue(clip, out var targets)) _bindings[clip] = targets = new ClipTargets(clip.CurveArray.Length);
        var bound = targets.Items;
        if (!targets.Found)
        {
            targets.Found = true;
            for (int i = 0; i < bound.Length; i++)
            {
                var curve = clip.CurveArray[i];
                var target = curve.Path.Length == 0 ? Transform : Transform.Find(curve.Path);
                if (target is null) Log.Write($"Clip '{clip.Name}' on '{SceneObject.Name}' animates missing object '{curve.Path}'.");
                bound[i] = new Binding(target, target?.SceneObject.GetComponent<IColored>());
            }
        }
        _boundClip = clip;
        return _bound = targets;
    }
}
