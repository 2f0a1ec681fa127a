using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Platform.Input;

/// <summary>
/// Routes the pointer to the user interface: the down to the handler of the topmost raycast target
/// under it, the up to the handler that the down chose (even when released elsewhere), the click
/// when the release is over the same click handler. A handler is the nearest object, from the
/// target up its ancestors, with an active and enabled component of that handler type. A down that
/// no raycast target takes is a tap on the world: the main camera's ray through the pointer, and the
/// object of the nearest collider it hits is tapped.
/// </summary>
internal sealed class PointerRouter(Engine engine, UiSystem ui)
{
    SceneObject? _upTarget, _clickTarget;
    Vector2 _pressPosition;

    public bool PressBeganOnUi { get; private set; }

    public void Route()
    {
        var pointer = engine.Pointer;
        if (pointer.Pressed) Down(pointer.Position);
        if (pointer.Released) Up(pointer.Position);
    }

    void Down(Vector2 position)
    {
        _pressPosition = position;
        var hit = ui.RaycastTarget(position);
        PressBeganOnUi = hit is not null;
        if (hit is null)
        {
            _upTarget = _clickTarget = null;
            TapWorld(position);
            return;
        }
        var o = hit.SceneObject;
        _upTarget = HandlerOf<IPointerUpHandler>(o);
        _clickTarget = HandlerOf<IPointerClickHandler>(o);
        var down = HandlerOf<IPointerDownHandler>(o);
        if (down is not null) engine.DeliverPointer<IPointerDownHandler>(down, new PointerEvent(position, position), static (h, e) => h.OnPointerDown(e));
    }

    void Up(Vector2 position)
    {
        var up = _upTarget;
        var click = _clickTarget;
        _upTarget = _clickTarget = null;
        bool clicked = false;
        if (click is not null)
        {
            var hit = ui.RaycastTarget(position);
            clicked = hit is not null && HandlerOf<IPointerClickHandler>(hit.SceneObject) == click;
        }
        var e = new PointerEvent(position, _pressPosition);
        if (up is not null) engine.DeliverPointer<IPointerUpHandler>(up, e, static (h, ev) => h.OnPointerUp(ev));
        if (clicked) engine.DeliverPointer<IPointerClickHandler>(click!, e, static (h, ev) => h.OnPointerClick(ev));
    }

    void TapWorld(Vector2 position)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        if (engine.Physics.Raycast(camera.ScreenPointToRay(position), float.PositiveInfinity, Physics.Physics.DefaultRaycastLayers, out var hit))
            engine.DeliverTap(hit.Collider.SceneObject);
    }

    static SceneObject? HandlerOf<T>(SceneObject o) where T : class
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }
}
