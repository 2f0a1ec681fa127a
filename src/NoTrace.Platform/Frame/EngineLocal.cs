using System.Runtime.CompilerServices;

namespace NoTrace.Platform.Frame;

/// <summary>
/// A value that the game treats as process-wide (a singleton, the progress counters) but that
/// belongs to one engine, so several hosts side by side (tests) never share it. A new engine
/// starts with the initial value; the value lives as long as its engine.
/// </summary>
public sealed class EngineLocal<T>
{
    readonly ConditionalWeakTable<Engine, Box> _values = new();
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
            if (_values.TryGetValue(engine, out var box)) return box;
            box = new Box { Value = _initial() };
            _values.Add(engine, box);
            return box;
        }
    }

    sealed class Box
    {
        public T Value = default!;
    }
}
