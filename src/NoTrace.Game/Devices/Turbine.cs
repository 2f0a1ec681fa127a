using NoTrace.Game.Body;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>Sucks the parts in its zone into its blades; every part makes its smoke heavier and its shaking stronger.</summary>
public sealed class Turbine : BoxAbstract
{
    const float ShakePerPart = 0.1f;
    const float BurstShake = 2f;

    /// <summary>A part lighter than this (kg) gets its mass's share of the pull, so it speeds up no faster than one this heavy; at full pull a light item crossed the blades' trigger in one step and bounced off the housing.</summary>
    public const float LightestPull = 1f;

    public ParticleEffect constantParticles = null!;
    public ParticleEffect burstParticles = null!;
    public ShredderTrigger shredderTrigger = null!;
    public CompositeZoneManager zone = null!;
    public float suckForce;
    public readonly List<PartOfBody> partsInSuckZone = new(CompositeZoneManager.ExpectedParts);
    public int shreddedPartsCount;
    public MyShakeCamera? shake;
    public TurbineDamageParticlesGradation[] gradation = [];

    protected override void OnCreate()
    {
        shake = GetComponent<MyShakeCamera>();
        shredderTrigger.shredpartEvent.Subscribe(OnShred);
        zone.partAddedEvent.Subscribe(partsInSuckZone.Add);
        zone.partLeavedEvent.Subscribe(p => partsInSuckZone.Remove(p));
    }

    public override bool IsVictoryAchieved() => shreddedPartsCount == DisposalCount;

    public override void StartGameplay() => shredderTrigger.Enabled = true;

    public override void DeactivateOnStart() => shredderTrigger.Enabled = false;

    protected override void OnPhysicsStep()
    {
        var blades = shredderTrigger.Transform.Position;
        foreach (var part in partsInSuckZone)
        {
            if (part.IsDestroyed || part.GetComponent<Rigidbody>() is not { } body) continue;
            float share = MathF.Min(body.Mass / LightestPull, 1f);
            body.AddForce(Vec3.Normalize(blades - part.Transform.Position) * (suckForce * share), ForceMode.Force);
        }
    }

    /// <summary>The damage step after <paramref name="shredded"/> parts of <paramref name="disposalCount"/>, clamped to the table.</summary>
    public static int DamageStep(int shredded, int stepCount, int disposalCount) =>
        Math.Clamp((int)MathF.Floor(shredded * stepCount / (float)disposalCount), 0, stepCount - 1);

    void OnShred(Shreddable? s)
    {
        if (s is null) return;
        var p = s.GetComponent<PartOfBody>()!;
        partsInSuckZone.Remove(p);
        p.DestroyImmidiatly();
        if (p.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        shreddedPartsCount++;
        var step = gradation[DamageStep(shreddedPartsCount, gradation.Length, DisposalCount)];
        constantParticles.StartLifetime = step.lifetime;
        constantParticles.StartSize = step.startSize;
        constantParticles.ColorOverLifetime = step.colorOverLifeTime;
        constantParticles.EmissionRate = step.emissionRate;
        if (!constantParticles.SceneObject.ActiveSelf) constantParticles.SceneObject.SetActive(true);
        burstParticles.Play();
        if (shake is not null)
        {
            shake.Shake(BurstShake);
            shake.force += ShakePerPart;
        }
    }
}
