using NoTrace.Game.Flow;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>
/// A physical thing the player must dispose of: one ragdoll segment or one loose item. Parts of a
/// ragdoll form a tree through their joints and belong to one <see cref="BodyRoot"/>.
/// </summary>
public sealed class PartOfBody : Behaviour
{
    public bool IsDetached;
    public bool IsInsideZone;
    // The carry subscribes at each grab and clears at each release.
    public readonly Signal<bool> hasChangedZoneStatusEvent = new(capacity: 1);
    public PartOfBody? parentPart;
    public readonly List<PartOfBody> childParts = new();
    public bool IsHeld;
    public bool IsAboutToDestroy;
    public bool HasCircle;
    public bool IsDetachable;
    public SceneObject? meshObject;

    /// <summary>Set on the template: while held, the part is turned back upright.</summary>
    public bool IsTryingToSaveRotation;

    public BodyRoot? Root { get; private set; }
    public CarryableCircle? circle;

    /// <summary>The fastest any part moves, units per second.</summary>
    public const float SpeedLimit = 20f;

    /// <summary>The part's own joint to its parent, cached on creation; null once the part is cut off.</summary>
    public Joint? Joint { get; private set; }

    public Collider? Collider { get; private set; }
    public Rigidbody? Rigidbody { get; private set; }

    protected override void OnCreate()
    {
        Rigidbody = GetComponent<Rigidbody>();
        Collider = GetComponent<Collider>();
        Joint = GetComponent<Joint>();
        if (Joint?.ConnectedBody?.GetComponent<PartOfBody>() is not { } parent) return;
        parentPart = parent;
        parent.childParts.Add(this);
    }

    public void Freeze(bool withRoot)
    {
        Freeze(Rigidbody);
        if (withRoot && Root?.Rigidbody is { IsKinematic: false } root) Freeze(root);
    }

    static void Freeze(Rigidbody? body)
    {
        if (body is null) return;
        body.CollisionDetection = CollisionDetectionMode.Discrete;
        body.IsKinematic = true;
    }

    public void UnfreezePart()
    {
        if (Rigidbody is null) return;
        Rigidbody.CollisionDetection = CollisionDetectionMode.Continuous;
        Rigidbody.IsKinematic = false;
    }

    protected override void OnFrame()
    {
        if (Rigidbody is null) return;
        var v = Rigidbody.Velocity;
        float speed = v.Length();
        if (speed > SpeedLimit) Rigidbody.Velocity = v * (SpeedLimit / speed);
        if (Transform.Position.Y < LostBelow && !IsAboutToDestroy && !Rigidbody.IsKinematic) PutBackOnTheGround();
    }

    /// <summary>Below this height a part has been squeezed through the ground (a slab a unit deep), where no finger can reach it.</summary>
    public const float LostBelow = -1.1f;

    /// <summary>A part lost under the ground would leave the crime scene unwinnable: it goes back on top, still.</summary>
    void PutBackOnTheGround()
    {
        var at = Transform.Position;
        Transform.Position = new Vec3(at.X, 0.5f, at.Z);
        Rigidbody!.Velocity = Vec3.Zero;
        Rigidbody.AngularVelocity = Vec3.Zero;
        Log.Write($"{SceneObject.Name} fell through the ground and is put back on it");
    }

    /// <summary>While held, turns the part back upright against its predicted tilt.</summary>
    protected override void OnPhysicsStep()
    {
        if (!IsHeld || !IsTryingToSaveRotation || Rigidbody is null) return;
        var w = Rigidbody.AngularVelocity;
        float rate = w.Length();
        var up = Transform.Up;
        var predictedUp = rate > 1e-6f ? Vec3.Transform(up, Quaternion.CreateFromAxisAngle(w / rate, rate / 10f)) : up;
        Rigidbody.AddTorque(Vec3.Cross(predictedUp, Vec3.UnitY) * 100f, ForceMode.Force);
        Rigidbody.AddTorque(Vec3.UnitZ, ForceMode.Force);
    }

    public void SetRoot(BodyRoot root) => Root = root;

    public void ActivateRootOnCrimeSceneStarted() => Root?.OnCrimeSceneStarted();

    public void DestroyCircle() => GetComponent<CarryableCircle>()?.Destroy();

    public void DestroyMesh() => meshObject?.Destroy();

    /// <summary>Removal that keeps this object for the device to animate; the children are cut off and freed.</summary>
    public void DestroySeparate()
    {
        BeginRemoval(detachChildren: true);
        GiveHandlesToChildren();
    }

    /// <summary>Removal that makes the part and its mesh vanish at once.</summary>
    public void DestroyImmidiatly()
    {
        BeginRemoval(detachChildren: false);
        GiveHandlesToChildren();
        DestroyMesh();
        SceneObject.Destroy();
    }

    /// <summary>Nothing holds the children once this part goes: one without a handle would lie out of reach.</summary>
    void GiveHandlesToChildren()
    {
        foreach (var child in childParts)
        {
            if (child is not { IsDestroyed: false, IsAboutToDestroy: false, HasCircle: false }) continue;
            child.AddHandle();
            Mover.Instance?.allPartsWithCircles.Add(child);
        }
    }

    /// <summary>Removal that leaves the object in place (the shredder hides it itself).</summary>
    public void DestroyLogical() => BeginRemoval(detachChildren: false);

    void BeginRemoval(bool detachChildren)
    {
        if (IsHeld)
        {
            Mover.Instance?.SetDefaultBehaviour();
            StopTheRestOfTheBody();
        }
        IsAboutToDestroy = true;
        DetachPartOfBody();
        foreach (var child in childParts)
        {
            if (child is null || child.IsDestroyed) continue;
            if (detachChildren) child.DetachPartOfBody();
            child.Transform.SetParent(null);
        }
        DestroyCircle();
    }

    /// <summary>
    /// The rest of a body dragged by this part moved at the drag's speed, not its own: taken away
    /// mid-drag, it would fly on up the ramp and over the device, out of reach.
    /// </summary>
    void StopTheRestOfTheBody()
    {
        if (Root is null) return;
        foreach (var part in Root.parts)
            if (part != this && part is { IsDestroyed: false, IsAboutToDestroy: false, Rigidbody: { IsDestroyed: false, IsKinematic: false } body })
            {
                body.Velocity = Vec3.Zero;
                body.AngularVelocity = Vec3.Zero;
            }
    }

    /// <summary>Gives the part a carry handle of its own, listed with the crime scene's handles.</summary>
    void AddHandle()
    {
        HasCircle = true;
        circle = SceneObject.AddComponent<CarryableCircle>();
        GameManager.Instance?.currentCrimeScene?.allCarryableCircles.Add(circle);
    }

    /// <summary>Cuts the part off its parent with a push away from it; the stump gets a handle of its own.</summary>
    public void DetachPartOfBody()
    {
        if (IsDetached || !IsDetachable) return;
        if (Joint is { ConnectedBody: { IsDestroyed: false } connected } && Rigidbody is not null)
            Rigidbody.AddForce(Transform.Position - connected.Transform.Position, ForceMode.Impulse);
        if (parentPart is { IsAboutToDestroy: false, HasCircle: false, IsDestroyed: false })
        {
            parentPart.AddHandle();
            Mover.Instance?.allPartsWithCircles.Add(this);
        }
        if (Joint is not null)
        {
            // Disabling takes the constraint out before the frame's remaining physics steps.
            Joint.Enabled = false;
            Joint.Destroy();
            Joint = null;
        }
        IsDetached = true;
    }
}
