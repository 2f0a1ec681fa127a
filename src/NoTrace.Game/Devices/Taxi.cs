/*
 * Counts parts through the zone's add and leave events and wins while that count equals
 * PartsToHideCount and the lid is closed; the lid and the zone are switched together.
 */
using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A taxi's boot: it counts the parts in it itself; every part in and the lid closed.</summary>
public sealed class Taxi : BoxAbstract
{
    public HideZone hiddenZone = null!;
    public BoxCap cap = null!;
    public int _partsInsideCount;

    protected override void OnCreate()
    {
        HandlesUnderLid.Follow(this, hiddenZone, cap.startClosingEvent, cap.startOpeningEvent);
        ZoneCount.TellParts(hiddenZone);
        // The count stays right only while each leave event answers an earlier add: two in and one
        // out leaves 1.
        hiddenZone.partAddedEvent.Subscribe(_ => _partsInsideCount++);
        hiddenZone.partLeavedEvent.Subscribe(_ => _partsInsideCount--);
    }

    public override bool IsVictoryAchieved() => _partsInsideCount == PartsToHideCount && cap.IsClosed;

    public override void StartGameplay() => Switch(true);

    public override void DeactivateOnStart() => Switch(false);

    void Switch(bool on)
    {
        cap.Enabled = on;
        hiddenZone.Enabled = on;
    }
}
