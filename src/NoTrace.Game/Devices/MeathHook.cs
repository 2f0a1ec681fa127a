using NoTrace.Game.Body;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>
/// A meat hook on a rail: a part let go in the hook's zone hangs on the hook's spring and a lever
/// is offered; pulling it sends the hook off along the rail with the body and opens the way.
/// </summary>
public sealed class MeathHook : BoxAbstract
{
    public CompositeZoneManager _zone = null!;
    public SpringJoint _hookJoint = null!;
    public ParticleEffect _putParticles = null!;
    public ClickableCircle _leverCircle = null!;
    public SceneObject[] _wallsToTurnOff = [];
    MinMaxGradient _putParticlesColor;
    public PartOfBody? _partOnHook;
    Animator? _animator;
    public bool IsLevelWon;

    public override bool IsVictoryAchieved() => IsLevelWon;

    protected override void OnCreate()
    {
        ZoneCount.TellParts(_zone);
        _putParticlesColor = _putParticles.StartColor;
        _leverCircle.clickedEvent.Subscribe(OnLeverCircleClicked);
        _animator = GetComponent<Animator>();
    }

    public override void StartGameplay()
    {
        if (Mover.Instance is not { } mover) return;
        mover.startedCarryingBodyEvent.Subscribe(OnStartedCarrying);
        mover.stoppedCarryingBodyEvent.Subscribe(OnStoppedCarrying);
    }

    public override void DeactivateOnStart()
    {
    }

    void OnStoppedCarrying(PartOfBody? part)
    {
        if (part is null || !part.IsInsideZone || _partOnHook is not null || IsLevelWon || part.Rigidbody is null) return;
        _hookJoint.ConnectedBody = part.Rigidbody;
        _partOnHook = part;
        HandledParts.Offer(_leverCircle);
        _putParticles.StartColor = part.GetComponent<Shreddable>()?.shredParticlesColor ?? _putParticlesColor;
        _putParticles.Emit((int)(part.GetComponent<Shreddable>()?.particlesBurstCount ?? 0f));
    }

    void OnStartedCarrying(PartOfBody? part)
    {
        if (part is not null && part == _partOnHook && !IsLevelWon)
        {
            _hookJoint.ConnectedBody = null;
            _partOnHook = null;
            _leverCircle.SetInactive();
        }
        Log.Write("Meat heard you started carrying");
    }

    void OnLeverCircleClicked()
    {
        if (IsLevelWon) return;
        if (_animator is not null) _animator.Enabled = true;
        _leverCircle.SetInactive();
        // The body rides off on the hook: nothing is dragged off it on the way.
        HandledParts.DestroyAllCircles();
        IsLevelWon = true;
        foreach (var wall in _wallsToTurnOff) wall.SetActive(false);
    }
}
