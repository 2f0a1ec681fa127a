using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>
/// The inside of a container device: marks the parts in its zone as inside, tells when every part
/// of the crime scene is in, and can hide their handles or freeze them.
/// </summary>
public sealed class HideZone : Behaviour
{
    public CompositeZoneManager? zone;
    readonly Signal<PartOfBody> _partAddedEvent = new();
    readonly Signal<PartOfBody> _partLeavedEvent = new();
    public bool AreAllPartsInside;
    public bool AreCirclesHidden;

    public Signal<PartOfBody> partAddedEvent => _partAddedEvent;
    public Signal<PartOfBody> partLeavedEvent => _partLeavedEvent;

    public IReadOnlyList<PartOfBody> partsInZoneList => zone?.partsInZone ?? (IReadOnlyList<PartOfBody>)[];

    protected override void OnCreate()
    {
        if (zone is null) return;
        zone.partAddedEvent.Subscribe(OnPartAdded);
        zone.partLeavedEvent.Subscribe(OnPartLeft);
    }

    /// <summary>Makes every part in the zone kinematic, in list order.</summary>
    public void Freeze()
    {
        foreach (var part in partsInZoneList) part.Freeze(true);
    }

    public void TurnOffAllCirclesInZone()
    {
        AreCirclesHidden = true;
        foreach (var part in partsInZoneList) part.circle?.Hide();
    }

    public void TurnOnAllSirclesInZone()
    {
        AreCirclesHidden = false;
        foreach (var part in partsInZoneList) part.circle?.Show();
    }

    void OnPartAdded(PartOfBody part)
    {
        if (AreCirclesHidden) part.circle?.Hide();
        part.IsInsideZone = true;
        if (partsInZoneList.Count == BoxAbstract.DisposalCount) AreAllPartsInside = true;
        _partAddedEvent.Raise(part);
    }

    void OnPartLeft(PartOfBody part)
    {
        if (AreCirclesHidden) part.circle?.Show();
        part.IsInsideZone = false;
        AreAllPartsInside = false;
        _partLeavedEvent.Raise(part);
    }
}
