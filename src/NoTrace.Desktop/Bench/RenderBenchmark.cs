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
/// Our renderer against bare raylib drawing the same primitives of the first crime scene (its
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
            Measure(WarmUpFrames, () => renderer.Draw(host.Engine, area, Vec3.Zero, null), null, null);
            Measure(WarmUpFrames, bare.Draw, null, null);
            long allocated = 0;
            for (int round = 0; round < Rounds; round++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Measure(FramesPerPhase, () => renderer.Draw(host.Engine, area, Vec3.Zero, null), ours, oursSubmit);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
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
            Figure("render-submit-ratio", Mean(oursSubmit) / Mean(theirsSubmit), "x");
            Figure("render-ours-allocated", (double)allocated / (FramesPerPhase * Rounds), "bytes/frame");
            return ExitCode.Ok;
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>Draws <paramref name="frames"/> frames; each frame's whole time goes to <paramref name="frame"/>, the time to hand the drawing to raylib (before the rasteriser and the swap) to <paramref name="submit"/>.</summary>
    static void Measure(int frames, Action draw, List<double>? frame, List<double>? submit)
    {
        var watch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            Framebuffer.BeginFrame();
            draw();
            Rlgl.DrawRenderBatchActive();
            submit?.Add(watch.Elapsed.TotalMilliseconds);
            EndDrawing();
            frame?.Add(watch.Elapsed.TotalMilliseconds);
        }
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
    /// The same primitives with plain raylib calls and nothing of ours: a snapshot of the scene's
    /// meshes, particles and UI rectangles and texts, drawn with raylib's shapes and default shader.
    /// </summary>
    sealed class BareScene : IDisposable
    {
        readonly List<(PrimitiveMesh Mesh, Matrix4x4 World, Raylib_cs.Color Colour)> _meshes = new();
        readonly List<(Vector3 At, float Size, Raylib_cs.Color Colour)> _particles = new();
        readonly List<(Rectangle Rect, Raylib_cs.Color Colour)> _panels = new();
        readonly List<(string Text, Vector2 At, int Pixels)> _texts = new();
        readonly Camera3D _camera;
        readonly Texture2D _disc;
        readonly Font _font;

        public BareScene(Engine engine)
        {
            foreach (var m in engine.Rendering.Meshes)
                _meshes.Add((m.Mesh, RaylibConvert.ToRaylib(m.WorldMatrix), RaylibConvert.ToRaylib(m.Color)));
            foreach (var effect in engine.Rendering.Particles)
                foreach (var p in effect.Particles)
                    _particles.Add((RaylibConvert.ToRaylib(p.Position), p.Size, RaylibConvert.ToRaylib(p.Color)));
            var graphics = new List<Graphic>();
            engine.Ui.CollectGraphics(graphics);
            Span<Vec3> c = stackalloc Vec3[4];
            foreach (var g in graphics)
            {
                g.GetWorldCorners(c);
                var rect = new Rectangle(c[1].X, engine.ScreenHeight - c[1].Y, c[2].X - c[1].X, c[1].Y - c[0].Y);
                if (g is Image image) _panels.Add((rect, RaylibConvert.ToRaylib(image.Color)));
                else if (g is TextLabel label) _texts.Add((label.PlainText, rect.Position, (int)(label.FontSize * label.Transform.LossyScale.Y)));
            }
            var t = Camera.Main!.Transform;
            var eye = RaylibConvert.ToRaylib(t.Position);
            _camera = new Camera3D(eye, eye + RaylibConvert.ToRaylib(t.Forward), RaylibConvert.ToRaylib(t.Up), Camera.Main.FieldOfView, CameraProjection.Perspective);
            var disc = GenImageGradientRadial(64, 64, 0.7f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
            _disc = LoadTextureFromImage(disc);
            UnloadImage(disc);
            _font = FontLibrary.FindBoldSans() is { } file ? LoadFontEx(file, 40, null!, 0) : GetFontDefault();
        }

        public void Draw()
        {
            ClearBackground(new Raylib_cs.Color(27, 31, 59, 255));
            BeginMode3D(_camera);
            foreach (var (mesh, world, colour) in _meshes)
            {
                Rlgl.PushMatrix();
                Rlgl.MultMatrixf(world);
                switch (mesh)
                {
                    case PrimitiveMesh.Cube: DrawCube(Vector3.Zero, 1, 1, 1, colour); break;
                    case PrimitiveMesh.Sphere: DrawSphereEx(Vector3.Zero, 0.5f, 12, 20, colour); break;
                    case PrimitiveMesh.Capsule: DrawCapsule(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.5f, 20, 6, colour); break;
                    case PrimitiveMesh.Cylinder: DrawCylinderEx(new Vector3(0, -1, 0), new Vector3(0, 1, 0), 0.5f, 0.5f, 20, colour); break;
                    default: DrawPlane(Vector3.Zero, Vector2.One, colour); break;
                }
                Rlgl.PopMatrix();
            }
            foreach (var (at, size, colour) in _particles) DrawBillboard(_camera, _disc, at, size, colour);
            EndMode3D();
            Rlgl.LoadIdentity(); // framebuffer pixels, as ours
            foreach (var (rect, colour) in _panels) DrawRectangleRounded(rect, 0.3f, 24, colour);
            foreach (var (text, at, pixels) in _texts) DrawTextEx(_font, text, at, pixels, 0, Raylib_cs.Color.White);
        }

        public void Dispose()
        {
            UnloadTexture(_disc);
            if (_font.Texture.Id != GetFontDefault().Texture.Id) UnloadFont(_font);
        }
    }
}
