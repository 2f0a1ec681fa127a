using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>
/// One live particle, in world space. Read by renderers through <see cref="ParticleEffect.Particles"/>;
/// its colour and size now come from <see cref="ParticleEffect.ColorOf"/> and <see cref="ParticleEffect.SizeOf"/>.
/// </summary>
public struct Particle
{
    /// <summary>World position.</summary>
    public Vec3 Position;
    /// <summary>World velocity in units per second (before the speed modifier).</summary>
    public Vec3 Velocity;
    /// <summary>The colour it was born with.</summary>
    public Color StartColor;
    /// <summary>Diameter it was born with.</summary>
    public float StartSize;
    /// <summary>Seconds lived.</summary>
    public float Age;
    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>Age as a fraction 0..1 of the lifetime.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}
