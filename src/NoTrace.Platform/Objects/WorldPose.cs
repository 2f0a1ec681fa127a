namespace NoTrace.Platform.Objects;

/// <summary>A transform's world position, rotation and scale.</summary>
internal readonly record struct WorldPose(Vec3 Position, Quaternion Rotation, Vec3 Scale)
{
    /// <summary>The world pose of <paramref name="t"/>, composed as <see cref="Transform"/> composes it.</summary>
    public static WorldPose Of(Transform t) => t.World;

    /// <summary>A point given in this pose's unscaled frame, in world space.</summary>
    public Vec3 Apply(Vec3 local) => Position + Vec3.Transform(local, Rotation);

    /// <summary>A local point (scaled, as <see cref="Transform.TransformPoint"/> takes it) in world space.</summary>
    public Vec3 TransformPoint(Vec3 local) => Apply(local * Scale);
}
