namespace NoTrace.Platform.UI;

/// <summary>One laid-out line of a <see cref="TextLabel"/>: a run of <see cref="TextLabel.PlainText"/> and where it starts.</summary>
/// <param name="Start">Index of the first character in the plain text.</param>
/// <param name="Length">Number of characters.</param>
/// <param name="Origin">The line's top-left corner relative to the rectangle's top-left corner, in reference pixels (x right, y down).</param>
public readonly record struct TextLine(int Start, int Length, Vector2 Origin);
