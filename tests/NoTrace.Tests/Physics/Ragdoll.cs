/*
 * Builds a jointed body for physics tests. The constructor works outwards from the pelvis, because
 * Part hangs each bone under a parent that must already have the Rigidbody its joint connects to.
 * Part also fills Parts and Joints, and once a host has stepped the scene, WorstJointGap goes
 * through Joints to measure how far the bones have been pulled apart.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

/// <summary>An 11-part ragdoll of capsules, each bone a child of its parent bone, joined by character joints.</summary>
internal sealed class Ragdoll
{
    public readonly SceneObject Pelvis;
    /// <summary>
    /// Eleven bones give eleven bodies but ten joints, since the pelvis has no parent to be joined
    /// to.
    /// </summary>
    public readonly List<CharacterJoint> Joints = new();
    public readonly List<Rigidbody> Parts = new();

    public Ragdoll(Vec3 at)
    {
        Pelvis = Part(null, "Pelvis", at, 0.3f, 0.7f, CapsuleDirection.X);
        var spine = Part(Pelvis, "Spine", new Vec3(0, 0.5f, 0), 0.25f, 0.8f, CapsuleDirection.Y);
        Part(spine, "Head", new Vec3(0, 0.6f, 0), 0.2f, 0.4f, CapsuleDirection.Y);
        foreach (var side in new[] { -1f, 1f })
        {
            var upperArm = Part(spine, side < 0 ? "Shoulder_L" : "Shoulder_R", new Vec3(0.5f * side, 0.3f, 0), 0.1f, 0.5f, CapsuleDirection.X);
            Part(upperArm, "Forearm", new Vec3(0.5f * side, 0, 0), 0.09f, 0.5f, CapsuleDirection.X);
            var thigh = Part(Pelvis, side < 0 ? "UpperLeg_L" : "UpperLeg_R", new Vec3(0.2f * side, -0.5f, 0), 0.13f, 0.6f, CapsuleDirection.Y);
            Part(thigh, "Shin", new Vec3(0, -0.6f, 0), 0.11f, 0.6f, CapsuleDirection.Y);
        }
    }

    /// <summary>
    /// Adds one bone at a position relative to its parent. With a null parent the bone is a root,
    /// so the position is in world space and no joint is made.
    /// </summary>
    SceneObject Part(SceneObject? parent, string name, Vec3 local, float radius, float height, CapsuleDirection direction)
    {
        var o = parent is null ? new SceneObject(name).At(local) : parent.Child(name).At(local);
        o.With<CapsuleCollider>(c => { c.Radius = radius; c.Height = height; c.Direction = direction; });
        var rb = o.AddComponent<Rigidbody>();
        // Mass follows thickness: the pelvis at radius 0.3 weighs 0.6, a forearm at 0.09 weighs
        // 0.18.
        rb.Mass = 2 * radius;
        rb.CollisionDetection = CollisionDetectionMode.Continuous;
        Parts.Add(rb);
        if (parent is not null)
        {
            var joint = o.AddComponent<CharacterJoint>();
            joint.ConnectedBody = parent.GetComponent<Rigidbody>();
            // The joint sits where the bone meets its parent: half a bone back towards it.
            joint.Anchor = -local / 2;
            joint.Axis = Vec3.Normalize(local);
            joint.SwingAxis = MathF.Abs(local.Y) > 0.5f ? Vec3.UnitX : Vec3.UnitY;
            Joints.Add(joint);
        }
        return o;
    }

    /// <summary>The largest gap between a joint's point on its bone and the same point on the parent.</summary>
    public float WorstJointGap()
    {
        float worst = 0;
        foreach (var j in Joints)
        {
            // Joints that are off or destroyed are skipped, so a ragdoll with none left reports 0,
            // just like one that fits perfectly.
            if (!j.IsActiveAndEnabled || j.IsDestroyed) continue;
            var mine = j.Transform.TransformPoint(j.Anchor);
            var theirs = j.ConnectedBody!.Transform.TransformPoint(j.ConnectedAnchor);
            worst = MathF.Max(worst, Vec3.Distance(mine, theirs));
        }
        return worst;
    }
}
