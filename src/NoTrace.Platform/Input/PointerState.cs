namespace NoTrace.Platform.Input;

/// <summary>The pointer (mouse or the one finger) as one frame sees it. Screen pixels, origin bottom left, y up.</summary>
public sealed class PointerState
{
    bool _fedHeld, _fedPressed, _fedReleased;
    Vector2 _fedPosition;

    /// <summary>Pointer position this frame.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pointer movement since the previous frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The pointer is down.</summary>
    public bool Held { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>
    /// Hosts feed the state before a frame. A press and release both inside one frame (a click
    /// shorter than a frame) are reported as pressed and released in the same frame.
    /// </summary>
    public void Feed(Vector2 position, bool held, bool pressedSinceLastFrame = false, bool releasedSinceLastFrame = false)
    {
        _fedPosition = position;
        _fedHeld = held;
        _fedPressed |= pressedSinceLastFrame;
        _fedReleased |= releasedSinceLastFrame;
    }

    internal void BeginFrame()
    {
        bool wasHeld = Held;
        Delta = _fedPosition - Position;
        Position = _fedPosition;
        Held = _fedHeld;
        Pressed = (_fedHeld && !wasHeld) || _fedPressed;
        Released = (!_fedHeld && wasHeld) || (_fedReleased && (wasHeld || Pressed));
        _fedPressed = _fedReleased = false;
    }
}
