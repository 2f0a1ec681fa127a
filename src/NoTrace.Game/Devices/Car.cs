using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A car: every part inside and its door closed; the handles inside hide while the door closes.</summary>
public sealed class Car : BoxAbstract
{
    public CarDoor carDoor = null!;
    public HideZone zone = null!;

    protected override void OnCreate()
    {
        zone = GetComponent<HideZone>()!;
        ZoneCount.TellParts(zone);
        HandlesUnderLid.Follow(this, zone, carDoor.startClosingEvent, carDoor.startOpeningEvent);
    }

    public override bool IsVictoryAchieved() => carDoor.IsClosed && zone.AreAllPartsInside;

    public override void StartGameplay()
    {
    }

    public override void DeactivateOnStart()
    {
    }
}
