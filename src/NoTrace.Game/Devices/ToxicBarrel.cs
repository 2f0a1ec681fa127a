using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// A drum of acid: parts dissolve the moment they touch it and the acid boils while anything lies
/// in it. Won once every part has dissolved and the lid is back on.
/// </summary>
public sealed class ToxicBarrel : BoxAbstract
{
    /// <summary>Scales the squared distance of the lid from its place; below 1 the lid is back (within about 0.0115).</summary>
    public const float CapReach = 7500f;

    public ParticleEffect toxicBoilParticles = null!;
    public SceneObject cap = null!;
    public Vec3 targetCapRelativePosition;
    public Vec3 targetLocalCapEulers;
    public BoilingZone boilingZone = null!;
    public ToxicMeltZone meltingZone = null!;
    public int partsMelted;

    protected override void OnCreate()
    {
        boilingZone.notEmptyEvent.Subscribe(() => toxicBoilParticles.Play());
        boilingZone.emptyEvent.Subscribe(() => toxicBoilParticles.Stop());
        meltingZone.meltedEvent.Subscribe(p =>
        {
            p.DestroyImmidiatly();
            partsMelted++;
        });
    }

    /// <summary>Whether the lid lies within reach of its place on the drum.</summary>
    public bool IsCapBack => CapReach * (targetCapRelativePosition - cap.Transform.LocalPosition).LengthSquared() < 1f;

    public override bool IsVictoryAchieved() =>
        IsCapBack && MathF.Abs(targetLocalCapEulers.X) < 5f && MathF.Abs(targetLocalCapEulers.Z) < 5f && partsMelted == DisposalCount;

    public override void StartGameplay() => SwitchZones(true);

    public override void DeactivateOnStart() => SwitchZones(false);

    void SwitchZones(bool on)
    {
        meltingZone.Enabled = on;
        boilingZone.Enabled = on;
    }
}
