using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A dumpster with two lids: it counts the parts in it itself; every part in and both lids closed.</summary>
public sealed class Dumpster2 : BoxAbstract
{
    public BoxCap cap1 = null!;
    public BoxCap cap2 = null!;
    public CompositeZoneManager zone = null!;
    public int partsInside;

    protected override void OnStart()
    {
        ZoneCount.TellParts(zone);
        zone.partAddedEvent.Subscribe(_ => partsInside++);
        zone.partLeavedEvent.Subscribe(_ => partsInside--);
    }

    public override bool IsVictoryAchieved() => partsInside == PartsToHideCount && cap1.IsClosed && cap2.IsClosed;

    public override void StartGameplay() => Switch(true);

    public override void DeactivateOnStart() => Switch(false);

    void Switch(bool on)
    {
        cap1.Enabled = on;
        cap2.Enabled = on;
    }
}
