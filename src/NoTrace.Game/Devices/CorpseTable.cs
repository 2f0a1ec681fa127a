using NoTrace.Game.Body;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>A morgue table: once every part lies on it a handle is offered, and its tap slides the body away.</summary>
public sealed class CorpseTable : BoxAbstract
{
    public HideZone _zone = null!;
    public ClickableCircle _circle = null!;
    public bool IsCircleClicked;

    /// <summary>The tray the body lies on, and its slide into the cabinet, played by the tap.</summary>
    public Transform tray = null!;
    public Animator slide = null!;

    public override bool IsVictoryAchieved() => IsCircleClicked;

    protected override void OnCreate() => ZoneCount.TellParts(_zone);

    public override void StartGameplay()
    {
        _circle.clickedEvent.Subscribe(OnCircleClicked);
        _zone.partAddedEvent.Subscribe(OnPartEntered);
        _zone.partLeavedEvent.Subscribe(OnPartLeft);
    }

    public override void DeactivateOnStart()
    {
    }

    void OnPartEntered(PartOfBody part)
    {
        if (!_zone.AreAllPartsInside || IsCircleClicked) return;
        HandledParts.Offer(_circle);
    }

    void OnPartLeft(PartOfBody part) => _circle.SetInactive();

    void OnCircleClicked()
    {
        if (IsCircleClicked) return;
        IsCircleClicked = true;
        _circle.SetInactive();
        // The body slides away with the tray; nothing is dragged off it on the way.
        HandledParts.RideWith(_zone.partsInZoneList, tray);
        HandledParts.DestroyAllCircles();
        slide.Enabled = true;
    }
}
