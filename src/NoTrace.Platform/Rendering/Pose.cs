using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Rendering;

/// <summary>World matrices for drawing: System.Numerics row-vector convention (point × matrix).</summary>
public static class Pose
{
    /// <summary>Local space of <paramref name="t"/> to world space: scale, then rotation, then translation.</summary>
    public static Matrix4x4 WorldMatrix(Transform t)
    {
        // One walk up the ancestors gives all three; the transform's own properties walk once each.
        var pose = WorldPose.Of(t);
        return Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
    }
}
