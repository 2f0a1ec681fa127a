namespace NoTrace.Platform.UI;

/// <summary>How an <see cref="Image"/> shows its <see cref="Image.FillAmount"/>.</summary>
public enum ImageFill
{
    /// <summary>The whole image is drawn; the fill amount is ignored.</summary>
    None,
    /// <summary>Filled from the left edge.</summary>
    Horizontal,
    /// <summary>Filled from the bottom edge.</summary>
    Vertical,
    /// <summary>A pie swept clockwise from twelve o'clock.</summary>
    Radial,
}
