namespace NoTrace.Platform.UI;

/// <summary>A link of a <see cref="TextLabel"/>: its id and the characters of <see cref="TextLabel.PlainText"/> it covers.</summary>
/// <param name="Id">The id written in the markup (may be empty).</param>
/// <param name="Start">Index of the first character in the plain text.</param>
/// <param name="Length">Number of characters.</param>
public readonly record struct TextLink(string Id, int Start, int Length);
