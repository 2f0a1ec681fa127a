namespace NoTrace.Platform.Input;

/// <summary>What a pointer handler is told: where the pointer is and where its press began (screen pixels, origin bottom left, y up).</summary>
/// <param name="Position">The pointer's position this frame.</param>
/// <param name="PressPosition">Where the pointer went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
