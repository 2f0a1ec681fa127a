using System.Runtime.CompilerServices;
using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>
/// Pulls each part in and shrinks it to nothing; for every part a sausage pops out, one at a time,
/// the head's with eyes. Each part holds the win popup back by half a second for its sausage.
/// </summary>
public sealed class SausageMachine : BoxAbstract
{
    public const float DelayPerPart = 0.5f;

    /// <summary>Game seconds a sausage may take to come out before the queue goes on without it.</summary>
    public const float PopOutLimitSeconds = 3f;

    public Transform suckTarget = null!;
    public float timeToSuckIntoShredder = 0.5f;
    public ShredderTrigger shredderTrigger = null!;
    public Template sausagePrefab = null!;
    public SceneObject sausageWithEyes = null!;

    /// <summary>Where a sausage starts its way out (the nozzle).</summary>
    public Transform sausageSpawn = null!;

    public int shreddedPartsCount;
    public int sausagesInQueue;
    public int poppedSausagesCount;
    public int headSausageIndex = -1;
    readonly PartPull _pull;

    public SausageMachine() => _pull = new PartPull(this, shrink: true, Sucked);

    protected override void OnCreate() => shredderTrigger.shredpartEvent.Subscribe(OnShred);

    public override bool IsVictoryAchieved() => shreddedPartsCount == DisposalCount;

    public override void StartGameplay() { }

    public override void DeactivateOnStart() { }

    void OnShred(Shreddable? s)
    {
        if (s is null) return;
        var p = s.GetComponent<PartOfBody>()!;
        shreddedPartsCount++;
        completeLevelDelay += DelayPerPart;
        foreach (var child in p.childParts)
            child?.Rigidbody?.AddForce(new Vec3(0f, -10f, 0f), ForceMode.Impulse);
        p.DestroySeparate();
        if (p.Collider is { } collider) collider.Enabled = false;
        if (p.Rigidbody is { } body)
        {
            body.CollisionDetection = CollisionDetectionMode.Discrete;
            body.IsKinematic = true;
        }
        p.Transform.SetParent(null);
        if (p.SceneObject.Name == "Head") headSausageIndex = shreddedPartsCount;
        _pull.Start(p, suckTarget, timeToSuckIntoShredder);
    }

    static void Sucked(PartOfBody part)
    {
        if (!part.IsDestroyed) part.SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (shreddedPartsCount != poppedSausagesCount)
        {
            if (sausagesInQueue != 0)
            {
                completeLevelDelay -= Time.FrameDelta;
                return;
            }
            PopSausage();
        }
        if (sausagesInQueue != 0) completeLevelDelay -= Time.FrameDelta;
    }

    void PopSausage()
    {
        Vibrator.Play(HapticTypes.MediumImpact);
        int n = poppedSausagesCount + 1;
        sausagesInQueue++;
        poppedSausagesCount = n;
        SceneObject sausageObject;
        if (n == headSausageIndex) sausageObject = sausageWithEyes;
        else
        {
            sausageObject = sausagePrefab.Instantiate(GameManager.Instance?.currentCrimeScene?.Transform ?? Transform.Parent);
            sausageObject.Transform.Position = sausageSpawn.Position;
            sausageObject.Transform.Rotation = sausageSpawn.Rotation;
        }
        sausageObject.SetActive(true);
        var left = new StrongBox<bool>();
        sausageObject.GetComponent<Sausage>()!.sausagePoppedOutEvent.Subscribe(() => LeaveQueue(left));
        StartRoutine(LeaveQueueAfterLimit(left, n));
    }

    void LeaveQueue(StrongBox<bool> left)
    {
        if (left.Value) return;
        left.Value = true;
        sausagesInQueue--;
    }

    /// <summary>A sausage that never says it is out would hold every later sausage back: it leaves the queue after the limit.</summary>
    IEnumerator<Wait> LeaveQueueAfterLimit(StrongBox<bool> left, int n)
    {
        yield return Wait.ForSeconds(PopOutLimitSeconds);
        if (left.Value) yield break;
        Log.Write("Sausage " + n + " did not pop out in time");
        LeaveQueue(left);
    }
}
