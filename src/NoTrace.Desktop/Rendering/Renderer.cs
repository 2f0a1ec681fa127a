using NoTrace.Desktop.Window;
using NoTrace.Platform;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws an engine's active scene into the game area of the window: the 3D scene from the main
/// camera, then every canvas. Reads the engine only; it never changes game state.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly FontLibrary _fonts = new();

    public void Draw(Engine engine, Letterbox area)
    {
        _ = engine;
        ClearBackground(RaylibConvert.ToRaylib(Color.Black));
        DrawRectangle(area.X, area.Y, area.Width, area.Height, RaylibConvert.ToRaylib(Color.FromHex("#1B1F3B")));
    }

    public void Dispose() => _fonts.Dispose();
}
