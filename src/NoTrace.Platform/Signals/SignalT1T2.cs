namespace NoTrace.Platform.Signals;

/// <summary>A multicast event with two arguments. Listeners run in subscription order, synchronously.</summary>
public sealed class Signal<T1, T2>
{
    SignalCore<Action<T1, T2>> _core;

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _core.Count;

    /// <summary>Appends a listener.</summary>
    public void Subscribe(Action<T1, T2> listener) => _core.Add(listener);

    /// <summary>Removes every listener.</summary>
    public void Clear() => _core.Clear();

    /// <summary>Calls every listener subscribed before this raise began.</summary>
    public void Raise(T1 first, T2 second)
    {
        int n = _core.Count;
        for (int i = 0; i < n; i++) _core.At(i)?.Invoke(first, second);
    }
}
