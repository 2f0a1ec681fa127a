using NoTrace.Platform.Rendering;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// A primitive shape as a triangle list in its own unit space (ours: left-handed, Y up), each
/// triangle listed clockwise seen from outside, which is counter-clockwise once Z flips.
/// Built once and uploaded; the GPU places it per object. Round shapes come in two tessellations,
/// the coarse one for what is small on screen.
/// </summary>
public sealed class UnitMesh
{
    const int FineSlices = 20, FineRings = 12;
    const int CoarseSlices = 10, CoarseRings = 6;

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }

    UnitMesh(List<Vector3> positions, List<Vector3> normals)
    {
        Positions = positions.ToArray();
        Normals = normals.ToArray();
    }

    /// <summary>Whether the shape is round, so that it has a coarse tessellation worth choosing.</summary>
    public static bool IsRound(PrimitiveMesh shape) =>
        shape is PrimitiveMesh.Sphere or PrimitiveMesh.Capsule or PrimitiveMesh.Cylinder;

    public static UnitMesh Build(PrimitiveMesh shape, bool coarse)
    {
        var b = coarse ? new Builder(CoarseSlices, CoarseRings) : new Builder(FineSlices, FineRings);
        switch (shape)
        {
            case PrimitiveMesh.Cube: b.Box(); break;
            case PrimitiveMesh.Sphere: b.Sphere(0f, 0f); break;
            case PrimitiveMesh.Capsule: b.Sphere(0.5f, -0.5f); b.Tube(-0.5f, 0.5f); break;
            case PrimitiveMesh.Cylinder: b.Tube(-1f, 1f); b.Disc(1f, up: true); b.Disc(-1f, up: false); break;
            case PrimitiveMesh.Plane: b.Quad(new(-0.5f, 0, -0.5f), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY); break;
            case PrimitiveMesh.Quad: b.Quad(new(-0.5f, -0.5f, 0), Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ); break;
        }
        return new UnitMesh(b.Positions, b.Normals);
    }

    sealed class Builder(int slices, int rings)
    {
        public readonly List<Vector3> Positions = new();
        public readonly List<Vector3> Normals = new();

        // A triangle counter-clockwise seen from outside in a right-handed frame, stored the other way round.
        void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
        {
            Positions.Add(a); Normals.Add(na);
            Positions.Add(c); Normals.Add(nc);
            Positions.Add(b); Normals.Add(nb);
        }

        /// <summary>A square from <paramref name="corner"/> along <paramref name="u"/> and <paramref name="v"/>; u × v is the normal in a right-handed frame.</summary>
        public void Quad(Vector3 corner, Vector3 u, Vector3 v, Vector3 normal)
        {
            Vector3 a = corner, b = corner + u, c = corner + u + v, d = corner + v;
            if (Vector3.Dot(Vector3.Cross(u, v), normal) < 0) (b, d) = (d, b);
            Triangle(a, b, c, normal, normal, normal);
            Triangle(a, c, d, normal, normal, normal);
        }

        public void Box()
        {
            foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
            {
                var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
                var v = Vector3.Cross(n, u);
                Quad(n * 0.5f - u * 0.5f - v * 0.5f, u, v, n);
            }
        }

        Vector3 OnSphere(float ring, float slice)
        {
            float theta = MathF.PI * ring / rings, phi = 2 * MathF.PI * slice / slices;
            return new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
        }

        /// <summary>A sphere of radius 0.5; with a split, its upper half is raised by <paramref name="top"/> and its lower half by <paramref name="bottom"/> (capsule caps).</summary>
        public void Sphere(float top, float bottom)
        {
            for (int r = 0; r < rings; r++)
                for (int s = 0; s < slices; s++)
                {
                    Vector3 n00 = OnSphere(r, s), n01 = OnSphere(r, s + 1), n10 = OnSphere(r + 1, s), n11 = OnSphere(r + 1, s + 1);
                    var lift = new Vector3(0, r < rings / 2 ? top : bottom, 0);
                    Vector3 P(Vector3 n) => n * 0.5f + lift;
                    Triangle(P(n00), P(n01), P(n11), n00, n01, n11);
                    Triangle(P(n00), P(n11), P(n10), n00, n11, n10);
                }
        }

        /// <summary>An open tube of radius 0.5 along Y from <paramref name="y0"/> to <paramref name="y1"/>.</summary>
        public void Tube(float y0, float y1)
        {
            for (int s = 0; s < slices; s++)
            {
                var n0 = OnSphere(rings / 2f, s);
                var n1 = OnSphere(rings / 2f, s + 1);
                n0.Y = n1.Y = 0;
                Vector3 a = n0 * 0.5f + new Vector3(0, y1, 0), b = n1 * 0.5f + new Vector3(0, y1, 0);
                Vector3 c = n1 * 0.5f + new Vector3(0, y0, 0), d = n0 * 0.5f + new Vector3(0, y0, 0);
                Triangle(a, b, c, n0, n1, n1);
                Triangle(a, c, d, n0, n1, n0);
            }
        }

        public void Disc(float y, bool up)
        {
            var n = up ? Vector3.UnitY : -Vector3.UnitY;
            var centre = new Vector3(0, y, 0);
            for (int s = 0; s < slices; s++)
            {
                var a = OnSphere(rings / 2f, s) * 0.5f;
                var b = OnSphere(rings / 2f, s + 1) * 0.5f;
                a.Y = b.Y = y;
                if (up) Triangle(centre, b, a, n, n, n);
                else Triangle(centre, a, b, n, n, n);
            }
        }
    }
}
