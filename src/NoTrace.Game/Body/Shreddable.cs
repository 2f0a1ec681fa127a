using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Game.Body;

/// <summary>How a part looks when a device shreds, hangs, shoots or eats it.</summary>
public sealed class Shreddable : Component
{
    public MinMaxGradient shredParticlesColor = Color.White;

    /// <summary>Seconds the debris effect lasts; also scales the fire when the part burns.</summary>
    public float particlesDuration = 1.5f;

    public float particlesEmission = 40f;
    public float particlesBurstCount = 25f;
}
