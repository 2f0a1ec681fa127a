using NoTrace.Desktop.Rendering;
using NoTrace.Desktop.Services;
using NoTrace.Platform.Frame;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>Feeds the mouse to the engine as the one pointer, in our screen space.</summary>
public sealed class PointerInput : IDisposable
{
    readonly X11Clicks? _quickClicks = X11Clicks.Open();

    /// <summary>Feeds this frame's pointer; while an advert covers the game, the advert takes the mouse instead.</summary>
    public void Feed(Engine engine, Letterbox area, HouseAdNetwork ads)
    {
        var position = area.ToScreen(Framebuffer.Mouse());
        bool held = IsMouseButtonDown(MouseButton.Left);
        bool pressed = IsMouseButtonPressed(MouseButton.Left);
        bool released = IsMouseButtonReleased(MouseButton.Left);
        var (presses, releases) = _quickClicks?.Drain() ?? (0, 0);
        // A whole click between two frames: raylib saw nothing, the X server saw both halves.
        if (!held && !pressed && !released && presses > 0 && releases > 0 && IsWindowFocused() && Inside(area, position))
            pressed = released = true;
        if (ads.Showing is not null)
        {
            if (pressed && AdCardPainter.HitsClose(area, position)) ads.Close();
            engine.Pointer.Feed(position, held: false);
            return;
        }
        engine.Pointer.Feed(position, held, pressed, released);
    }

    static bool Inside(Letterbox area, Vector2 screen) =>
        screen.X >= 0 && screen.Y >= 0 && screen.X < area.Width && screen.Y < area.Height;

    public void Dispose() => _quickClicks?.Dispose();
}
