using NoTrace.Platform.Cameras;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Random;

namespace NoTrace.Platform.Rendering;

/// <summary>
/// What a renderer draws after a frame: the live cameras, meshes, lights, particle effects,
/// lines and trails of one engine, and the ambient light. Components join while they are active and enabled and leave when they stop
/// being so; the lists are read-only views that change only inside a frame, never while the
/// renderer draws.
/// </summary>
public sealed class RenderRegistry
{
    internal readonly List<Camera> CameraList = new();
    internal readonly List<MeshRenderer> MeshList = new();
    internal readonly List<Light> LightList = new();
    internal readonly List<ParticleEffect> ParticleList = new();
    internal readonly List<LineRenderer> LineList = new();
    internal readonly List<TrailRenderer> TrailList = new();
    internal readonly List<BlobShadow> ShadowList = new();

    /// <summary>Draws for looks only (particles, shakes), apart from the game's own random so effects never change its draws.</summary>
    internal readonly RandomSource CosmeticRandom = new(0x5EED_F00Du);

    /// <summary>Live cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>Live mesh renderers.</summary>
    public IReadOnlyList<MeshRenderer> Meshes => MeshList;

    /// <summary>Live lights.</summary>
    public IReadOnlyList<Light> Lights => LightList;

    /// <summary>Live particle effects (draw them by <see cref="ParticleEffect.SortingOrder"/>).</summary>
    public IReadOnlyList<ParticleEffect> Particles => ParticleList;

    /// <summary>Live line renderers.</summary>
    public IReadOnlyList<LineRenderer> Lines => LineList;

    /// <summary>Live trail renderers.</summary>
    public IReadOnlyList<TrailRenderer> Trails => TrailList;

    /// <summary>Enabled blob shadows of active objects.</summary>
    public IReadOnlyList<BlobShadow> Shadows => ShadowList;

    /// <summary>The light that reaches every surface from all sides (soft blue-violet by default).</summary>
    public Color AmbientColor { get; set; } = new(0.35f * 0.353f, 0.35f * 0.376f, 0.35f * 0.565f);
}
