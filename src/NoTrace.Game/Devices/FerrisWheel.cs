/*
 * The zone's events keep partsInside current; the button is offered when that list reaches
 * DisposalCount and withdrawn when a part leaves. The tap hangs the listed parts under the zone,
 * removes the handles and enables the animator, and IsStartedRotating then makes the victory test
 * true. Completing the level hides the meshes of the parts still listed.
 */
using NoTrace.Game.Body;
using NoTrace.Platform.Animation;

namespace NoTrace.Game.Devices;

/// <summary>
/// A ferris wheel: once the cabin holds every part a button is offered; its tap locks the parts in
/// the cabin and turns the wheel, which lifts the cabin away. When the level completes the parts vanish.
/// </summary>
public sealed class FerrisWheel : BoxAbstract
{
    public CompositeZoneManager zone = null!;
    public ClickableCircle circleButton = null!;
    public readonly List<PartOfBody> partsInside = new(CompositeZoneManager.ExpectedParts);
    public bool IsButtonEnabled;
    Animator? _animator;
    public bool IsStartedRotating;

    public override bool IsVictoryAchieved() => IsStartedRotating;

    protected override void OnCreate()
    {
        zone.partAddedEvent.Subscribe(OnPartEntered);
        zone.partLeavedEvent.Subscribe(OnPartLeft);
        onLevelCompletedEvent.Subscribe(OnLevelComleted);
        circleButton.clickedEvent.Subscribe(OnButtonPressed);
        _animator = GetComponent<Animator>();
    }

    public override void StartGameplay()
    {
    }

    public override void DeactivateOnStart()
    {
    }

    void OnPartEntered(PartOfBody part)
    {
        ZoneCount.Mark(part, inside: true);
        partsInside.Add(part);
        // With a DisposalCount of 3, the third part in offers the button; IsButtonEnabled prevents
        // a second offer until a part leaves.
        if (partsInside.Count != DisposalCount || IsButtonEnabled) return;
        HandledParts.Offer(circleButton);
        IsButtonEnabled = true;
    }

    void OnPartLeft(PartOfBody part)
    {
        // A part without a circle keeps its inside mark, though it still drops out of the list
        // below.
        if (part.circle is not null) ZoneCount.Mark(part, inside: false);
        partsInside.Remove(part);
        if (!IsButtonEnabled) return;
        circleButton.SetInactive();
        circleButton.SceneObject.SetActive(false);
        IsButtonEnabled = false;
    }

    void OnButtonPressed()
    {
        if (IsStartedRotating) return;
        // Freezing and parenting come before the animator is enabled, so the parts already hang
        // under the zone when the wheel starts.
        HandledParts.RideWith(partsInside, zone.Transform);
        HandledParts.DestroyAllCircles();
        circleButton.SetInactive();
        if (_animator is not null) _animator.Enabled = true;
        IsStartedRotating = true;
    }

    void OnLevelComleted()
    {
        foreach (var part in partsInside)
            if (!part.IsDestroyed && part.meshObject is { IsDestroyed: false } mesh) mesh.SetActive(false);
    }
}
