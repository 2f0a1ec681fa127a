using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>
/// The window's drawing surface in its own pixels. On a high-density display the framebuffer has
/// more pixels than the window has logical units; the game lays out and draws in framebuffer
/// pixels, so its text is rendered at the size it shows and stays crisp.
/// </summary>
public static class Framebuffer
{
    /// <summary>Framebuffer pixels per logical window unit (1 on ordinary displays).</summary>
    static float Scale => GetScreenWidth() > 0 ? (float)GetRenderWidth() / GetScreenWidth() : 1f;

    /// <summary>The game's letterboxed area in framebuffer pixels.</summary>
    public static Letterbox GameArea() => Letterbox.Fit(GetRenderWidth(), GetRenderHeight());

    /// <summary>The mouse in framebuffer pixels (raylib reports logical units).</summary>
    public static Vector2 Mouse() => GetMousePosition() * Scale;

    /// <summary>Begins a frame drawn in framebuffer pixels: raylib's logical-to-pixel scale is dropped.</summary>
    public static void BeginFrame()
    {
        BeginDrawing();
        Rlgl.LoadIdentity();
    }

    /// <summary>Clips drawing to a rectangle of framebuffer pixels (origin top left) until <see cref="EndClip"/>.</summary>
    public static void Clip(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, GetRenderHeight() - y - height, width, height);
    }

    public static void EndClip()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }
}
