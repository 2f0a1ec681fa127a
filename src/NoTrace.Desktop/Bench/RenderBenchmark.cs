using System.Diagnostics;
using System.Globalization;
using NoTrace.Content;
using NoTrace.Desktop.Rendering;
using NoTrace.Desktop.Window;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Image = NoTrace.Platform.UI.Image;

namespace NoTrace.Desktop.Bench;

/// <summary>
/// Our renderer against raylib at its best drawing the same primitives of the first crime scene (its
/// diorama, device, body, particles and start screen), side by side in one window, phases
/// alternating so drift hits both. Prints "name: value unit" lines.
/// </summary>
public static class RenderBenchmark
{
    const int WarmUpFrames = 60, FramesPerPhase = 150, Rounds = 4;

    public static int Run(bool multisampled)
    {
        WindowRun.OpenWindow(540, 960, fullscreen: false, multisampled);
        SetTargetFPS(0); // measure, do not pace
        try
        {
            using var host = new HeadlessHost(GameContent.Register, GameContent.FirstScene);
            host.Frames(120); // the start screen is up, the body has settled
            using var renderer = new Renderer();
            var bare = new BareScene(host.Engine);
            var area = Framebuffer.GameArea();
            var ours = new List<double>(FramesPerPhase * Rounds);
            var theirs = new List<double>(FramesPerPhase * Rounds);
            var oursSubmit = new List<double>(FramesPerPhase * Rounds);
            var theirsSubmit = new List<double>(FramesPerPhase * Rounds);
            Action drawOurs = () => renderer.Draw(host.Engine, area, Vec3.Zero, null);
            Measure(WarmUpFrames, drawOurs, null, null);
            Measure(WarmUpFrames, bare.Draw, null, null);
            long allocated = 0;
            for (int round = 0; round < Rounds; round++)
            {
                allocated += Measure(FramesPerPhase, drawOurs, ours, oursSubmit);
                Measure(FramesPerPhase, bare.Draw, theirs, theirsSubmit);
            }
            bare.Dispose();
            Figure("render-scene-meshes", host.Engine.Rendering.Meshes.Count, "meshes");
            Figure("render-ours-frame", Mean(ours), "ms");
            Figure("render-ours-frame-p95", Percentile(ours, 0.95), "ms");
            Figure("render-ours-submit", Mean(oursSubmit), "ms");
            Figure("render-bare-frame", Mean(theirs), "ms");
            Figure("render-bare-frame-p95", Percentile(theirs, 0.95), "ms");
            Figure("render-bare-submit", Mean(theirsSubmit), "ms");
            Figure("render-overhead-ratio", Mean(ours) / Mean(theirs), "x");
            Figure("render-overhead-p95-ratio", Percentile(ours, 0.95) / Percentile(theirs, 0.95), "x");
            Figure("render-submit-ratio", Mean(oursSubmit) / Mean(theirsSubmit), "x");
            Figure("render-ours-allocated", (double)allocated / (FramesPerPhase * Rounds), "bytes/frame");
            return ExitCode.Ok;
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>
    /// Draws <paramref name="frames"/> frames; each frame's whole time goes to <paramref name="frame"/>, the time to hand
    /// the drawing to raylib (before the rasteriser and the swap) to <paramref name="submit"/>. Returns the bytes
    /// <paramref name="draw"/> allocated, the harness's own left out.
    /// </summary>
    static long Measure(int frames, Action draw, List<double>? frame, List<double>? submit)
    {
        var watch = new Stopwatch();
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            Framebuffer.BeginFrame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Rlgl.DrawRenderBatchActive();
            submit?.Add(watch.Elapsed.TotalMilliseconds);
            EndDrawing();
            frame?.Add(watch.Elapsed.TotalMilliseconds);
        }
        return allocated;
    }

    static double Mean(List<double> xs) => xs.Count == 0 ? 0 : xs.Average();

    static double Percentile(List<double> xs, double p)
    {
        if (xs.Count == 0) return 0;
        var sorted = xs.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }

    static void Figure(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));

    /// <summary>
    /// The same primitives the fastest way plain raylib offers, with nothing of ours: a snapshot of
    /// the scene's meshes drawn with raylib's own meshes and <c>DrawMeshInstanced</c>, one call per
    /// shape and colour, lit by the scene's lights through an instancing shader; its background as ours (one quad behind everything); its blob
    /// shadows as discs; its particles as billboards; its visible UI rectangles and texts once each.
    /// </summary>
    sealed class BareScene : IDisposable
    {
        // The material's colour comes in as colDiffuse; the lighting is the scene's own.
        const string Vertex = """
            #version 330
            in vec3 vertexPosition;
            in vec3 vertexNormal;
            in mat4 instanceTransform;
            uniform mat4 mvp;
            out vec3 fragPosition;
            out vec3 fragNormal;
            out vec4 fragColor;
            void main() {
                vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
                fragPosition = world.xyz;
                fragNormal = normalize(mat3(instanceTransform) * vertexNormal);
                fragColor = vec4(1.0);
                gl_Position = mvp * world;
            }
            """;

        readonly List<(Mesh Mesh, Raylib_cs.Color Colour, Matrix4x4[] Transforms)> _groups = new();
        readonly List<(Vector3 At, float Size, Raylib_cs.Color Colour)> _particles = new();
        readonly List<(Matrix4x4 Transform, Raylib_cs.Color Colour)> _shadows = new();
        readonly List<(Rectangle Rect, Raylib_cs.Color Colour)> _panels = new();
        readonly List<(string Text, Vector2 At, int Pixels)> _texts = new();
        readonly Mesh[] _shapes;
        readonly Mesh _disc3D;
        readonly Raylib_cs.Color _skyTop, _skyBottom;
        readonly Camera3D _camera;
        readonly Texture2D _disc;
        readonly Font _font;
        readonly SceneLights _lights = new();
        readonly LitShader _shader;
        readonly SkyPainter _sky = new();
        Material _material, _shadowMaterial;

        public unsafe BareScene(Engine engine)
        {
            _lights.Gather(engine.Rendering);
            _shader = LitShader.WithVertex(Vertex, _lights.Points);
            _shader.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(_shader.Shader, "instanceTransform");
            _material = LoadMaterialDefault();
            _material.Shader = _shader.Shader;
            _shadowMaterial = LoadMaterialDefault();
            // raylib's shapes in their unit sizes: a sphere, a cylinder standing on its base, a plane.
            _shapes = [GenMeshCube(1, 1, 1), GenMeshSphere(0.5f, 12, 20), GenMeshCylinder(0.5f, 1, 20), GenMeshPlane(1, 1, 1, 1)];
            var byKey = new Dictionary<(int Shape, Raylib_cs.Color Colour), List<Matrix4x4>>();
            foreach (var m in engine.Rendering.Meshes)
                foreach (var (shape, local) in Pieces(m.Mesh))
                {
                    var key = (shape, RaylibConvert.ToRaylib(m.Color));
                    if (!byKey.TryGetValue(key, out var list)) byKey[key] = list = new();
                    // Mirrored in Z locally too, so the symmetric shapes keep their winding in raylib's space.
                    list.Add(RaylibConvert.ToRaylib(local * RaylibConvert.FlipZ * m.WorldMatrix));
                }
            foreach (var ((shape, colour), list) in byKey) _groups.Add((_shapes[shape], colour, list.ToArray()));
            _disc3D = GenMeshPoly(16, 1);
            foreach (var shadow in engine.Rendering.Shadows)
                if (SceneRenderer.ShadowOnGround(shadow, out var centre, out float radius, out byte alpha))
                    _shadows.Add((Matrix4x4.Transpose(Matrix4x4.CreateScale(radius, 1, radius) * Matrix4x4.CreateTranslation(centre)), new Raylib_cs.Color((byte)8, (byte)6, (byte)20, alpha)));
            foreach (var effect in engine.Rendering.Particles)
                foreach (var p in effect.Particles)
                    _particles.Add((RaylibConvert.ToRaylib(p.Position), effect.SizeOf(p), RaylibConvert.ToRaylib(effect.ColorOf(p))));
            var graphics = new List<Graphic>();
            engine.Ui.CollectGraphics(graphics);
            Span<Vec3> c = stackalloc Vec3[4];
            foreach (var g in graphics)
            {
                g.GetWorldCorners(c);
                var rect = new Rectangle(c[1].X, engine.ScreenHeight - c[1].Y, c[2].X - c[1].X, c[1].Y - c[0].Y);
                if (g.Color.A <= 0) continue; // as ours, nothing is drawn for an invisible graphic
                if (g is Image image) _panels.Add((rect, RaylibConvert.ToRaylib(image.Color)));
                else if (g is TextLabel label) _texts.Add((label.PlainText, rect.Position, (int)(label.FontSize * label.Transform.LossyScale.Y)));
            }
            _skyTop = RaylibConvert.ToRaylib(Camera.Main!.BackgroundColor);
            _skyBottom = RaylibConvert.ToRaylib(Camera.Main.BackgroundBottomColor ?? Camera.Main.BackgroundColor);
            var t = Camera.Main.Transform;
            var eye = RaylibConvert.ToRaylib(t.Position);
            _camera = new Camera3D(eye, eye + RaylibConvert.ToRaylib(t.Forward), RaylibConvert.ToRaylib(t.Up), Camera.Main.FieldOfView, CameraProjection.Perspective);
            var disc = GenImageGradientRadial(64, 64, 0.7f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
            _disc = LoadTextureFromImage(disc);
            UnloadImage(disc);
            _font = FontLibrary.FindBoldSans() is { } file ? LoadFontEx(file, 40, null!, 0) : GetFontDefault();
        }

        /// <summary>Our shape as raylib shapes (cube 0, sphere 1, cylinder 2, plane 3), each placed in the unit space of ours.</summary>
        static IEnumerable<(int Shape, Matrix4x4 Local)> Pieces(PrimitiveMesh mesh) => mesh switch
        {
            PrimitiveMesh.Cube => [(0, Matrix4x4.Identity)],
            PrimitiveMesh.Sphere => [(1, Matrix4x4.Identity)],
            PrimitiveMesh.Cylinder => [(2, Matrix4x4.CreateScale(1, 2, 1) * Matrix4x4.CreateTranslation(0, -1, 0))],
            PrimitiveMesh.Capsule => [(2, Matrix4x4.CreateTranslation(0, -0.5f, 0)), (1, Matrix4x4.CreateTranslation(0, 0.5f, 0)), (1, Matrix4x4.CreateTranslation(0, -0.5f, 0))],
            PrimitiveMesh.Plane => [(3, Matrix4x4.Identity)],
            _ => [(3, Matrix4x4.CreateRotationX(-MathF.PI / 2))],
        };

        public unsafe void Draw()
        {
            ClearBackground(Raylib_cs.Color.Black);
            BeginMode3D(_camera);
            _lights.Apply(_shader);
            foreach (var (mesh, colour, transforms) in _groups)
            {
                _material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
                DrawMeshInstanced(mesh, _material, transforms, transforms.Length);
            }
            Rlgl.DisableDepthMask();
            _sky.Draw(_skyTop, _skyBottom);
            foreach (var (transform, colour) in _shadows)
            {
                _shadowMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
                DrawMesh(_disc3D, _shadowMaterial, transform);
            }
            Rlgl.EnableDepthMask();
            foreach (var (at, size, colour) in _particles) DrawBillboard(_camera, _disc, at, size, colour);
            EndMode3D();
            Rlgl.LoadIdentity(); // framebuffer pixels, as ours
            foreach (var (rect, colour) in _panels) DrawRectangleRounded(rect, 0.3f, 24, colour);
            foreach (var (text, at, pixels) in _texts) DrawTextEx(_font, text, at, pixels, 0, Raylib_cs.Color.White);
        }

        public void Dispose()
        {
            foreach (var shape in _shapes) UnloadMesh(shape);
            UnloadMesh(_disc3D);
            _shader.Dispose();
            _sky.Dispose();
            UnloadTexture(_disc);
            if (_font.Texture.Id != GetFontDefault().Texture.Id) UnloadFont(_font);
        }
    }
}
