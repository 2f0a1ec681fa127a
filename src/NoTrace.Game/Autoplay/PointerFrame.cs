namespace NoTrace.Game.Autoplay;

/// <summary>Where the autoplayer's finger is during one frame, in screen pixels, and whether it touches.</summary>
public readonly record struct PointerFrame(Vector2 Position, bool Held);
