/*
 * Collects the PartOfBody components below a ragdoll's top object, finds four limbs by bone name
 * under its first child, and hands itself to each part through SetRoot. OnCreate runs Initialize
 * unless a caller already has. Unfreezing, freezing and cutting act on what Initialize stored, so
 * before it they change nothing.
 */
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Body;

/// <summary>The top of a ragdoll: finds its parts, knows its four limbs and wakes the body when play starts.</summary>
public sealed class BodyRoot : Behaviour
{
    public Rigidbody? Rigidbody { get; private set; }
    public PartOfBody[] parts = [];
    public bool IsActivated;
    public bool _IsInitialized;
    public Template? cutsceneActorPrefab;
    public PartOfBody? arm_L, arm_R, leg_R, leg_L;

    protected override void OnCreate()
    {
        if (!_IsInitialized) Initialize();
    }

    public void Initialize()
    {
        // Keeps OnCreate from repeating an earlier call; a second direct call still runs the whole
        // search again.
        _IsInitialized = true;
        Rigidbody = GetComponent<Rigidbody>();
        FindAllChildParts();
        var skeleton = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        arm_L = LimbUnder(skeleton, "Shoulder_L");
        arm_R = LimbUnder(skeleton, "Shoulder_R");
        leg_R = LimbUnder(skeleton, "UpperLeg_R");
        leg_L = LimbUnder(skeleton, "UpperLeg_L");
        foreach (var part in parts) part.SetRoot(this);
    }

    static PartOfBody? LimbUnder(Transform? skeleton, string name)
    {
        // A missing skeleton or bone is logged and gives null, and CutBody then skips that limb.
        var bone = skeleton?.Find(name);
        if (bone is null) Log.Write($"Body bone '{name}' not found");
        return bone?.SceneObject.GetComponent<PartOfBody>();
    }

    public void FindAllChildParts() => parts = [.. GetComponentsInChildren<PartOfBody>()];

    public void OnCrimeSceneStarted()
    {
        if (IsActivated) return;
        foreach (var part in parts) part.UnfreezePart();
    }

    public void Freeze()
    {
        foreach (var part in parts) part.Freeze(true);
    }

    public void CutBody()
    {
        arm_L?.DetachPartOfBody();
        arm_R?.DetachPartOfBody();
        leg_L?.DetachPartOfBody();
        leg_R?.DetachPartOfBody();
    }
}
