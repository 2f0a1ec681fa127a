using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Flow;

/// <summary>Plays a cutscene figure's shot effect when its animation says so.</summary>
public sealed class ParticleAttacher : Behaviour
{
    public ParticleEffect? particle;

    public void SetParticles(ParticleEffect effect) => particle = effect;

    /// <summary>Called by the figure's animation (clip event).</summary>
    public void PlayParticles() => particle?.Play();
}
