using Raylib_cs;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// A <see cref="UnitMesh"/> uploaded once: its positions and normals in their own buffers, bound
/// with a vertex array that also reads the per-instance attributes of a shared instance buffer.
/// </summary>
public sealed class GpuMesh : IDisposable
{
    const int GlFloat = 0x1406;
    const uint PositionLocation = 0, NormalLocation = 2;

    readonly uint _positions, _normals;

    public unsafe GpuMesh(UnitMesh mesh, uint instances)
    {
        VertexCount = mesh.Positions.Length;
        VertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(VertexArray);
        _positions = Upload(mesh.Positions, PositionLocation);
        _normals = Upload(mesh.Normals, NormalLocation);
        Rlgl.EnableVertexBuffer(instances);
        for (uint i = 0; i < MeshInstance.Attributes; i++)
        {
            PointInstances(i, 0);
            Rlgl.EnableVertexAttribute(MeshInstance.FirstLocation + i);
            Rlgl.SetVertexAttributeDivisor(MeshInstance.FirstLocation + i, 1);
        }
        Rlgl.DisableVertexArray();
    }

    public uint VertexArray { get; }
    public int VertexCount { get; }

    /// <summary>Points the per-instance attributes of the bound vertex array at the instance buffer's <paramref name="first"/> instance (the buffer bound).</summary>
    public static void PointInstances(uint attribute, int first)
    {
        int offset = first * MeshInstance.Stride + MeshInstance.Offset(attribute);
        Rlgl.SetVertexAttribute(MeshInstance.FirstLocation + attribute, MeshInstance.Size(attribute), GlFloat, false, MeshInstance.Stride, offset);
    }

    static unsafe uint Upload(Vector3[] data, uint location)
    {
        uint buffer;
        fixed (Vector3* p = data) buffer = Rlgl.LoadVertexBuffer(p, data.Length * sizeof(Vector3), false);
        Rlgl.SetVertexAttribute(location, 3, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return buffer;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(VertexArray);
        Rlgl.UnloadVertexBuffer(_positions);
        Rlgl.UnloadVertexBuffer(_normals);
    }
}
