namespace NoTrace.Platform.Sprites;

/// <summary>The outline a procedural <see cref="Sprite"/> is drawn as.</summary>
public enum SpriteShape
{
    /// <summary>A filled rectangle.</summary>
    Rect,
    /// <summary>A rectangle with rounded corners (<see cref="Sprite.CornerRadius"/>) and a darker bottom edge (<see cref="Sprite.EdgeThickness"/> tall, in <see cref="Sprite.Accent"/>).</summary>
    RoundedRect,
    /// <summary>A filled circle (an ellipse in a non-square rectangle).</summary>
    Circle,
    /// <summary>A circle outline <see cref="Sprite.EdgeThickness"/> thick, with an inner fill in <see cref="Sprite.Accent"/>.</summary>
    Ring,
    /// <summary>A star with <see cref="Sprite.Points"/> points.</summary>
    Star,
    /// <summary>A disc with a rim <see cref="Sprite.EdgeThickness"/> wide in <see cref="Sprite.Accent"/>.</summary>
    RimmedDisc,
    /// <summary>A vertical gradient from <see cref="Sprite.Fill"/> at the top to <see cref="Sprite.Accent"/> at the bottom.</summary>
    Gradient,
    /// <summary>A pictogram named by <see cref="Sprite.Icon"/> in <see cref="Sprite.Fill"/>, details in <see cref="Sprite.Accent"/>.</summary>
    Icon,
}
