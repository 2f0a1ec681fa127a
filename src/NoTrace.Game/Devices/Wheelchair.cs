/*
 * Wins whenever the zone reports all parts inside; there is no lid to close, so starting and
 * deactivating switch nothing.
 */
using NoTrace.Game.Body;

namespace NoTrace.Game.Devices;

/// <summary>A wheelchair: every part on it.</summary>
public sealed class Wheelchair : BoxAbstract
{
    public HideZone _zone = null!;

    protected override void OnCreate() => ZoneCount.TellParts(_zone);

    public override bool IsVictoryAchieved() => _zone.AreAllPartsInside;

    public override void StartGameplay()
    {
    }

    public override void DeactivateOnStart()
    {
    }
}
