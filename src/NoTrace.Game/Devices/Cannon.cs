using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>
/// A cannon: won as soon as every part is in its barrel. Its own animation then fires: it makes one
/// cloud per part in the part's colour (<see cref="CreateParticles"/>) and sets them off with the shot (<see cref="OnShoot"/>).
/// </summary>
public sealed class Cannon : BoxAbstract
{
    public readonly Signal shootEvent = new();
    public CompositeZoneManager zone = null!;
    public Template shredParticlesPrefab = null!;
    public ParticleEffect[] shredShootParticles = [];

    /// <summary>Where the shot's clouds come out.</summary>
    public Transform muzzle = null!;

    public override bool IsVictoryAchieved() => zone.partsInZone.Count == DisposalCount;

    protected override void OnCreate() => ZoneCount.TellParts(zone);

    public override void StartGameplay()
    {
    }

    public override void DeactivateOnStart()
    {
    }

    /// <summary>Clip event: one shot cloud per part in the barrel, each in its part's colour, waiting for the shot.</summary>
    public void CreateParticles()
    {
        var parts = zone.partsInZone;
        var parent = Flow.GameManager.Instance?.currentCrimeScene?.Transform ?? Transform.Parent;
        shredShootParticles = new ParticleEffect[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            var cloud = shredParticlesPrefab.Instantiate(parent)!;
            cloud.Transform.Position = muzzle.Position;
            cloud.SetActive(false);
            var effect = cloud.GetComponent<ParticleEffect>()!;
            var shreddable = parts[i].GetComponent<Shreddable>();
            if (shreddable is not null) effect.StartColor = shreddable.shredParticlesColor;
            effect.Bursts.Clear();
            effect.Bursts.Add(new ParticleBurst(0f, (int)(shreddable?.particlesBurstCount ?? 0f)));
            shredShootParticles[i] = effect;
        }
    }

    /// <summary>The shot takes the parts in the barrel: their meshes go, their clouds stand for them.</summary>
    public void BlowUpParts()
    {
        foreach (var part in zone.partsInZone) part.DestroyMesh();
    }

    /// <summary>Clip event: the shot.</summary>
    public void OnShoot()
    {
        Vibrator.Instance?.VibrateLong(0.6f, HapticTypes.HeavyImpact);
        shootEvent.Raise();
        foreach (var cloud in shredShootParticles) cloud.SceneObject.SetActive(true);
    }
}
