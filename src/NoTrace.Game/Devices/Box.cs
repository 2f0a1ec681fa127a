using NoTrace.Game.Body;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>A plain container: marks every part inside its zone and tells each part, every frame.</summary>
public sealed class Box : Behaviour
{
    public BoxCollider insideZone = null!;
    public BoxCap? cap1;
    public BoxCap? cap2;

    protected override void OnFrame()
    {
        if (Mover.Instance is not { } mover) return;
        foreach (var part in mover.allPartsToHide)
        {
            part.IsInsideZone = ZoneBounds.Contains(insideZone, part.Transform.Position);
            part.hasChangedZoneStatusEvent.Raise(part.IsInsideZone);
        }
    }
}
