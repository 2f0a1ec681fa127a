using System.Runtime.InteropServices;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// What the instanced shader reads per object: the model matrix (raylib space, column-major as GL
/// reads it), the normal matrix (zero for unlit objects) and the colour.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshInstance
{
    public Matrix4x4 Model;
    public Vector3 Normal0, Normal1, Normal2;
    public Vector4 Colour;

    public static readonly unsafe int Stride = sizeof(MeshInstance);

    /// <summary>GL attribute locations: four for the model matrix's columns, three for the normal matrix's, one for the colour.</summary>
    public const uint FirstLocation = LitShader.InstanceModelLocation, Attributes = 8;

    /// <summary>Floats in the attribute's column.</summary>
    public static int Size(uint attribute) => attribute < 4 ? 4 : attribute < 7 ? 3 : 4;

    /// <summary>Bytes from an instance's start to the attribute's column.</summary>
    public static int Offset(uint attribute) => attribute < 4 ? (int)attribute * 16 : attribute < 7 ? 64 + ((int)attribute - 4) * 12 : 100;

    /// <summary>An object with <paramref name="world"/> (our space, point × matrix), lit or not.</summary>
    public static MeshInstance Of(in Matrix4x4 world, Vector4 colour, bool lit)
    {
        // Uploaded as it lies in memory, a row-vector matrix reads in GL as its column-vector transpose.
        var instance = new MeshInstance { Model = world * RaylibConvert.FlipZ, Colour = colour };
        if (lit && Matrix4x4.Invert(world, out var inverse))
        {
            var n = Matrix4x4.Transpose(inverse) * RaylibConvert.FlipZ;
            instance.Normal0 = new Vector3(n.M11, n.M12, n.M13);
            instance.Normal1 = new Vector3(n.M21, n.M22, n.M23);
            instance.Normal2 = new Vector3(n.M31, n.M32, n.M33);
        }
        return instance;
    }
}
