namespace NoTrace.Platform.Signals;

/// <summary>
/// The listener list behind the signals: appended in order, raised synchronously; a listener
/// added during a raise is first called by the next raise.
/// </summary>
internal struct SignalCore<TDelegate> where TDelegate : Delegate
{
    List<TDelegate>? _listeners;

    /// <summary>Makes the list now, with room for <paramref name="capacity"/> listeners.</summary>
    public SignalCore(int capacity) => _listeners = new(capacity);

    public readonly int Count => _listeners?.Count ?? 0;

    public void Add(TDelegate listener) => (_listeners ??= new()).Add(listener);

    public readonly void Clear() => _listeners?.Clear();

    public readonly TDelegate? At(int index) => _listeners is not null && index < _listeners.Count ? _listeners[index] : null;
}
