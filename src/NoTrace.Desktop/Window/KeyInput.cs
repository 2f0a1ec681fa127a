/*
 * Carries the keyboard from raylib to the engine in two steps per frame. Poll empties raylib's
 * queue into one shared list, which the window loop searches for its own shortcuts (F11, F3, M)
 * before handing it to Feed. Feed walks a fixed table of key pairs and reports each key's held
 * state and queued press. A second Poll in the same frame would clear the presses already
 * collected.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>
/// The keyboard for the engine. raylib's key queue keeps taps shorter than a frame, which its
/// per-frame key state loses, so both are fed.
/// </summary>
public static class KeyInput
{
    static readonly List<KeyboardKey> Pressed = new();
    static readonly (Key Ours, KeyboardKey Theirs)[] Map = BuildMap();

    /// <summary>Drains raylib's key queue; the list is reused every frame.</summary>
    public static IReadOnlyList<KeyboardKey> Poll()
    {
        Pressed.Clear();
        // GetKeyPressed removes one key per call and returns 0 once the queue is empty, which ends
        // the loop.
        int key;
        while ((key = GetKeyPressed()) != 0) Pressed.Add((KeyboardKey)key);
        return Pressed;
    }

    public static void Feed(Engine engine, IReadOnlyList<KeyboardKey> pressed)
    {
        // A key missing from the table never reaches the engine. A tap that ended before this
        // frame arrives as not down but pressed.
        foreach (var (ours, theirs) in Map)
            engine.Keyboard.Feed(ours, IsKeyDown(theirs), Contains(pressed, theirs));
    }

    static bool Contains(IReadOnlyList<KeyboardKey> keys, KeyboardKey key)
    {
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == key) return true;
        return false;
    }

    static (Key, KeyboardKey)[] BuildMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Relies on both enums numbering the letters consecutively: i = 2 pairs Key.C with
        // KeyboardKey.C. The digit and function key loops need the same.
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        map.AddRange([
            (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        ]);
        return map.ToArray();
    }
}
