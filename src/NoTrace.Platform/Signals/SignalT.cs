namespace NoTrace.Platform.Signals;

/// <summary>A multicast event with one argument. Listeners run in subscription order, synchronously.</summary>
public sealed class Signal<T>
{
    SignalCore<Action<T>> _core;

    /// <summary>A signal whose listener list is made when it is first subscribed to.</summary>
    public Signal() { }

    /// <summary>A signal with room for <paramref name="capacity"/> listeners made now, for one subscribed to in play, where making the list would allocate in a frame.</summary>
    public Signal(int capacity) => _core = new(capacity);

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _core.Count;

    /// <summary>Appends a listener.</summary>
    public void Subscribe(Action<T> listener) => _core.Add(listener);

    /// <summary>Removes every listener.</summary>
    public void Clear() => _core.Clear();

    /// <summary>Calls every listener subscribed before this raise began with <paramref name="value"/>.</summary>
    public void Raise(T value)
    {
        int n = _core.Count;
        for (int i = 0; i < n; i++) _core.At(i)?.Invoke(value);
    }
}
