using NoTrace.Game.Body;
using NoTrace.Platform.Animation;

namespace NoTrace.Game.Devices;

/// <summary>
/// A packer: once every part with a handle is in its zone a handle is offered; the tap freezes the
/// body and plays the packing, which rolls it up in a package (the meshes go) and reports the end.
/// </summary>
public sealed class Packer : BoxAbstract
{
    public ClickableCircle? circle;
    public CompositeZoneManager zone = null!;
    public bool IsPacked;
    public int partsInside;
    Animator? _animator;
    public bool AreAllPArtsInside;
    public bool IsStartedPacking;

    public override bool IsVictoryAchieved() => IsStartedPacking;

    protected override void OnStart()
    {
        circle?.clickedEvent.Subscribe(OnCircleClicked);
        _animator = GetComponent<Animator>();
        zone.partLeavedEvent.Subscribe(OnPartLeft);
        zone.partAddedEvent.Subscribe(OnPartEntered);
    }

    public override void StartGameplay() => zone.SwitchOn();

    public override void DeactivateOnStart() => zone.SwitchOff();

    void OnPartEntered(PartOfBody part)
    {
        if (IsPacked) return;
        SetGravityInZone(part, false);
        HandledParts.Count(part, inside: true, ref partsInside, ref AreAllPArtsInside, circle);
    }

    void OnPartLeft(PartOfBody part)
    {
        if (IsPacked) return;
        SetGravityInZone(part, true);
        HandledParts.Count(part, inside: false, ref partsInside, ref AreAllPArtsInside, circle);
    }

    /// <summary>Only a part hanging straight under its body root floats in the zone; the others keep their gravity.</summary>
    static void SetGravityInZone(PartOfBody part, bool on)
    {
        if (part.Root is { } root && part.Transform.Parent == root.Transform && part.Rigidbody is { } body) body.UseGravity = on;
    }

    void OnCircleClicked()
    {
        if (IsStartedPacking) return;
        IsStartedPacking = true;
        HandledParts.FreezeAll();
        if (_animator is not null) _animator.Enabled = true;
        HandledParts.DestroyAllCircles();
        circle?.SetInactive();
    }

    /// <summary>Clip event: the package is rolled up over the body.</summary>
    public void OnSwitchedToRoll()
    {
        foreach (var part in zone.partsInZone.ToArray()) part.DestroyMesh();
    }

    /// <summary>Clip event at the end of the packing.</summary>
    public void OnPacked() => IsPacked = true;
}
