using NoTrace.Game.Body;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>A plain container that marks every part inside its zone, without telling the parts.</summary>
public sealed class Dumpster : Behaviour
{
    public BoxCollider insideZone = null!;
    public DumpsterCap? cap;

    protected override void OnFrame()
    {
        if (Mover.Instance is not { } mover) return;
        foreach (var part in mover.allPartsToHide) part.IsInsideZone = ZoneBounds.Contains(insideZone, part.Transform.Position);
    }
}
