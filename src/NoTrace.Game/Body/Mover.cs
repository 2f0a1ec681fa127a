using NoTrace.Game.Flow;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Input;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>
/// The crime scene's single input controller: runs at most one behaviour (carry or camera
/// rotation), announces every carry and keeps the scene's lists of parts and circles.
/// </summary>
public sealed class Mover : Initializable
{
    static readonly EngineLocal<Mover?> _instance = new();

    public static Mover? Instance => _instance.Value;

    public bool RotateCamera;
    public CarryBodyBehaviour carryBodyBehaviour = new();
    public CameraRotatingBehaviour cameraRotatingBehaviour = new();
    public IBehaviour? currentBehaviour;
    public readonly Signal<PartOfBody?> startedCarryingBodyEvent = new();
    public readonly Signal<PartOfBody?> stoppedCarryingBodyEvent = new();
    public readonly List<CarryableCircleOnScreen> allCirclesOnScreen = new();
    public readonly List<PartOfBody> allPartsToHide = new();
    public readonly List<PartOfBody> allPartsWithCircles = new();
    public CarryableCircleOnScreen? circleChosenOriginally;
    public CarryableCircleOnScreen? circleThatActuallyMoves;
    public bool IsHeldingPart;

    public override void Initialize()
    {
        _instance.Value = this;
        carryBodyBehaviour.Initialize();
        cameraRotatingBehaviour.Initialize();
        currentBehaviour = null;
    }

    public void SetCarryingBehaviour(object data)
    {
        carryBodyBehaviour.Setup(data);
        IsHeldingPart = true;
        currentBehaviour = carryBodyBehaviour;
        startedCarryingBodyEvent.Raise(data as PartOfBody);
    }

    public void SetCameraRotatingBehavior()
    {
        cameraRotatingBehaviour.Setup(0);
        currentBehaviour = cameraRotatingBehaviour;
    }

    public void SetDefaultBehaviour()
    {
        currentBehaviour?.StopBehaviour();
        currentBehaviour = null;
    }

    /// <summary>
    /// A press on <paramref name="pressed"/> carries the part whose screen circle is nearest the finger;
    /// when that circle is a tap handle's, <paramref name="fallback"/>'s part. False: no part to carry.
    /// </summary>
    public bool CarryNearestPart(CarryableCircleOnScreen? pressed, CarryableCircleOnScreen? fallback)
    {
        circleChosenOriginally = pressed;
        var nearest = FindClosestCircle(new Vec3(Input.PointerPosition, 0f));
        if (nearest?.circleOrigin is null) nearest = fallback;
        if (nearest?.circleOrigin is not { } handle) return false;
        circleThatActuallyMoves = nearest;
        handle.OnChosen();
        return true;
    }

    /// <summary>The active screen circle nearest <paramref name="origin"/> (screen pixels, z 0); the first of equals wins.</summary>
    public CarryableCircleOnScreen? FindClosestCircle(Vec3 origin)
    {
        CarryableCircleOnScreen? closest = null;
        float best = float.MaxValue;
        foreach (var circle in allCirclesOnScreen)
        {
            if (circle is null || circle.IsDestroyed || !circle.SceneObject.ActiveInHierarchy) continue;
            float d = Vec3.DistanceSquared(circle.Transform.Position, origin);
            if (d < best)
            {
                best = d;
                closest = circle;
            }
        }
        return closest;
    }

    public void OnNewScene()
    {
        foreach (var part in allPartsToHide)
            if (part.GetComponent<CarryableCircle>() is not null) allPartsWithCircles.Add(part);
    }

    protected override void OnFrame()
    {
        if (currentBehaviour is not null)
        {
            currentBehaviour.Invoke();
            return;
        }
        if (Input.PointerPressed && RotateCamera) SetCameraRotatingBehavior();
    }

    protected override void OnPhysicsStep() => currentBehaviour?.InvokePhysics();

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }
}
