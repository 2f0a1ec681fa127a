namespace NoTrace.Platform.UI;

/// <summary>An axis of a rectangle.</summary>
public enum RectAxis
{
    /// <summary>Width, along x.</summary>
    Horizontal,
    /// <summary>Height, along y.</summary>
    Vertical,
}
