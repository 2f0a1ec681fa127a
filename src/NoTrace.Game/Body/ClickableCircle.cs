using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>The tap handle of a device button: a screen circle over the button whose tap raises <see cref="clickedEvent"/>.</summary>
public sealed class ClickableCircle : Behaviour
{
    public bool IsOneTime;
    public readonly Signal clickedEvent = new();
    CarryableCircleOnScreen? _circleOnScreen;
    public bool IsinitializedAtStart;
    bool _pressCarries;

    public CarryableCircleOnScreen? CircleOnScreen => _circleOnScreen;

    protected override void OnStart()
    {
        _circleOnScreen = ScreenCircles.Spawn(SceneObject.Name, tap: true);
        if (_circleOnScreen is not null)
        {
            _circleOnScreen.beginDragEvent.Subscribe(OnPressed);
            _circleOnScreen.endDragEvent.Subscribe(OnReleased);
            _circleOnScreen.clickEvent.Subscribe(OnClicked);
            _circleOnScreen.circleOrigin = null;
        }
        var mover = Mover.Instance;
        mover?.startedCarryingBodyEvent.Subscribe(OnStartedCarryingBody);
        mover?.stoppedCarryingBodyEvent.Subscribe(OnStoppedCarryingBody);
        SetActive();
        IsinitializedAtStart = true;
    }

    protected override void OnFrame()
    {
        if (_circleOnScreen is not null) ScreenCircles.Follow(_circleOnScreen, Transform.Position);
    }

    public void SetActive()
    {
        if (IsinitializedAtStart) _circleOnScreen?.SceneObject.SetActive(true);
    }

    public void SetInactive() => _circleOnScreen?.SceneObject.SetActive(false);

    public void Hide() => SetInactive();

    public new void Destroy()
    {
        ScreenCircles.Remove(_circleOnScreen);
        base.Destroy();
    }

    // The button's object may go without this handle's removal: its circle goes with it.
    protected override void OnDestroy() => ScreenCircles.Remove(_circleOnScreen);

    // Drawn above the parts' circles, this circle would hide a part lying by the handle from every
    // press: a press nearer that part's circle than this one's centre carries the part instead of tapping.
    void OnPressed() => _pressCarries = Mover.Instance?.CarryNearestPart(_circleOnScreen, null) == true;

    void OnReleased()
    {
        if (_pressCarries) Mover.Instance?.circleThatActuallyMoves?.circleOrigin?.OnCircleReleased();
    }

    void OnClicked()
    {
        if (_pressCarries) return;
        Vibrator.Play(HapticTypes.MediumImpact);
        Sounds.Play(Sounds.Click);
        clickedEvent.Raise();
        if (IsOneTime) Destroy();
    }

    void OnStartedCarryingBody(PartOfBody? part)
    {
        if (!IsDestroyed) _circleOnScreen?.MakeZeroAlpha();
    }

    void OnStoppedCarryingBody(PartOfBody? part)
    {
        if (!IsDestroyed) _circleOnScreen?.MakeDefaultAlpha();
    }
}
