namespace NoTrace.Platform.Effects;

/// <summary>Where new particles appear and which way they fly, in the effect object's space.</summary>
public enum EmitShape
{
    /// <summary>From the centre, in random directions.</summary>
    Point,
    /// <summary>Inside a sphere of <see cref="ParticleEffect.ShapeRadius"/>, flying outwards.</summary>
    Sphere,
    /// <summary>Inside the upper (+Y) half of that sphere, flying outwards.</summary>
    Hemisphere,
    /// <summary>From a disc of <see cref="ParticleEffect.ShapeRadius"/>, flying along +Z within <see cref="ParticleEffect.ShapeAngle"/>.</summary>
    Cone,
    /// <summary>Inside a box of <see cref="ParticleEffect.ShapeBox"/>, flying along +Z.</summary>
    Box,
}
