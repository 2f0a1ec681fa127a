using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Rendering;

/// <summary>
/// A soft round shadow on the ground (y = 0) under the object: darkest and widest when the object
/// lies on the ground, fading as it rises. Cheaper than real shadows and enough to seat a thing on the ground.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    /// <summary>Radius on the ground, in units, while the object touches it.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>Height above the ground, in units, at which the shadow has faded out.</summary>
    public float FadeHeight { get; set; } = 2.5f;

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Rendering.ShadowList.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.ShadowList.Remove(this);
}
