namespace NoTrace.Platform;

/// <summary>
/// What a renderer draws after a frame: the live cameras, meshes and lights of one engine, and
/// the ambient light. Components join while they are active and enabled and leave when they stop
/// being so; the lists are read-only views that change only inside a frame, never while the
/// renderer draws.
/// </summary>
public sealed class RenderRegistry
{
    internal readonly List<Camera> CameraList = new();
    internal readonly List<MeshRenderer> MeshList = new();
    internal readonly List<Light> LightList = new();

    /// <summary>Live cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>Live mesh renderers.</summary>
    public IReadOnlyList<MeshRenderer> Meshes => MeshList;

    /// <summary>Live lights.</summary>
    public IReadOnlyList<Light> Lights => LightList;

    /// <summary>The light that reaches every surface from all sides (soft blue-violet by default).</summary>
    public Color AmbientColor { get; set; } = new(0.35f * 0.353f, 0.35f * 0.376f, 0.35f * 0.565f);
}
