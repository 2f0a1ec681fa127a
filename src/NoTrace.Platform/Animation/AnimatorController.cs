namespace NoTrace.Platform.Animation;

/// <summary>
/// A state machine shared by animators: named states with clips, bool flags, triggers and the
/// transitions between them. The first state added is the default (entered on enabling).
/// Built fluently in content:
/// <code>
/// new AnimatorController()
///     .State("Hidden", hidden).State("Shown", shown)
///     .Transition("Hidden", "Shown", when: "Appear")
///     .Transition("Shown", "Hidden", unless: "Appear")
///     .Transition(AnimatorController.AnyState, "Pop", trigger: "Click");
/// </code>
/// Flags and triggers need no declaring; an unknown flag reads false.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>
    /// The "from" name of transitions that may leave any state. One with a trigger may restart the
    /// state already playing (a second "Shake" shakes again); one on flags only never re-enters it.
    /// </summary>
    public const string AnyState = "Any State";

    readonly Dictionary<string, AnimatorState> _states = new();
    internal readonly List<AnimatorTransition> AnyTransitions = new();
    internal readonly Dictionary<string, bool> BoolDefaults = new();
    internal readonly HashSet<string> Flags = new();
    internal readonly HashSet<string> Triggers = new();

    /// <summary>The state entered when an animator is enabled; null until a state is added.</summary>
    public AnimatorState? DefaultState { get; private set; }

    /// <summary>Adds a state playing <paramref name="clip"/> (null: animates nothing) at <paramref name="speed"/>.</summary>
    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, speed);
        _states.Add(name, state);
        DefaultState ??= state;
        return this;
    }

    /// <summary>Makes <paramref name="name"/> the default state.</summary>
    public AnimatorController Default(string name)
    {
        DefaultState = Find(name);
        return this;
    }

    /// <summary>Declares a bool flag with its starting value.</summary>
    public AnimatorController Bool(string name, bool initial)
    {
        BoolDefaults[name] = initial;
        return this;
    }

    /// <summary>
    /// Adds a transition from <paramref name="from"/> (or <see cref="AnyState"/>) to
    /// <paramref name="to"/>, taken when every given condition holds: <paramref name="trigger"/>
    /// is set (and is consumed), flag <paramref name="when"/> is true, flag
    /// <paramref name="unless"/> is false, and with <paramref name="atEnd"/> the clip has played through.
    /// </summary>
    public AnimatorController Transition(string from, string to, string? trigger = null, string? when = null, string? unless = null, bool atEnd = false)
    {
        var transition = new AnimatorTransition(Find(to), trigger, when, unless, atEnd);
        if (trigger is not null) Triggers.Add(trigger);
        if (when is not null) Flags.Add(when);
        if (unless is not null) Flags.Add(unless);
        if (from == AnyState) AnyTransitions.Add(transition);
        else Find(from).Transitions.Add(transition);
        return this;
    }

    internal IEnumerable<AnimatorState> States => _states.Values;

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimatorState? TryGetState(string name) => _states.GetValueOrDefault(name);

    AnimatorState Find(string name) =>
        _states.GetValueOrDefault(name) ?? throw new ArgumentException($"The controller has no state '{name}'; add states before transitions.", nameof(name));
}
