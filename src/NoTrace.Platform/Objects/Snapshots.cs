namespace NoTrace.Platform.Objects;

/// <summary>
/// Copies of lists that may change while they are walked (a handler adding or removing components,
/// an ending child moving its siblings), kept end to end in one list: a nested walk takes its copy
/// after the outer one, and nothing is made once the list has grown to the deepest walk.
/// </summary>
internal sealed class Snapshots<T>
{
    readonly List<T> _items = new();

    /// <summary>Copies <paramref name="source"/>; its items are read at [start, end) until <see cref="Release"/>.</summary>
    public int Take(IReadOnlyList<T> source, out int end)
    {
        int start = _items.Count;
        _items.AddRange(source);
        end = _items.Count;
        return start;
    }

    public T this[int index] => _items[index];

    /// <summary>Gives back the copy that began at <paramref name="start"/>, and any taken after it.</summary>
    public void Release(int start) => _items.RemoveRange(start, _items.Count - start);
}
