namespace NoTrace.Platform.Physics;

/// <summary>One touching shape pair's impulse summed over a step's substeps (the impulse on the pair's second body).</summary>
internal struct ContactSum
{
    public ulong Key1;
    public ulong Key2;
    public bool FirstBodyIsFirstShape;
    /// <summary>Whether a component on either side hears contacts; the impulses of pairs nobody hears are not summed.</summary>
    public bool Heard;
    public Vec3 Impulse;
    public Vec3 Point;
    public Vec3 Normal;
}
