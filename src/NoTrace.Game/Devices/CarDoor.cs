/*
 * Turns a tap into an animator flag and a start event, then waits for OnDoorClosed or OnDoorOpened
 * to finish the move. The circle goes inactive on the tap and comes back only in those two
 * methods, so a swing that never reports its end leaves the door untappable.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>A door moved by its own animation; its tap handle opens and closes it, clip events report the ends.</summary>
public sealed class CarDoor : Closable
{
    const string OpenedFlag = "Opened";

    public SceneObject? cutters;
    public ClickableCircle circle = null!;
    public Signal startClosingEvent { get; } = new();
    public Signal startOpeningEvent { get; } = new();
    Animator? _animator;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>();
        circle.clickedEvent.Subscribe(OnCircleClicked);
    }

    public void OnCircleClicked()
    {
        if (IsClosed)
        {
            // Cleared before the swing starts, since OpenDoor leaves it alone; closing sets it
            // only in OnDoorClosed, so a half-shut door never satisfies the car's victory rule.
            IsClosed = false;
            OpenDoor();
        }
        else
        {
            CloseDoor();
        }
        circle.SetInactive();
    }

    public void OpenDoor()
    {
        _animator?.SetBool(OpenedFlag, true);
        startOpeningEvent.Raise();
    }

    public void CloseDoor()
    {
        _animator?.SetBool(OpenedFlag, false);
        startClosingEvent.Raise();
    }

    public void OnActivateCutters() => cutters?.SetActive(true);

    public void OnDoorClosed()
    {
        Vibrator.Play(HapticTypes.MediumImpact);
        circle.SetActive();
        IsClosed = true;
        cutters?.SetActive(false);
        // Raised last, so listeners find the door already closed and its cutters off.
        closedEvent.Raise();
    }

    public void OnDoorOpened()
    {
        circle.SetActive();
        openedEvent.Raise();
    }
}
