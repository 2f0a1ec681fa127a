/*
 * Ties a body part to its circle on the screen. OnStart finds the part, spawns the circle and
 * subscribes to Mover's carry signals; after that the circle follows the part each frame and
 * changes its look with the part's zone state. A press goes to Mover, which may choose another
 * handle's part, and a release goes to the handle Mover names as moving. Mover's start and stop
 * signals come back to the subscribed handles, where IsCarryingThis separates the carried one from
 * the rest.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>
/// The carry handle of a part: keeps a screen circle over the part; pressing the circle starts a
/// carry of the part nearest the finger, releasing it ends that carry.
/// </summary>
public sealed class CarryableCircle : Behaviour
{
    readonly Signal _beginDragEvent = new();
    readonly Signal _endDragEvent = new();
    readonly Signal _onChoosenToDragEvent = new();
    readonly Signal _endDragThisEvent = new();
    readonly Signal _enabledEvent = new();
    PartOfBody? _partOfBody;
    public CarryableCircleOnScreen? circleOnScreen;
    public bool IsControlOvertaken;
    public bool IsAboutToDestroy;

    public Signal beginDragEvent => _beginDragEvent;
    public Signal endDragEvent => _endDragEvent;
    public Signal onChoosenToDragEvent => _onChoosenToDragEvent;
    public Signal endDragThisEvent => _endDragThisEvent;
    public Signal enabledEvent => _enabledEvent;
    public bool IsCarryingThis { get; private set; }

    /// <summary>The last looks applied to the screen circle.</summary>
    public bool IsHighlighted { get; private set; }
    public bool IsHidden { get; private set; }
    public bool IsBig { get; private set; }
    public bool IsInvisible { get; private set; }

    protected override void OnEnable() => _enabledEvent.Raise();

    protected override void OnStart()
    {
        // Destroy sets this flag when there is no circle yet, so a handle removed before its start
        // does not spawn one.
        if (IsAboutToDestroy) return;
        _partOfBody = GetComponent<PartOfBody>();
        if (_partOfBody is not null)
        {
            _partOfBody.HasCircle = true;
            _partOfBody.circle = this;
        }
        Spawn();
        if (Mover.Instance is { } mover)
        {
            mover.startedCarryingBodyEvent.Subscribe(OnStartedCarryingBody);
            mover.stoppedCarryingBodyEvent.Subscribe(OnStoppedCarryingBody);
            // A handle that starts during a carry has missed the start signal, so it makes its
            // circle transparent here; the stop signal brings the alpha back.
            if (mover.IsHeldingPart)
            {
                IsHidden = true;
                circleOnScreen?.MakeZeroAlpha();
            }
        }
        // Covers a part whose handle starts after the box has already hidden its circles.
        if (GameManager.Instance?.currentCrimeScene?.hideBox is { AreCirclesHidden: true }) Hide();
    }

    public void Spawn()
    {
        circleOnScreen = ScreenCircles.Spawn(SceneObject.Name, tap: false);
        if (circleOnScreen is null) return;
        circleOnScreen.beginDragEvent.Subscribe(OnBeginDrag);
        circleOnScreen.endDragEvent.Subscribe(OnEndDrag);
        // Lets code that holds only the circle, such as the release path, get back to this handle.
        circleOnScreen.circleOrigin = this;
    }

    protected override void OnFrame()
    {
        if (circleOnScreen is null || _partOfBody is null) return;
        ScreenCircles.Follow(circleOnScreen, _partOfBody.Transform.Position);
        // Comparing the circle's state with the part's changes the look only when the part crosses
        // the zone's edge, not each frame. IsControlOvertaken keeps the highlight on after the
        // part has left.
        if (!circleOnScreen.IsHighlightedInsideZone && _partOfBody.IsInsideZone) Highlight();
        else if (circleOnScreen.IsHighlightedInsideZone && !_partOfBody.IsInsideZone && !IsControlOvertaken) UnHighlight();
    }

    public new void Destroy()
    {
        if (circleOnScreen is null) IsAboutToDestroy = true;
        ScreenCircles.Remove(circleOnScreen);
        base.Destroy();
    }

    // The part may go by another route than this handle's removal (destroyed at once, with its
    // body, by a device): its circle must not stay on the screen, pickable, without it.
    protected override void OnDestroy() => ScreenCircles.Remove(circleOnScreen);

    public void Hide() => SetHidden(true);

    public void Show() => SetHidden(false);

    void SetHidden(bool hidden)
    {
        if (circleOnScreen is not null)
        {
            circleOnScreen.SceneObject.SetActive(!hidden);
            circleOnScreen.IsHidden = hidden;
        }
        IsHidden = hidden;
    }

    public void Highlight()
    {
        IsHighlighted = true;
        circleOnScreen?.MakeHighlighted();
    }

    public void UnHighlight()
    {
        IsHighlighted = false;
        circleOnScreen?.MakeNotHighlighted();
        // A circle hidden while its part was inside would otherwise stay hidden after the part
        // comes out.
        if (circleOnScreen is { IsHidden: true }) Show();
    }

    public void OnChosen()
    {
        // Set before the carry is requested, so a start signal raised during that call already
        // finds this handle marked as the carried one.
        IsCarryingThis = true;
        if (_partOfBody is not null) Mover.Instance?.SetCarryingBehaviour(_partOfBody);
        Vibrator.Play(HapticTypes.Selection);
    }

    public void OnCircleReleased()
    {
        // Runs before the flag is cleared, so a stop signal raised during this call still takes
        // the carried branch and shrinks the circle again.
        Mover.Instance?.SetDefaultBehaviour();
        IsCarryingThis = false;
        Vibrator.Play(HapticTypes.Selection);
    }

    // A tap handle's circle nearest has no part to carry: the pressed circle's own part is carried.
    void OnBeginDrag() => Mover.Instance?.CarryNearestPart(circleOnScreen, circleOnScreen);

    /// <summary>
    /// The pressed circle may not belong to the part being carried, so the release goes through
    /// Mover; with no moving circle it does nothing.
    /// </summary>
    void OnEndDrag() => Mover.Instance?.circleThatActuallyMoves?.circleOrigin?.OnCircleReleased();

    void OnStartedCarryingBody(PartOfBody? carried)
    {
        if (IsDestroyed) return;
        if (IsCarryingThis)
        {
            IsBig = true;
            circleOnScreen?.MakeBig();
            _onChoosenToDragEvent.Raise();
        }
        else
        {
            IsInvisible = true;
            circleOnScreen?.MakeZeroAlpha();
        }
        _beginDragEvent.Raise();
    }

    void OnStoppedCarryingBody(PartOfBody? carried)
    {
        if (IsDestroyed) return;
        IsInvisible = false;
        circleOnScreen?.MakeDefaultAlpha();
        if (IsCarryingThis)
        {
            IsBig = false;
            // Halves the image scale that MakeBig doubled: 1 × 2 × 0.5 = 1. The two calls must
            // stay paired, or the size drifts with each carry.
            circleOnScreen?.MakeDefaultSize();
            _endDragThisEvent.Raise();
        }
        _endDragEvent.Raise();
    }
}
