using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;

namespace NoTrace.Platform.Sprites;

/// <summary>
/// A named procedural picture: plain data (a shape, colours and a few measures in reference
/// pixels) that the renderer draws with primitives; no image file. An image tints it with its
/// colour, so white sprites take the image's colour. Immutable once built.
/// </summary>
public sealed class Sprite
{
    /// <summary>The name it is registered and looked up by.</summary>
    public required string Name { get; init; }

    /// <summary>Its natural width and height in reference pixels (<see cref="Image.SetNativeSize"/>). Default 100 × 100.</summary>
    public Vector2 NativeSize { get; init; } = new(100f);

    /// <summary>What is drawn. Default <see cref="SpriteShape.Rect"/>.</summary>
    public SpriteShape Shape { get; init; }

    /// <summary>The main colour. Default white.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>The second colour: darker edge, rim, inner fill, gradient bottom or icon details. Default a light grey (a darker shade once tinted).</summary>
    public Color Accent { get; init; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>Corner radius of a rounded rectangle in reference pixels.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Reference pixels of the darker bottom edge, the ring's line or the rimmed disc's rim.</summary>
    public float EdgeThickness { get; init; }

    /// <summary>Points of a star. Default 5.</summary>
    public int Points { get; init; } = 5;

    /// <summary>The name of the pictogram an icon sprite shows; the program that draws sprites paints pictograms by name.</summary>
    public string? Icon { get; init; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
