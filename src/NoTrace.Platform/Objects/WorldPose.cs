namespace NoTrace.Platform.Objects;

/// <summary>A transform's world position, rotation and scale, computed in one walk up its ancestors.</summary>
internal readonly record struct WorldPose(Vec3 Position, Quaternion Rotation, Vec3 Scale)
{
    [ThreadStatic] static Transform[]? _chain;

    /// <summary>The world pose of <paramref name="t"/>, composed as <see cref="Transform"/> composes it.</summary>
    public static WorldPose Of(Transform t)
    {
        _chain ??= new Transform[32];
        int n = 0;
        for (var p = t; p is not null; p = p.Parent)
        {
            if (n == _chain.Length) Array.Resize(ref _chain, n * 2);
            _chain[n++] = p;
        }
        var chain = _chain;
        var root = chain[n - 1];
        Vec3 pos = root.LocalPosition, scale = root.LocalScale;
        var rot = root.LocalRotation;
        for (int i = n - 2; i >= 0; i--)
        {
            var c = chain[i];
            pos += Vec3.Transform(c.LocalPosition * scale, rot);
            rot = Quaternion.Normalize(rot * c.LocalRotation);
            scale *= c.LocalScale;
        }
        return new WorldPose(pos, rot, scale);
    }

    /// <summary>A point given in this pose's unscaled frame, in world space.</summary>
    public Vec3 Apply(Vec3 local) => Position + Vec3.Transform(local, Rotation);

    /// <summary>A local point (scaled, as <see cref="Transform.TransformPoint"/> takes it) in world space.</summary>
    public Vec3 TransformPoint(Vec3 local) => Apply(local * Scale);
}
