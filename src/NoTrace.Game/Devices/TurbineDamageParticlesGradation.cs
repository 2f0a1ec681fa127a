using NoTrace.Platform.Effects;

namespace NoTrace.Game.Devices;

/// <summary>One damage step of the turbine's smoke: heavier steps come with more shredded parts.</summary>
public sealed class TurbineDamageParticlesGradation
{
    public MinMaxCurve emissionRate;
    public Gradient? colorOverLifeTime;
    public MinMaxCurve lifetime;
    public MinMaxCurve startSize;
}
