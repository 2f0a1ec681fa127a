namespace NoTrace.Platform.Rendering;

/// <summary>How a <see cref="Light"/> shines.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the light's forward (+Z), like the sun.</summary>
    Directional,
    /// <summary>From the light's position in all directions, fading to nothing at <see cref="Light.Range"/>.</summary>
    Point,
}
