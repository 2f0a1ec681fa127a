using NoTrace.Desktop.Rendering;
using NoTrace.Desktop.Services;
using NoTrace.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>Feeds the mouse to the engine as the one pointer, in our screen space.</summary>
public static class PointerInput
{
    /// <summary>Feeds this frame's pointer; while an advert covers the game, the advert takes the mouse instead.</summary>
    public static void Feed(Engine engine, Letterbox area, HouseAdNetwork ads)
    {
        var position = area.ToScreen(GetMousePosition());
        bool held = IsMouseButtonDown(MouseButton.Left);
        bool pressed = IsMouseButtonPressed(MouseButton.Left);
        bool released = IsMouseButtonReleased(MouseButton.Left);
        if (ads.Showing is not null)
        {
            if (pressed && AdCardPainter.HitsClose(area, position)) ads.Close();
            engine.Pointer.Feed(position, held: false);
            return;
        }
        // raylib keeps only the button's state per frame, so a click shorter than a frame leaves
        // no press; its gesture system still saw the tap.
        if (!held && !pressed && !released && IsGestureDetected(Gesture.Tap))
            pressed = released = true;
        engine.Pointer.Feed(position, held, pressed, released);
    }
}
