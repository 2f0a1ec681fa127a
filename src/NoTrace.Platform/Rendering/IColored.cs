namespace NoTrace.Platform.Rendering;

/// <summary>Something drawn in a colour that clips and fade tweens can change (mesh renderers, images, texts).</summary>
public interface IColored
{
    /// <summary>The tint; its alpha is the opacity.</summary>
    Color Color { get; set; }
}
