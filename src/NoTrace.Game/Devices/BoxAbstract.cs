using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>
/// Base of every disposal device: polls the device's victory rule each frame and announces the
/// win once the rule has held without a break for more than <see cref="HoldSeconds"/>.
/// </summary>
public abstract class BoxAbstract : Behaviour
{
    /// <summary>How long the victory rule must hold before the win, when <see cref="HasHoldTimer"/> is on.</summary>
    public const float HoldSeconds = 0.3f;

    public bool HasHoldTimer = true;
    public bool ModifiesCarryBehaviourInZone = true;
    public bool AreCirclesHidden;
    public float victoryTimer;
    public bool IsBodyHiddenTrigger;
    public float completeLevelDelay;
    public readonly Signal onWonEvent = new();
    public readonly Signal onLevelCompletedEvent = new();
    public Vec3[] secondariesPositions = [];
    public Vec3 bodyPosition;
    public Transform? cameraPosition;

    /// <summary>
    /// Parts still to dispose of on the current crime scene: its parts less the secondary items
    /// destroyed by boosts and upgrades; -1, which matches no count, while no crime scene is current.
    /// </summary>
    public static int DisposalCount => GameManager.Instance?.currentCrimeScene?.UndestroyedPartsCount ?? -1;

    /// <summary>
    /// The same count taken from the Mover's list of parts to hide less the destroyed secondary
    /// items, as the devices that count their own zone read it; -1 while no crime scene is current.
    /// </summary>
    public static int PartsToHideCount =>
        Mover.Instance is { } mover && GameManager.Instance?.currentCrimeScene is { } scene ? mover.allPartsToHide.Count - scene.secDestroyed : -1;

    /// <summary>The device's victory rule, without side effects.</summary>
    public abstract bool IsVictoryAchieved();

    /// <summary>Called by the crime scene right after it enables the device when gameplay starts.</summary>
    public abstract void StartGameplay();

    /// <summary>Called by the crime scene while it prepares, before it disables the device.</summary>
    public abstract void DeactivateOnStart();

    /// <summary>The hold timer; devices that add per-frame work call this first (or last).</summary>
    protected override void OnFrame()
    {
        victoryTimer = IsVictoryAchieved() ? victoryTimer + Time.FrameDelta : 0f;
        if (IsBodyHiddenTrigger || !IsVictoryAchieved() || (victoryTimer <= HoldSeconds && HasHoldTimer)) return;
        onWonEvent.Raise();
        IsBodyHiddenTrigger = true;
        StartRoutine(CompleteLevelWithDelayRoutine());
    }

    protected void CompleteLevel() => onLevelCompletedEvent.Raise();

    IEnumerator<Wait> CompleteLevelWithDelayRoutine()
    {
        yield return Wait.ForSeconds(completeLevelDelay);
        CompleteLevel();
    }
}
