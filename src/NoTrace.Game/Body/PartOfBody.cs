using NoTrace.Platform;

namespace NoTrace.Game.Body;

/// <summary>
/// A physical thing the player must dispose of: one ragdoll segment or one loose item. Parts of a
/// ragdoll form a tree through their joints and belong to one <see cref="BodyRoot"/>.
/// </summary>
public sealed class PartOfBody : Behaviour
{
    public bool IsDetached;
    public bool IsInsideZone;
    public readonly Signal<bool> hasChangedZoneStatusEvent = new();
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

    public void SetRoot(BodyRoot root) => Root = root;

    public void DestroyCircle() => GetComponent<CarryableCircle>()?.Destroy();

    public void DestroyMesh() => meshObject?.Destroy();

    /// <summary>Removal that keeps this object for the device to animate; the children are cut off and freed.</summary>
    public void DestroySeparate() => BeginRemoval(detachChildren: true);

    /// <summary>Removal that makes the part and its mesh vanish at once.</summary>
    public void DestroyImmidiatly()
    {
        BeginRemoval(detachChildren: false);
        DestroyMesh();
        SceneObject.Destroy();
    }

    /// <summary>Removal that leaves the object in place (the shredder hides it itself).</summary>
    public void DestroyLogical() => BeginRemoval(detachChildren: false);

    void BeginRemoval(bool detachChildren)
    {
        if (IsHeld) Mover.Instance?.SetDefaultBehaviour();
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

    public void DetachPartOfBody()
    {
        if (IsDetached || !IsDetachable) return;
        if (parentPart is { IsAboutToDestroy: false, HasCircle: false })
        {
            parentPart.HasCircle = true;
            parentPart.circle = parentPart.SceneObject.AddComponent<CarryableCircle>();
            Mover.Instance?.allPartsWithCircles.Add(this);
        }
        IsDetached = true;
    }
}
