/*
 * Turns a shreddable's fall into the trigger into a splash at the surface and marks a body part as
 * about to be destroyed.
 */
using NoTrace.Game.Body;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>The top of a body of water: a part falling through it splashes, once, and is given up for lost.</summary>
public sealed class WaterSurface : Behaviour
{
    const float SplashHeight = 0.15f;

    public Template _splash = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        var shreddable = other.SceneObject.GetComponent<Shreddable>();
        if (shreddable is null || other.AttachedRigidbody is not { } body || body.Velocity.Y >= 0f) return;
        var part = other.SceneObject.GetComponent<PartOfBody>();
        if (part is { IsAboutToDestroy: true }) return;
        Log.Write("Instantiate particles for " + other);
        var splash = _splash.Instantiate();
        splash.Transform.LocalScale = new Vec3(shreddable.particlesDuration);
        // This flag turns the part away at its next entry and makes Walkthrough.IsOutstanding drop
        // it; a shreddable without a PartOfBody has no such guard.
        if (part is not null) part.IsAboutToDestroy = true;
        var at = other.Transform.Position;
        // Height comes from the surface, not the collider: a surface at 2 puts the splash at 2.15.
        splash.Transform.Position = new Vec3(at.X, Transform.Position.Y + SplashHeight, at.Z);
        splash.SetActive(true);
    }
}
