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
        SortRoots();
        foreach (var canvas in _sorted) Collect(canvas.SceneObject, into);
    }

    /// <summary>
    /// The topmost active raycast target whose rectangle holds <paramref name="screen"/>, or null:
    /// the drawing order walked backwards, so the search ends at the first hit.
    /// </summary>
    public Graphic? RaycastTarget(Vector2 screen)
    {
        SortRoots();
        for (int i = _sorted.Count - 1; i >= 0; i--)
            if (TopmostHit(_sorted[i].SceneObject, screen) is { } hit) return hit;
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

    /// <summary>The root canvases by ascending sort order into <see cref="_sorted"/>, ties in the order they were enabled.</summary>
    void SortRoots()
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRoot) continue;
            int at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].SortOrder > canvas.SortOrder) at--;
            _sorted.Insert(at, canvas);
        }
    }

    /// <summary>The last graphic <see cref="Collect"/> would give under <paramref name="o"/> that is a raycast target holding <paramref name="screen"/>.</summary>
    static Graphic? TopmostHit(SceneObject o, Vector2 screen)
    {
        if (!o.ActiveInHierarchy) return null;
        var components = o.Components;
        int drawn = DrawnComponents(components);
        if (drawn == components.Count)
        {
            var children = o.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
                if (TopmostHit(children[i].SceneObject, screen) is { } hit) return hit;
        }
        for (int i = drawn - 1; i >= 0; i--)
            if (components[i] is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled && g.ContainsScreenPoint(screen)) return g;
        return null;
    }

    /// <summary>How many of an object's components come before a switched-off canvas, which hides the rest of the object and everything below it; all of them when there is none.</summary>
    static int DrawnComponents(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Canvas { Enabled: false }) return i;
        return components.Count;
    }

    static void Collect(SceneObject o, List<Graphic> into)
    {
        if (!o.ActiveInHierarchy) return;
        var components = o.Components;
        int drawn = DrawnComponents(components);
        for (int i = 0; i < drawn; i++)
            if (components[i] is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        if (drawn < components.Count) return;
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].SceneObject, into);
    }
}
