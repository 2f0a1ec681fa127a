namespace NoTrace.Platform.Physics;

/// <summary>Turns a Y-axis primitive (capsule, cylinder) onto a collider's local axis.</summary>
internal static class DirectionFrame
{
    /// <summary>
    /// The rotation from the primitive's Y axis to <paramref name="direction"/>, and the object's
    /// scale along that axis and across it (the larger of the other two).
    /// </summary>
    public static Quaternion Turn(CapsuleDirection direction, Vec3 scale, out float along, out float across)
    {
        scale = Vec3.Abs(scale);
        switch (direction)
        {
            case CapsuleDirection.X:
                along = scale.X; across = MathF.Max(scale.Y, scale.Z);
                return Quaternion.CreateFromAxisAngle(Vec3.UnitZ, -MathF.PI / 2);
            case CapsuleDirection.Z:
                along = scale.Z; across = MathF.Max(scale.X, scale.Y);
                return Quaternion.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2);
            default:
                along = scale.Y; across = MathF.Max(scale.X, scale.Z);
                return Quaternion.Identity;
        }
    }
}
