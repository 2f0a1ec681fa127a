namespace NoTrace.Platform.Input;

/// <summary>The keyboard as one frame sees it; the host feeds it before each frame.</summary>
public sealed class KeyboardState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] _fedHeld = new bool[KeyCount];
    readonly bool[] _fedPressed = new bool[KeyCount];
    readonly bool[] _held = new bool[KeyCount];
    readonly bool[] _down = new bool[KeyCount];
    readonly bool[] _up = new bool[KeyCount];
    // Nothing fed since the last frame and no key went down or up in it: the next frame reads the same.
    bool _fed, _edges;

    /// <summary>
    /// Reports a key as held or not. A key pressed and released between two frames is fed
    /// with <paramref name="pressedSinceLastFrame"/> and reads as down and up in the same frame.
    /// </summary>
    public void Feed(Key key, bool held, bool pressedSinceLastFrame = false)
    {
        _fedHeld[(int)key] = held;
        _fedPressed[(int)key] |= pressedSinceLastFrame;
        _fed = true;
    }

    /// <summary>The key is held this frame.</summary>
    public bool Held(Key key) => _held[(int)key];

    /// <summary>The key went down this frame.</summary>
    public bool Down(Key key) => _down[(int)key];

    /// <summary>The key went up this frame.</summary>
    public bool Up(Key key) => _up[(int)key];

    internal void BeginFrame()
    {
        if (!_fed && !_edges) return;
        bool edges = false;
        for (int i = 0; i < KeyCount; i++)
        {
            bool was = _held[i], now = _fedHeld[i], tapped = _fedPressed[i];
            _down[i] = (now && !was) || tapped;
            _up[i] = (!now && was) || (tapped && !now);
            edges |= _down[i] || _up[i];
            _held[i] = now;
            _fedPressed[i] = false;
        }
        _fed = false;
        _edges = edges;
    }
}
