using NoTrace.Desktop.Services;
using NoTrace.Desktop.Window;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws an engine's active scene into the game area of the window: the 3D scene from the main
/// camera, then every canvas. Reads the engine only; it never changes game state.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly FontLibrary _fonts = new();
    readonly SceneRenderer _scene = new();
    readonly UiRenderer _ui;
    readonly AdCardPainter _adverts;

    public Renderer()
    {
        _ui = new UiRenderer(_fonts);
        _adverts = new AdCardPainter(_fonts);
    }

    /// <summary>Draws a frame; <paramref name="cameraOffset"/> (world units) shakes the view, as a haptic rumble does; <paramref name="ads"/> draws its advert over everything.</summary>
    public void Draw(Engine engine, Letterbox area, Vec3 cameraOffset, HouseAdNetwork? ads)
    {
        ClearBackground(RaylibConvert.ToRaylib(Color.Black));
        _scene.Draw(engine, area, cameraOffset);
        _ui.Draw(engine, area);
        if (ads is not null) _adverts.Draw(ads, area);
    }

    public void Dispose()
    {
        _scene.Dispose();
        _ui.Dispose();
        _fonts.Dispose();
    }
}
