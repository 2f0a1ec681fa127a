namespace NoTrace.Platform.UI;

/// <summary>Where a <see cref="TextLabel"/>'s lines sit in its rectangle: three rows of three (value / 3 is the row, value % 3 the column).</summary>
public enum TextAlignment
{
    /// <summary>Top row, left.</summary>
    TopLeft,
    /// <summary>Top row, centred.</summary>
    Top,
    /// <summary>Top row, right.</summary>
    TopRight,
    /// <summary>Middle row, left.</summary>
    Left,
    /// <summary>Middle row, centred.</summary>
    Center,
    /// <summary>Middle row, right.</summary>
    Right,
    /// <summary>Bottom row, left.</summary>
    BottomLeft,
    /// <summary>Bottom row, centred.</summary>
    Bottom,
    /// <summary>Bottom row, right.</summary>
    BottomRight,
}
