using NoTrace.Desktop.Window;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene from the main camera into the game area: primitive meshes lit by the first
/// directional light, a few point lights and the ambient light, the background where they leave it
/// empty, lines and trails, then particles.
/// Meshes are drawn as GPU instances of shapes uploaded once, so the CPU does no per-vertex work;
/// lines, trails and shadows go through raylib's batch.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // Round shapes whose radius on screen is below this many pixels use their coarse tessellation.
    const float CoarseBelowPixels = 14f;

    readonly MeshInstances _instances = new();
    readonly LitShaderSet _batchShaders = new(instanced: false);
    readonly LitShaderSet _instanceShaders = new(instanced: true);
    LitShader _shader, _instanceShader; // this frame's variants, for its number of point lights
    readonly SkyPainter _sky = new();
    readonly RibbonPainter _ribbons = new();
    readonly ParticlePainter _particles = new();
    readonly SceneLights _lights = new();
    readonly List<(float Distance, MeshRenderer Mesh)> _seeThrough = new();
    static readonly Comparison<(float Distance, MeshRenderer Mesh)> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);
    Vec3 _eye;
    float _pixelsPerUnitAtOne; // screen pixels per world unit at distance 1

    public SceneRenderer()
    {
        _shader = _batchShaders.For(0);
        _instanceShader = _instanceShaders.For(0);
    }

    /// <summary>Draws the scene; <paramref name="cameraOffset"/> (world units, our space) shakes the view without touching the camera.</summary>
    public void Draw(Engine engine, Letterbox area, Vec3 cameraOffset)
    {
        var camera = Camera.Main;
        if (camera is null) return; // the frame's black clear is all there is

        var view = Begin3D(camera, area, cameraOffset);
        SetLight(engine.Rendering);
        _eye = camera.Transform.Position + cameraOffset;
        _pixelsPerUnitAtOne = area.Height * 0.5f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        QueueMeshes(engine.Rendering.Meshes);
        // Opaque meshes first; then see-through ones, farthest first and without writing depth, so
        // what lies behind them still shows.
        _instances.DrawOpaque(_instanceShader);
        Rlgl.DisableDepthMask();
        _sky.Draw(RaylibConvert.ToRaylib(camera.BackgroundColor), RaylibConvert.ToRaylib(camera.BackgroundBottomColor ?? camera.BackgroundColor));
        BeginShaderMode(_shader.Shader);
        DrawShadows(engine.Rendering.Shadows);
        Rlgl.DrawRenderBatchActive();
        _instances.DrawSeeThrough(_instanceShader);
        Rlgl.EnableDepthMask();
        _ribbons.Draw(engine.Rendering, view.Position);
        EndShaderMode();
        _particles.Draw(engine.Rendering, view);
        End3D();
    }

    /// <summary>Sets up the game area's viewport, projection and view; returns the view as raylib sees it.</summary>
    static Camera3D Begin3D(Camera camera, Letterbox area, Vec3 offset)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(area.X, GetRenderHeight() - area.Y - area.Height, area.Width, area.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        float aspect = (float)area.Width / area.Height;
        Rlgl.MultMatrixf(Raymath.MatrixPerspective(camera.FieldOfView * MathF.PI / 180f, aspect, camera.NearClip, camera.FarClip));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var t = camera.Transform;
        var eye = RaylibConvert.ToRaylib(t.Position + offset);
        var view = new Camera3D(eye, eye + RaylibConvert.ToRaylib(t.Forward), RaylibConvert.ToRaylib(t.Up), camera.FieldOfView, CameraProjection.Perspective);
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(view.Position, view.Target, view.Up));
        Rlgl.EnableDepthTest();
        return view;
    }

    static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, GetRenderWidth(), GetRenderHeight());
    }

    // The frame's shaders are the variants for its number of point lights.
    void SetLight(RenderRegistry rendering)
    {
        _lights.Gather(rendering);
        _shader = _batchShaders.For(_lights.Points);
        _instanceShader = _instanceShaders.For(_lights.Points);
        _lights.Apply(_shader);
        _lights.Apply(_instanceShader);
    }

    /// <summary>Hands every visible mesh of the frame to the GPU: opaque ones in any order, see-through ones farthest first.</summary>
    void QueueMeshes(IReadOnlyList<MeshRenderer> meshes)
    {
        _instances.Clear();
        _seeThrough.Clear();
        for (int i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            float alpha = mesh.Color.A;
            if (alpha >= 0.999f) Queue(mesh, seeThrough: false);
            else if (alpha > 0f) _seeThrough.Add((Vec3.DistanceSquared(mesh.Transform.Position, _eye), mesh));
        }
        _seeThrough.Sort(FarthestFirst);
        for (int i = 0; i < _seeThrough.Count; i++) Queue(_seeThrough[i].Mesh, seeThrough: true);
        _seeThrough.Clear();
        _instances.Upload();
    }

    void Queue(MeshRenderer renderer, bool seeThrough)
    {
        var world = renderer.WorldMatrix;
        var c = renderer.Color;
        var instance = MeshInstance.Of(world, new Vector4(c.R, c.G, c.B, c.A), lit: !renderer.Unlit);
        int mesh = MeshInstances.Index(renderer.Mesh, coarse: UnitMesh.IsRound(renderer.Mesh) && PixelsAcross(renderer.Mesh, world) < CoarseBelowPixels);
        if (seeThrough) _instances.AddSeeThrough(mesh, instance);
        else _instances.AddOpaque(mesh, SquaredExtent(world), instance);
    }

    /// <summary>The square of the object's longest side (the longest of its matrix's axes).</summary>
    static float SquaredExtent(in Matrix4x4 world) => MathF.Max(
        new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
        MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared()));

    /// <summary>The radius on screen, in pixels, of a round shape's cross-section (its local X and Z).</summary>
    float PixelsAcross(PrimitiveMesh shape, in Matrix4x4 world)
    {
        float x = new Vector3(world.M11, world.M12, world.M13).LengthSquared();
        float z = new Vector3(world.M31, world.M32, world.M33).LengthSquared();
        float radius = 0.5f * MathF.Sqrt(MathF.Max(x, z));
        if (shape == PrimitiveMesh.Sphere) radius = MathF.Max(radius, 0.5f * new Vector3(world.M21, world.M22, world.M23).Length());
        float distance = MathF.Max(Vec3.Distance(new Vec3(world.M41, world.M42, world.M43), _eye), 0.01f);
        return radius * _pixelsPerUnitAtOne / distance;
    }

    const int ShadowSegments = 16;
    const float ShadowAlpha = 0.28f;
    const float ShadowLift = 0.012f;

    /// <summary>Where a blob shadow lies (raylib space), how wide and how dark; false once its object is too high to cast one.</summary>
    public static bool ShadowOnGround(BlobShadow shadow, out Vector3 centre, out float radius, out byte alpha)
    {
        var at = shadow.Transform.Position;
        float fade = 1f - Math.Clamp(at.Y / shadow.FadeHeight, 0f, 1f);
        radius = shadow.Radius * (0.6f + 0.4f * fade);
        centre = RaylibConvert.ToRaylib(new Vec3(at.X, ShadowLift, at.Z));
        alpha = (byte)(255 * ShadowAlpha * fade);
        return fade > 0f;
    }

    /// <summary>Dark translucent discs on the ground, in the unlit batch (a zero normal), before the see-through meshes.</summary>
    static void DrawShadows(IReadOnlyList<BlobShadow> shadows)
    {
        for (int s = 0; s < shadows.Count; s++)
        {
            if (!ShadowOnGround(shadows[s], out var centre, out float radius, out byte alpha)) continue;
            Rlgl.CheckRenderBatchLimit(ShadowSegments * 3);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(8, 6, 20, alpha);
            Rlgl.Normal3f(0f, 0f, 0f);
            for (int i = 0; i < ShadowSegments; i++)
            {
                float a0 = MathF.Tau * i / ShadowSegments, a1 = MathF.Tau * (i + 1) / ShadowSegments;
                // Wound so the disc faces up in raylib's space.
                Rlgl.Vertex3f(centre.X, centre.Y, centre.Z);
                Rlgl.Vertex3f(centre.X + MathF.Cos(a1) * radius, centre.Y, centre.Z + MathF.Sin(a1) * radius);
                Rlgl.Vertex3f(centre.X + MathF.Cos(a0) * radius, centre.Y, centre.Z + MathF.Sin(a0) * radius);
            }
            Rlgl.End();
        }
    }

    public void Dispose()
    {
        _particles.Dispose();
        _sky.Dispose();
        _instances.Dispose();
        _instanceShaders.Dispose();
        _batchShaders.Dispose();
    }
}
