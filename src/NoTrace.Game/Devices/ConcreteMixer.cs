using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Effects;

namespace NoTrace.Game.Devices;

/// <summary>
/// A concrete mixer over a pit: once every part with a handle is in the pit a handle is offered;
/// the tap freezes the body and tips the drum ("PullDown"), whose animation pours the concrete
/// and reports it poured.
/// </summary>
public sealed class ConcreteMixer : BoxAbstract
{
    public ParticleEffect concreteParticles = null!;
    public ClickableCircle circle = null!;
    public CompositeZoneManager zone = null!;
    public bool IsConcretePoured;
    public int partsInside;
    Animator? _animator;
    public bool AreAllPArtsInside;
    public bool StartedPouring;

    public override bool IsVictoryAchieved() => AreAllPArtsInside && IsConcretePoured;

    protected override void OnStart()
    {
        circle.clickedEvent.Subscribe(OnCircleClicked);
        _animator = GetComponent<Animator>();
        zone.partLeavedEvent.Subscribe(OnPartLeft);
        zone.partAddedEvent.Subscribe(OnPartEntered);
    }

    public override void StartGameplay() => zone.SwitchOn();

    public override void DeactivateOnStart() => zone.SwitchOff();

    void OnPartEntered(PartOfBody part)
    {
        if (!StartedPouring) HandledParts.Count(part, inside: true, ref partsInside, ref AreAllPArtsInside, circle);
    }

    void OnPartLeft(PartOfBody part)
    {
        if (!StartedPouring) HandledParts.Count(part, inside: false, ref partsInside, ref AreAllPArtsInside, circle);
    }

    /// <summary>
    /// Refused until every handled part is in: a pour started early would stop the zone's count for
    /// good, and the crime scene could no longer be won.
    /// </summary>
    void OnCircleClicked()
    {
        if (StartedPouring || !AreAllPArtsInside) return;
        StartedPouring = true;
        circle.SetInactive();
        HandledParts.FreezeAll();
        _animator?.SetTrigger("PullDown");
        HandledParts.DestroyAllCircles();
    }

    /// <summary>Clip event: the concrete starts to flow.</summary>
    public void StartPouringConcrete()
    {
        concreteParticles.Play(true);
        Vibrator.Instance?.VibrateLong(1.1f, HapticTypes.LightImpact);
    }

    /// <summary>Clip event: no more concrete leaves the drum; what is in the air still falls.</summary>
    public void StopPouringConcrete() => concreteParticles.Stop(true);

    /// <summary>Clip event: the pit is full.</summary>
    public void OnConcretePoured() => IsConcretePoured = true;
}
