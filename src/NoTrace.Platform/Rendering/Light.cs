using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Rendering;

/// <summary>A light on its object; a directional light shines along the object's forward (+Z).</summary>
public sealed class Light : Behaviour
{
    /// <summary>Directional or point.</summary>
    public LightKind Kind { get; set; } = LightKind.Directional;

    /// <summary>The light's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier of <see cref="Color"/> (1 = as is).</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Units a point light reaches.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>World direction the light travels (a directional light's rays).</summary>
    public Vec3 Direction => Transform.Forward;

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Rendering.LightList.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.LightList.Remove(this);
}
