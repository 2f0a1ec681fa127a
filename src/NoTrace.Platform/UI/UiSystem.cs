using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// The engine's user interface: the enabled canvases, their drawing order and the pointer routing.
/// Each frame, after the pointer is read, it fits root canvases to the screen and routes the
/// pointer's down, up and click to the topmost raycast target (frame step 3).
/// </summary>
public sealed class UiSystem
{
    readonly List<Canvas> _canvases = new();
    readonly List<Canvas> _sorted = new();
    readonly List<Graphic> _hitBuffer = new();
    readonly PointerRouter _router;

    internal UiSystem(Engine engine) => _router = new PointerRouter(engine, this);

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>True when the pointer's current (or last) press went down on a raycast target, so it was not a tap on the world.</summary>
    public bool PressBeganOnUi => _router.PressBeganOnUi;

    /// <summary>
    /// Appends every drawn graphic to <paramref name="into"/> in drawing order: root canvases by
    /// ascending sort order, each canvas's tree depth first (parents, then children in sibling
    /// order), so later entries draw on top.
    /// </summary>
    public void CollectGraphics(List<Graphic> into)
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRoot) continue;
            int at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortOrder > canvas.SortOrder) at--;
            _sorted.Insert(at, canvas);
        }
        foreach (var canvas in _sorted) Collect(canvas.SceneObject, into);
    }

    /// <summary>The topmost active raycast target whose rectangle holds <paramref name="screen"/>, or null.</summary>
    public Graphic? RaycastTarget(Vector2 screen)
    {
        _hitBuffer.Clear();
        CollectGraphics(_hitBuffer);
        for (int i = _hitBuffer.Count - 1; i >= 0; i--)
        {
            var g = _hitBuffer[i];
            if (g.RaycastTarget && g.ContainsScreenPoint(screen)) return g;
        }
        return null;
    }

    /// <summary>True when a press at <paramref name="screen"/> would reach <paramref name="element"/>: the topmost raycast target there is the element or one of its descendants.</summary>
    public bool Reaches(SceneObject element, Vector2 screen) => RaycastTarget(screen) is { } hit && hit.Transform.IsChildOf(element.Transform);

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Frame step 3, after the pointer state is read.</summary>
    internal void Frame()
    {
        for (int i = 0; i < _canvases.Count; i++) _canvases[i].FitScreen();
        _router.Route();
    }

    static void Collect(SceneObject o, List<Graphic> into)
    {
        if (!o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Canvas { Enabled: false }) return;
            if (c is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].SceneObject, into);
    }
}
