namespace NoTrace.Platform.Rendering;

/// <summary>
/// The unit shapes a <see cref="MeshRenderer"/> draws, centred on their object before
/// <see cref="MeshRenderer.Size"/> scales them.
/// </summary>
public enum PrimitiveMesh
{
    /// <summary>A cube of edge 1.</summary>
    Cube,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A capsule along Y: diameter 1, height 2 including the caps.</summary>
    Capsule,
    /// <summary>A cylinder along Y: diameter 1, height 2.</summary>
    Cylinder,
    /// <summary>A 1 × 1 square in the XZ plane, facing +Y.</summary>
    Plane,
    /// <summary>A 1 × 1 square in the XY plane, facing −Z (towards a camera that looks along +Z).</summary>
    Quad,
}
