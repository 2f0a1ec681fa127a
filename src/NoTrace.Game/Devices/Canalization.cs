using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// A sewer opening: every part dropped in, and the cover (itself a part, never counted) back in
/// place, within reach of its parent's origin.
/// </summary>
public sealed class Canalization : BoxAbstract
{
    /// <summary>The cover test compares this many times the squared local distance with <see cref="capReachDist"/>.</summary>
    public const float ReachScale = 7500f;

    public SceneObject? cap;
    public CompositeZoneManager zone = null!;
    public float capReachDist;
    public int partsInside;
    public PartOfBody? capPart;

    protected override void OnCreate()
    {
        capPart = cap?.GetComponent<PartOfBody>();
        zone.partAddedEvent.Subscribe(part =>
        {
            if (part == capPart) return;
            partsInside++;
            ZoneCount.Mark(part, inside: true);
        });
        zone.partLeavedEvent.Subscribe(part =>
        {
            if (part == capPart) return;
            partsInside--;
            ZoneCount.Mark(part, inside: false);
        });
    }

    /// <summary>Whether the cover lies within reach of its place (always, without a cover).</summary>
    public bool IsCapInPlace => cap is null || ReachScale * cap.Transform.LocalPosition.LengthSquared() < capReachDist;

    public override bool IsVictoryAchieved() => IsCapInPlace && partsInside == DisposalCount;

    public override void StartGameplay() => zone.SwitchOn();

    public override void DeactivateOnStart() => zone.SwitchOff();
}
