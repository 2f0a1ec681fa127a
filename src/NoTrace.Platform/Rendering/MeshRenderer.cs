using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Rendering;

/// <summary>
/// Draws a primitive shape on its object in a colour. Drawn while active and enabled; switch it
/// off with <see cref="Behaviour.Enabled"/>. The shape is the unit <see cref="Mesh"/> scaled by
/// <see cref="Size"/>, moved by <see cref="Offset"/>, then placed by the object's transform.
/// </summary>
public sealed class MeshRenderer : Behaviour, IColored
{
    /// <summary>The shape drawn.</summary>
    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    /// <summary>Scale of the unit shape along local X, Y and Z, in units (before the object's own scale).</summary>
    public Vec3 Size { get; set; } = Vec3.One;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vec3 Offset { get; set; }

    /// <inheritdoc />
    public Color Color { get; set; } = Color.White;

    /// <summary>True: drawn in its flat colour, ignoring lights (glows, screens, fire).</summary>
    public bool Unlit { get; set; }

    /// <summary>The shape's unit space to world space (point × matrix).</summary>
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset) * Pose.WorldMatrix(Transform);

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Rendering.MeshList.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.MeshList.Remove(this);
}
