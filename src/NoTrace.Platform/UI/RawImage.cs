using NoTrace.Platform.Services;

namespace NoTrace.Platform.UI;

/// <summary>
/// Shows the picture of a source on its own object (the current frame of a <see cref="VideoPlayer"/>)
/// stretched over its rectangle and tinted by <see cref="Graphic.Color"/>; without a source only the tint.
/// </summary>
public sealed class RawImage : Graphic
{
}
