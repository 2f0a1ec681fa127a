namespace NoTrace.Platform.Physics;

/// <summary>One physics step's touching between this object's body and another collider.</summary>
public readonly struct Contact
{
    /// <summary>Creates a contact record.</summary>
    public Contact(Collider other, Vec3 impulse, Vec3 point, Vec3 normal)
    {
        Other = other;
        Impulse = impulse;
        Point = point;
        Normal = normal;
    }

    /// <summary>The collider touched.</summary>
    public Collider Other { get; }

    /// <summary>The step's total impulse (N·s) between the two, summed over substeps.</summary>
    public Vec3 Impulse { get; }

    /// <summary>A world point of the touching.</summary>
    public Vec3 Point { get; }

    /// <summary>The contact normal, pointing from the other collider towards this one.</summary>
    public Vec3 Normal { get; }
}
