namespace NoTrace.Platform;

/// <summary>A collision shape attached to a scene object; joins the nearest rigid body above it, else is static.</summary>
public abstract class Collider : Component
{
}
