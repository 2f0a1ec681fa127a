using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Frame;

/// <summary>
/// The components one hook is called on, in the order they first became live. A frame walks the
/// snapshot taken at its start, so components that join during the frame wait for the next one.
/// </summary>
internal sealed class HookList
{
    readonly List<Component> _members = new();
    Component[] _snapshot = new Component[16];

    /// <summary>How many components the snapshot holds.</summary>
    public int Count { get; private set; }

    /// <summary>The snapshot's component at <paramref name="index"/>.</summary>
    public Component this[int index] => _snapshot[index];

    public void Add(Component c) => _members.Add(c);

    public void Snapshot()
    {
        if (_snapshot.Length < _members.Count) _snapshot = new Component[_members.Count * 2];
        _members.CopyTo(_snapshot);
        Count = _members.Count;
    }

    /// <summary>Drops the members that match; the snapshot is kept until the next one.</summary>
    public void RemoveAll(Predicate<Component> match) => _members.RemoveAll(match);
}
