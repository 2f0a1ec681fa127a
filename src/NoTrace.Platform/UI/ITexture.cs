namespace NoTrace.Platform;

/// <summary>A picture that a <see cref="RawImage"/> shows and the desktop renderer knows how to draw (a video frame source, for one).</summary>
public interface ITexture
{
    /// <summary>Width in pixels.</summary>
    int Width { get; }

    /// <summary>Height in pixels.</summary>
    int Height { get; }
}
