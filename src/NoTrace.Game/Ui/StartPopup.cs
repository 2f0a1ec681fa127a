/*
 * Turns the start screen's two taps into signals and then closes it: each handler raises its own
 * signal first, and disappearedEvent follows a second later from a routine.
 */
using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The start screen: a tap starts the crime scene, the room button leads to the lair.</summary>
public sealed class StartPopup : Behaviour
{
    UIController _controller = null!;

    public Signal startButtonTappedEvent { get; } = new();
    public Signal roomButtonTappedEvent { get; } = new();
    public Signal disappearedEvent { get; } = new();

    public void Initialize(UIController controller) => _controller = controller;

    public void Appear()
    {
    }

    public void OnStartButtonTapped()
    {
        // A tap while the flow is not waiting for one is dropped; this reads _controller, so
        // Initialize must have run.
        if (!_controller.Flow.IsWaitingForTap) return;
        startButtonTappedEvent.Raise();
        Disappear();
    }

    public void OnRoomButtonTapped()
    {
        roomButtonTappedEvent.Raise();
        Disappear();
    }

    public void Disappear() => StartRoutine(DisappearRoutine());

    IEnumerator<Wait> DisappearRoutine()
    {
        yield return Wait.ForSeconds(1);
        disappearedEvent.Raise();
    }
}
