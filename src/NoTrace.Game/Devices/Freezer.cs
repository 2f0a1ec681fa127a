using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// A chest freezer (or a locker): every part inside and the lid closed. Closing over a full
/// freezer freezes the parts; on the game's first crime scene its handle is offered, with a
/// pointer, only once the last part is in.
/// </summary>
public sealed class Freezer : BoxAbstract
{
    public bool isLocker;
    public HideZone zone = null!;
    public BoxCap cap = null!;
    public SceneObject? tutorial;
    public ClickableCircle circle = null!;
    public bool IsTutorialremoved;

    bool ShowsTutorial => !isLocker && StaticData.IsNeededTutorial;

    protected override void OnCreate()
    {
        HandlesUnderLid.Follow(this, zone, cap.startClosingEvent, cap.startOpeningEvent);
        cap.startClosingEvent.Subscribe(OnStartClosing);
        ZoneCount.TellParts(zone);
        zone.partAddedEvent.Subscribe(OnPartAdded);
    }

    protected override void OnStart()
    {
        if (ShowsTutorial) HandleHiding.HideOnceStarted(this, circle);
    }

    public override bool IsVictoryAchieved() => zone.AreAllPartsInside && cap.IsClosed;

    public override void StartGameplay() => cap.Enabled = true;

    public override void DeactivateOnStart() => cap.Enabled = false;

    public void RemoveTutorial()
    {
        IsTutorialremoved = true;
        tutorial?.SetActive(false);
    }

    void OnStartClosing()
    {
        if (zone.AreAllPartsInside) zone.Freeze();
    }

    void OnPartAdded(PartOfBody part)
    {
        if (!zone.AreAllPartsInside || IsTutorialremoved || !ShowsTutorial) return;
        circle.SetActive();
        tutorial?.SetActive(true);
        StaticData.IsNeededTutorial = false;
        Log.Write("Need no tutor");
        Vibrator.Play(HapticTypes.Warning);
    }
}
