using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A washing machine: its round door closed on every part.</summary>
public sealed class WashingMachine : BoxAbstract
{
    public HideZone _zone = null!;
    public BoxCap _cap = null!;

    protected override void OnCreate() => ZoneCount.TellParts(_zone);

    public override bool IsVictoryAchieved() => _cap.IsClosed && _zone.AreAllPartsInside;

    // The door answers taps; it stays off under the start popup, as the other devices' lids do.
    public override void StartGameplay() => _cap.Enabled = true;

    public override void DeactivateOnStart() => _cap.Enabled = false;
}
