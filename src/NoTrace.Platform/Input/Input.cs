using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Input;

/// <summary>The running engine's input for game code: the pointer in screen pixels (origin bottom left, y up) and keys.</summary>
public static class Input
{
    static PointerState P => Engine.Require().Pointer;

    /// <summary>Pointer position this frame.</summary>
    public static Vector2 PointerPosition => P.Position;

    /// <summary>The pointer went down this frame.</summary>
    public static bool PointerPressed => P.Pressed;

    /// <summary>The pointer is down.</summary>
    public static bool PointerHeld => P.Held;

    /// <summary>The pointer went up this frame.</summary>
    public static bool PointerReleased => P.Released;

    /// <summary>The key is held this frame.</summary>
    public static bool GetKey(Key key) => Engine.Require().Keyboard.Held(key);

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(Key key) => Engine.Require().Keyboard.Down(key);

    /// <summary>The key went up this frame.</summary>
    public static bool GetKeyUp(Key key) => Engine.Require().Keyboard.Up(key);
}
