using NoTrace.Platform.Rendering;
using Raylib_cs;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Every primitive shape uploaded once, and the objects of a frame drawn as instances of them: the
/// opaque ones grouped by shape (one draw call a shape), the see-through ones in the order given.
/// All instances of a frame go to the GPU in one upload. Opaque ones are drawn small first and
/// big last, boxes after the other shapes: what is big is mostly behind the rest (ground slabs,
/// walls, the pavement), so the depth test spares the rasteriser shading it where it is hidden.
/// </summary>
public sealed class MeshInstances : IDisposable
{
    readonly GpuMesh[] _meshes;
    uint _buffer;
    int _capacity = 256;
    MeshInstance[] _uploads;
    float[] _sizes;
    readonly List<(int Mesh, float Size, MeshInstance Instance)> _opaque = new();
    readonly List<int> _seeThroughMeshes = new();
    readonly List<MeshInstance> _seeThrough = new();
    readonly int[] _perMesh;
    int _opaqueCount;

    public unsafe MeshInstances()
    {
        _uploads = new MeshInstance[_capacity];
        _sizes = new float[_capacity];
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity * MeshInstance.Stride, true);
        var shapes = Enum.GetValues<PrimitiveMesh>();
        _meshes = new GpuMesh[shapes.Length * 2];
        foreach (var shape in shapes)
        {
            _meshes[Index(shape, coarse: false)] = new GpuMesh(UnitMesh.Build(shape, coarse: false), _buffer);
            _meshes[Index(shape, coarse: true)] = UnitMesh.IsRound(shape) ? new GpuMesh(UnitMesh.Build(shape, coarse: true), _buffer) : _meshes[Index(shape, false)];
        }
        _perMesh = new int[_meshes.Length + 1];
    }

    /// <summary>The slot of a shape in one of its tessellations.</summary>
    public static int Index(PrimitiveMesh shape, bool coarse) => (int)shape * 2 + (coarse ? 1 : 0);

    public void Clear()
    {
        _opaque.Clear();
        _seeThroughMeshes.Clear();
        _seeThrough.Clear();
    }

    /// <summary>Adds an opaque instance; <paramref name="size"/> orders a shape's instances (any measure that grows with the object).</summary>
    public void AddOpaque(int mesh, float size, in MeshInstance instance) => _opaque.Add((mesh, size, instance));

    public void AddSeeThrough(int mesh, in MeshInstance instance)
    {
        _seeThroughMeshes.Add(mesh);
        _seeThrough.Add(instance);
    }

    /// <summary>Sends every instance added since <see cref="Clear"/> to the GPU: the opaque ones grouped by mesh, then the see-through ones.</summary>
    public unsafe void Upload()
    {
        int total = _opaque.Count + _seeThrough.Count;
        if (total > _capacity) Grow(total);
        // Counting sort by mesh: _perMesh[m] becomes the first slot of mesh m.
        Array.Clear(_perMesh);
        for (int i = 0; i < _opaque.Count; i++) _perMesh[_opaque[i].Mesh + 1]++;
        for (int m = 1; m < _perMesh.Length; m++) _perMesh[m] += _perMesh[m - 1];
        for (int i = 0; i < _opaque.Count; i++)
        {
            int slot = _perMesh[_opaque[i].Mesh]++;
            _uploads[slot] = _opaque[i].Instance;
            _sizes[slot] = _opaque[i].Size;
        }
        for (int m = 0, start = 0; m < _meshes.Length; start = _perMesh[m++])
            Array.Sort(_sizes, _uploads, start, _perMesh[m] - start);
        _opaqueCount = _opaque.Count;
        for (int i = 0; i < _seeThrough.Count; i++) _uploads[_opaqueCount + i] = _seeThrough[i];
        if (total == 0) return;
        fixed (MeshInstance* data = _uploads) Rlgl.UpdateVertexBuffer(_buffer, data, total * MeshInstance.Stride, 0);
    }

    /// <summary>Draws the opaque instances, one call a mesh, boxes last; raylib's batch must be flushed first.</summary>
    public void DrawOpaque(LitShader shader)
    {
        Begin(shader);
        // After the sort _perMesh[m] is the end of mesh m's run, which begins where the previous one ended.
        for (int m = _meshes.Length - 1; m >= 0; m--)
        {
            int start = m == 0 ? 0 : _perMesh[m - 1], end = _perMesh[m];
            if (end > start) Draw(_meshes[m], start, end - start);
        }
        End();
    }

    /// <summary>Draws the see-through instances in the order added, neighbours of one mesh in one call.</summary>
    public void DrawSeeThrough(LitShader shader)
    {
        if (_seeThrough.Count == 0) return;
        Begin(shader);
        int start = 0;
        for (int i = 1; i <= _seeThrough.Count; i++)
        {
            if (i < _seeThrough.Count && _seeThroughMeshes[i] == _seeThroughMeshes[start]) continue;
            Draw(_meshes[_seeThroughMeshes[start]], _opaqueCount + start, i - start);
            start = i;
        }
        End();
    }

    static void Begin(LitShader shader)
    {
        Rlgl.EnableShader(shader.Shader.Id);
        Rlgl.SetUniformMatrix(shader.Mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    void Draw(GpuMesh mesh, int first, int count)
    {
        Rlgl.EnableVertexArray(mesh.VertexArray);
        Rlgl.EnableVertexBuffer(_buffer);
        for (uint a = 0; a < MeshInstance.Attributes; a++) GpuMesh.PointInstances(a, first);
        Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
    }

    unsafe void Grow(int needed)
    {
        while (_capacity < needed) _capacity *= 2;
        _uploads = new MeshInstance[_capacity];
        _sizes = new float[_capacity];
        Rlgl.UnloadVertexBuffer(_buffer);
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity * MeshInstance.Stride, true);
    }

    public void Dispose()
    {
        for (int i = 0; i < _meshes.Length; i++)
            if (i % 2 == 0 || !ReferenceEquals(_meshes[i], _meshes[i - 1])) _meshes[i].Dispose();
        Rlgl.UnloadVertexBuffer(_buffer);
    }
}
