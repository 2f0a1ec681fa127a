using NoTrace.Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The one conversion point between our types and raylib's. Our space is left-handed (X right,
/// Y up, Z forward); raylib's is right-handed (Z towards the viewer), so Z flips. Raylib matrices
/// are the transpose of System.Numerics ones as laid out in memory.
/// </summary>
public static class RaylibConvert
{
    /// <summary>Flips Z: a point or direction of our space in raylib's.</summary>
    public static Vector3 ToRaylib(Vec3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>Our world matrix (point × matrix, our space) as a raylib matrix of raylib space.</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 world) => Matrix4x4.Transpose(world * FlipZ);

    public static RlColor ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour with its alpha multiplied by <paramref name="alpha"/>.</summary>
    public static RlColor ToRaylib(Color c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    /// <summary>A light's colour times its intensity, as the shader takes it (RGB, alpha dropped).</summary>
    public static Vector3 Linear(Color c, float intensity) => new Vector3(c.R, c.G, c.B) * intensity;

    /// <summary>Our space into raylib's, as a row-vector matrix.</summary>
    public static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
