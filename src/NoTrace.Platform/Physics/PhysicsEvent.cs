using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Physics;

/// <summary>A notification found during a step (a trigger hook or the contact hook), delivered once the step is over.</summary>
internal readonly record struct PhysicsEvent(Hook Kind, Collider A, Collider B, Vec3 Impulse, Vec3 Point, Vec3 Normal);
