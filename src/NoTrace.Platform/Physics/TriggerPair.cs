namespace NoTrace.Platform.Physics;

/// <summary>Two colliders, at least one a trigger, found overlapping; <see cref="Stamp"/> is the last step that saw them.</summary>
internal sealed class TriggerPair
{
    public Collider A = null!;
    public Collider B = null!;
    public int Stamp;

    /// <summary>The two shapes as the last exact overlap test saw them: while both are unchanged, they still overlap.</summary>
    public ShapePose TestedA, TestedB;

    public bool Involves(Collider c) => A == c || B == c;
}
