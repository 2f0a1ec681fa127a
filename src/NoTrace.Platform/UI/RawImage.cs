namespace NoTrace.Platform;

/// <summary>Shows a texture (a video frame, for one) stretched over its rectangle, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>What is shown; null draws nothing but the tint.</summary>
    public ITexture? Texture { get; set; }
}
