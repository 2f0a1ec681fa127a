namespace NoTrace.Platform.Physics;

/// <summary>Two colliders, at least one a trigger, found overlapping; <see cref="Stamp"/> is the last step that saw them.</summary>
internal sealed class TriggerPair
{
    public Collider A = null!;
    public Collider B = null!;
    public int Stamp;

    public bool Involves(Collider c) => A == c || B == c;
}
