using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>A zone made of several trigger volumes: a part is added when it first touches any piece and leaves when it touches none.</summary>
public sealed class CompositeZoneManager : Behaviour
{
    /// <summary>Room made with a zone (and the lists that follow it) for a body's parts and the loose items: they fill in play, where growing would allocate in the frame a part goes in.</summary>
    public const int ExpectedParts = 16;

    public List<CompositeZonePart> zoneUnits = new();
    public readonly List<PartOfBody> partsInZone = new(ExpectedParts);
    public readonly Signal<PartOfBody> partAddedEvent = new();
    public readonly Signal<PartOfBody> partLeavedEvent = new();

    protected override void OnCreate()
    {
        foreach (var unit in zoneUnits)
        {
            unit.partEnteredZoneEvent.Subscribe(OnPartEntered);
            unit.partLeavedZoneEvent.Subscribe(OnPartLeft);
        }
    }

    public void Activate() => SetPiecesEnabled(true);

    public void Deactivate() => SetPiecesEnabled(false);

    /// <summary>Switches the zone's component on, then its pieces: what a device does when gameplay starts.</summary>
    public void SwitchOn()
    {
        Enabled = true;
        Activate();
    }

    /// <summary>Switches the pieces off, then the zone's component: what a device does while it waits for gameplay.</summary>
    public void SwitchOff()
    {
        Deactivate();
        Enabled = false;
    }

    void SetPiecesEnabled(bool enabled)
    {
        foreach (var unit in zoneUnits) unit.Enabled = enabled;
    }

    void OnPartEntered(PartOfBody part)
    {
        if (partsInZone.Contains(part)) return;
        partsInZone.Add(part);
        partAddedEvent.Raise(part);
    }

    void OnPartLeft(PartOfBody part)
    {
        foreach (var unit in zoneUnits)
            if (unit.partsInZonePart.Contains(part)) return;
        if (!partsInZone.Remove(part)) return;
        partLeavedEvent.Raise(part);
    }
}
