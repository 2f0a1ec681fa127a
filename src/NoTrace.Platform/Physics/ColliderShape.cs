using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace NoTrace.Platform.Physics;

/// <summary>A Jitter2 shape placed in its body's frame that knows the collider it stands for.</summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(Collider owner, RigidBodyShape inner, JVector translation, JMatrix rotation)
        : base(inner, translation, rotation) => Owner = owner;

    public Collider Owner { get; }

    /// <summary>Counts the times the shape was placed again (moved in its body or its primitive resized), so a kept overlap result knows it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary><paramref name="previous"/> moved to the new place when it wraps <paramref name="inner"/>, else a new shape.</summary>
    public static ColliderShape Place(ColliderShape? previous, Collider owner, RigidBodyShape inner, JVector translation, JMatrix rotation)
    {
        if (previous is null || previous.OriginalShape != inner) return new ColliderShape(owner, inner, translation, rotation);
        previous.Translation = translation;
        previous.Transformation = rotation;
        previous.Version++;
        return previous;
    }
}
