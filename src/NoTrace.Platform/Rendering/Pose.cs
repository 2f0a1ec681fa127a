namespace NoTrace.Platform;

/// <summary>World matrices for drawing: System.Numerics row-vector convention (point × matrix).</summary>
public static class Pose
{
    /// <summary>Local space of <paramref name="t"/> to world space: scale, then rotation, then translation.</summary>
    public static Matrix4x4 WorldMatrix(Transform t) =>
        Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
}
