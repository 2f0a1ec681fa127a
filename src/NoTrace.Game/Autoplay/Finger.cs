using NoTrace.Platform.Frame;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// The autoplayer's one finger: where it is and whether it touches, and the gestures a person makes
/// with it. Each gesture yields the pointer of the coming frames, one frame per element.
/// </summary>
public sealed class Finger
{
    /// <summary>Where the finger is now, in screen pixels (origin bottom left).</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the finger touches the screen now.</summary>
    public bool Held { get; private set; }

    /// <summary>The pointer of the coming frame.</summary>
    public PointerFrame Frame => new(Position, Held);

    /// <summary>Puts the finger down at <paramref name="at"/>.</summary>
    public PointerFrame Down(Vector2 at)
    {
        Position = at;
        Held = true;
        return Frame;
    }

    /// <summary>Moves the finger (touching or not) to <paramref name="at"/>.</summary>
    public PointerFrame MoveTo(Vector2 at)
    {
        Position = at;
        return Frame;
    }

    /// <summary>Lifts the finger where it is.</summary>
    public PointerFrame Up()
    {
        Held = false;
        return Frame;
    }

    /// <summary>A press and a release at <paramref name="at"/>: one frame down, one frame up.</summary>
    public IEnumerable<PointerFrame> Tap(Vector2 at)
    {
        yield return Down(at);
        yield return Up();
    }

    /// <summary>Keeps the finger as it is for <paramref name="gameSeconds"/> of game time (at least one frame).</summary>
    public IEnumerable<PointerFrame> Rest(float gameSeconds)
    {
        double until = Time.GameTime + gameSeconds;
        do yield return Frame;
        while (Time.GameTime < until);
    }

    /// <summary>Keeps the finger as it is for <paramref name="realSeconds"/> of host time (at least one frame), whatever the time scale.</summary>
    public IEnumerable<PointerFrame> RestReal(float realSeconds)
    {
        double until = Time.RealTime + realSeconds;
        do yield return Frame;
        while (Time.RealTime < until);
    }
}
