/*
 * Runs the start screen from its entrance to the moment it is gone. Initialize wires both buttons,
 * and Appear shows the popup and arms the tap button. Either button raises its own signal and then
 * calls Disappear, which starts the closing animation and a timed routine. That routine ends in
 * disappearedEvent, on which UIController switches the object off.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>The start screen: a tap starts the crime scene, the room button leads to the lair.</summary>
public sealed class StartPopup : Behaviour
{
    internal Button _tapToPlayButton = null!;
    internal RoomButton _roomButton = null!;
    Animator _animator = null!;
    UIController _controller = null!;

    public Signal startButtonTappedEvent { get; } = new();
    public Signal roomButtonTappedEvent { get; } = new();
    public Signal disappearedEvent { get; } = new();

    readonly SteppedRoutine _disappearing;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to this instance or its
    /// methods.
    /// </summary>
    public StartPopup() => _disappearing = new SteppedRoutine(this, DisappearSegment);

    public void Initialize(UIController controller)
    {
        _controller = controller;
        _animator = GetComponent<Animator>()!;
        _tapToPlayButton.onClick.Subscribe(OnStartButtonTapped);
        _roomButton.Initialize(controller);
        _roomButton.clickedEvent.Subscribe(OnRoomButtonTapped);
    }

    public void Appear()
    {
        _animator.SetBool(UiFlags.Appear, true);
        _tapToPlayButton.Enabled = true;
    }

    public void OnStartButtonTapped()
    {
        // A tap that comes before the flow is waiting for one is dropped, and the button stays
        // enabled for the next.
        if (!_controller.Flow.IsWaitingForTap) return;
        _tapToPlayButton.Enabled = false;
        startButtonTappedEvent.Raise();
        Disappear();
    }

    public void OnRoomButtonTapped()
    {
        Vibrator.Play(HapticTypes.MediumImpact);
        // RoomButton checks Enabled before raising its click, so this blocks a second press during
        // the closing second.
        _roomButton.Enabled = false;
        roomButtonTappedEvent.Raise();
        Disappear();
    }

    public void Disappear()
    {
        _animator.SetBool(UiFlags.Appear, false);
        _disappearing.Start();
    }

    // A second after the popup starts going, it is gone.
    Wait? DisappearSegment(int segment)
    {
        // Segment 0 only waits; the following segment raises the signal and returns null, as
        // nothing is left to wait for.
        if (segment == 0) return Wait.ForSeconds(1);
        disappearedEvent.Raise();
        return null;
    }
}
