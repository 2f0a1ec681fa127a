namespace NoTrace.Platform.Frame;

/// <summary>
/// A value that the game treats as process-wide (a singleton, the progress counters) but that
/// belongs to one engine, so several hosts side by side (tests) never share it. A new engine
/// starts with the initial value; the value lives as long as its engine. Each slot has a fixed
/// index into its engine's table of slots, so a read is an array lookup.
/// </summary>
public sealed class EngineLocal<T>
{
    readonly int _index = Engine.NewLocalIndex();
    readonly Func<T> _initial;

    /// <summary>A slot whose value starts as <paramref name="initial"/>() in every engine (called on first use).</summary>
    public EngineLocal(Func<T> initial) => _initial = initial;

    /// <summary>A slot whose value starts as the default of <typeparamref name="T"/>.</summary>
    public EngineLocal() : this(static () => default!) { }

    /// <summary>The value of the calling thread's engine (<see cref="Engine.Current"/>); throws when none runs.</summary>
    public T Value
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    Box Slot
    {
        get
        {
            var engine = Engine.Require();
            if (engine.GetLocal(_index) is Box box) return box;
            box = new Box { Value = _initial() };
            engine.SetLocal(_index, box);
            return box;
        }
    }

    sealed class Box
    {
        public T Value = default!;
    }
}
