using NoTrace.Platform.Effects;
using NoTrace.Platform.Rendering;
using Raylib_cs;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Lines and trails as flat ribbons that face the camera, their width in world units. Drawn with
/// zero normals, so the lit shader leaves their colours as they are.
/// </summary>
public sealed class RibbonPainter
{
    Vector3 _eye;

    /// <summary>Draws every live line and trail; <paramref name="eye"/> is the camera in raylib space.</summary>
    public void Draw(RenderRegistry rendering, Vector3 eye)
    {
        _eye = eye;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // Indexed: the registry's lists are interfaces, whose enumerators would allocate every frame.
        var lines = rendering.Lines;
        for (int i = 0; i < lines.Count; i++) DrawLine(lines[i]);
        var trails = rendering.Trails;
        for (int i = 0; i < trails.Count; i++) DrawTrail(trails[i]);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    void DrawLine(LineRenderer line)
    {
        int n = line.PositionCount;
        if (n < 2) return;
        int segments = line.Loop ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % n;
            float t0 = (float)i / segments, t1 = (float)(i + 1) / segments;
            Segment(line.WorldPosition(i), line.WorldPosition(j),
                Lerp(line.StartWidth, line.EndWidth, t0), Lerp(line.StartWidth, line.EndWidth, t1),
                Platform.Rendering.Color.Lerp(line.StartColor, line.EndColor, t0), Platform.Rendering.Color.Lerp(line.StartColor, line.EndColor, t1));
        }
    }

    // Oldest point first; the head (the object itself) is the newest end.
    void DrawTrail(TrailRenderer trail)
    {
        var points = trail.Points;
        if (points.Length == 0 || trail.Lifetime <= 0) return;
        for (int i = 0; i < points.Length; i++)
        {
            var from = points[i];
            var to = i + 1 < points.Length ? points[i + 1] : new TrailPoint(trail.Head, 0f);
            float a0 = Math.Clamp(from.Age / trail.Lifetime, 0, 1), a1 = Math.Clamp(to.Age / trail.Lifetime, 0, 1);
            Segment(from.Position, to.Position,
                Lerp(trail.StartWidth, trail.EndWidth, a0), Lerp(trail.StartWidth, trail.EndWidth, a1),
                Platform.Rendering.Color.Lerp(trail.StartColor, trail.EndColor, a0), Platform.Rendering.Color.Lerp(trail.StartColor, trail.EndColor, a1));
        }
    }

    void Segment(Vec3 from, Vec3 to, float width0, float width1, Platform.Rendering.Color colour0, Platform.Rendering.Color colour1)
    {
        Vector3 a = RaylibConvert.ToRaylib(from), b = RaylibConvert.ToRaylib(to);
        var along = b - a;
        var side = Vector3.Cross(along, _eye - a);
        if (side.LengthSquared() < 1e-12f) return;
        side = Vector3.Normalize(side);
        Vector3 s0 = side * (width0 / 2), s1 = side * (width1 / 2);
        var c0 = RaylibConvert.ToRaylib(colour0);
        var c1 = RaylibConvert.ToRaylib(colour1);
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Normal3f(0, 0, 0);
        Vertex(a - s0, c0); Vertex(b - s1, c1); Vertex(b + s1, c1);
        Vertex(a - s0, c0); Vertex(b + s1, c1); Vertex(a + s0, c0);
        Rlgl.End();
    }

    static void Vertex(Vector3 p, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
