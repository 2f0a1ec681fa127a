using NoTrace.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>Keys pressed since the last frame (raylib's queue keeps taps shorter than a frame) and their feed to the engine.</summary>
public static class KeyInput
{
    static readonly List<KeyboardKey> Pressed = new();

    /// <summary>Drains raylib's key queue; the list is reused every frame.</summary>
    public static IReadOnlyList<KeyboardKey> Poll()
    {
        Pressed.Clear();
        int key;
        while ((key = GetKeyPressed()) != 0) Pressed.Add((KeyboardKey)key);
        return Pressed;
    }

    public static void Feed(Engine engine, IReadOnlyList<KeyboardKey> pressed)
    {
        _ = engine;
        _ = pressed;
    }
}
